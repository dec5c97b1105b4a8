namespace Gambolia.Party;

/// <summary>Mirrors its entity to point the way that a person's car is going, or before the first press will go.</summary>
internal sealed class BumperArrow : Behaviour
{
    public required BallPlayerscript Car { get; init; }

    protected override void OnLateFrame() => Entity.LocalAngle = Car.curSpeed > 0 ? 0 : 180;
}
