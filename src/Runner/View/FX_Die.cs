namespace Gambolia.Runner;

/// <summary>Turns an effect about its own axes, in degrees a second.</summary>
public sealed class FX_Die(Vector3 rotation) : Behaviour
{
    protected override void OnFrame() => Entity.TurnBy(rotation.X * Time.Delta, rotation.Y * Time.Delta, rotation.Z * Time.Delta);
}
