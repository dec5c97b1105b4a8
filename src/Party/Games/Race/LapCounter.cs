namespace Gambolia.Party;

/// <summary>Counts a car's laps. A lap is the first checkpoint, then the other two in either order, then the finish.</summary>
public sealed class LapCounter
{
    private (bool IsTrack1, bool IsTrack2, bool IsTrack3) passed;

    public int Laps { get; private set; }

    /// <summary>Notes that the car entered the area with this tag. True if that completed a lap.</summary>
    public bool Enter(string tag)
    {
        var completed = tag == RaceTags.Finish && passed is (true, true, true);
        passed = tag switch
        {
            RaceTags.Track1 when !passed.IsTrack1 => (true, false, false),
            RaceTags.Track2 => passed with { IsTrack2 = true },
            RaceTags.Track3 => passed with { IsTrack3 = true },
            RaceTags.Finish => default,
            _ => passed,
        };
        Laps += completed ? 1 : 0;
        return completed;
    }
}
