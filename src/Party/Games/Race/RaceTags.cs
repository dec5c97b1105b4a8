namespace Gambolia.Party;

/// <summary>The tags of a race track's areas, and of the cars' colliders.</summary>
public static class RaceTags
{
    public const string Finish = PartyTags.Finish;
    public const string Track1 = "Track1";
    public const string Track2 = "Track2";
    public const string Track3 = "Track3";
    public const string SpeedUp = "SpeedUp";
    public const string Wheels = "Wheels";

    public static IReadOnlyList<string> Checkpoints { get; } = [Track1, Track2, Track3];
}
