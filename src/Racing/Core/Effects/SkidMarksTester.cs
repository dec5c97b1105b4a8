namespace Gambolia.Racing;

/// <summary>Shows skid marks, and sounds them, while the racer is on marked stretches of the path.</summary>
public sealed class SkidMarksTester : Behaviour
{
    private const float SecondSoundDelay = 0.5f;

    private float skiddedFor;

    public required PathMover CarMover { get; init; }

    public required Entity TurningSkidMarks { get; init; }

    /// <summary>This and the second sound loop for as long as they are active.</summary>
    public required Entity TurningSkidMarksSound { get; init; }

    public required Entity TurningSkidMarksSound2 { get; init; }

    public WaypointRange[] Stretches { get; init; } = [];

    protected override void OnFrame()
    {
        var skids = WaypointRange.AnyContains(Stretches, CarMover.CurrentWaypoint);
        var sounds = skids && Preferences.IsOn(RaceKeys.Sound) && Preferences.IsOff(RaceKeys.IsPaused);
        skiddedFor = skids ? skiddedFor + Time.Delta : 0;
        TurningSkidMarks.Active = skids;
        TurningSkidMarksSound.Active = sounds;
        TurningSkidMarksSound2.Active = sounds && skiddedFor >= SecondSoundDelay;
    }
}
