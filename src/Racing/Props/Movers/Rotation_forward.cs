namespace Gambolia.Racing;

/// <summary>Turns its entity slowly about its own y axis.</summary>
public sealed class Rotation_forward : Behaviour
{
    private const float DegreesPerSecond = 30;

    protected override void OnFrame() => Entity.TurnBy(0, DegreesPerSecond * Time.Delta, 0);
}
