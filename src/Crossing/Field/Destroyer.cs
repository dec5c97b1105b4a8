namespace Gambolia.Crossing;

/// <summary>Returns the cars that reach the end of the road to the pool.</summary>
public sealed class Destroyer : Behaviour
{
    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Car)
        {
            Scene.Pool.Return(other.Entity);
        }
    }
}
