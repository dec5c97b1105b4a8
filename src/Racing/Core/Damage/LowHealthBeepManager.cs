namespace Gambolia.Racing;

/// <summary>Turns the low-health beep down while the race stands still.</summary>
public sealed class LowHealthBeepManager : Behaviour
{
    public required Speaker MyAudio { get; init; }

    public float MaxVolume { get; init; } = 1;

    public float MinVolume { get; init; }

    protected override void OnFrame() => MyAudio.Volume = Preferences.IsOff(RaceKeys.IsPaused) && Time.Scale > 0 ? MaxVolume : MinVolume;
}
