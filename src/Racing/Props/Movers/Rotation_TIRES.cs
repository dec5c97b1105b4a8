namespace Gambolia.Racing;

/// <summary>Spins its entity backwards about its own x axis.</summary>
public sealed class Rotation_TIRES : Behaviour
{
    private const float DegreesPerSecond = 500;

    protected override void OnFrame() => Entity.TurnBy(-DegreesPerSecond * Time.Delta, 0, 0);
}
