namespace Gambolia.Party;

/// <summary>A person's race car. It is pushed the way the stick points, and turns its up axis, the nose, to follow.</summary>
public sealed class RaceCar : RaceVehicle
{
    private const float TurnRate = 5;
    private const float BoostPerFrame = 0.5f;

    public required Stick Stick { get; init; }

    public required SeatCorner LapsText { get; init; }

    protected override bool IsGo => IsSMove && Stick.Value != Vector2.Zero;

    protected override Vector2 BoostImpulse => Stick.Value * BoostPerFrame;

    private string Tally => $"{Laps}/{RaceGameController.RaceLaps}";

    protected override void OnStart() => LapsText.ShowText(Tally);

    protected override void OnStep() => Drive(Stick.Value);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsGo)
        {
            TurnTowards(Stick.Value.Angle - 90, TurnRate);
        }
    }

    protected override void OnLap()
    {
        LapsText.ShowText(Tally);
        Scene.Spawn(Effects.FloatingText(Laps == RaceGameController.RaceLaps - 1 ? "最后一圈!" : Tally, Seat.Color), Entity.Position);
    }
}
