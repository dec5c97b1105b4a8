namespace Gambolia.Racing;

/// <summary>Shows the hits that are left as a percentage.</summary>
public sealed class HealthPercDisp : Behaviour
{
    public required Label HealtText { get; init; }

    public required CollisionDetectorCS CDCS { get; init; }

    protected override void OnFrame() =>
        HealtText.Text = PercentText.Of((int)MathF.Round(100f * (CDCS.MaxCarHitValue - CDCS.CarHitValue) / CDCS.MaxCarHitValue));
}
