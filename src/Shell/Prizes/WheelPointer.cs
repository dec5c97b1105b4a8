namespace Gambolia.Shell;

/// <summary>Flicks the wheel's pointer, with a tick, as each peg passes it.</summary>
internal sealed class WheelPointer : Behaviour
{
    private const float FlickAngle = -24;
    private const float ReturnPerFrame = 3;

    /// <summary>At full speed a peg passes in every frame, which would be a buzz.</summary>
    private const int FramesBetweenTicks = 4;

    private RewardData? sector;
    private long lastTick;
    private float angle;

    public required RouletteUI Wheel { get; init; }

    protected override void OnLateFrame()
    {
        var under = Wheel.SectorAt(Wheel.rouletteRotaterBase.LocalAngle / 360);
        angle = Math.Min(0, angle + ReturnPerFrame);
        if (Wheel.IsSpinning && under != sector && Time.Frame - lastTick >= FramesBetweenTicks)
        {
            (angle, lastTick) = (FlickAngle, Time.Frame);
            App.Audio.Play(Sfx.Tick);
        }

        sector = under;
        Entity.LocalAngle = angle;
    }
}
