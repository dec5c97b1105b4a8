namespace Gambolia.Party;

/// <summary>Destroys the entity of whatever 3D collider enters its trigger.</summary>
public sealed class DestroyObjectOnTrigger : Behaviour
{
    protected override void OnEnter(Collider other)
    {
        if (other is Collider3D)
        {
            other.Entity.Destroy();
        }
    }
}
