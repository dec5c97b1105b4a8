namespace Gambolia.Party;

/// <summary>What the tags of a run course mean.</summary>
public static class RunTags
{
    /// <summary>Keeps a runner grounded for as long as it is touched, as <see cref="Box"/> and another runner do.</summary>
    public const string Ground = PartyTags.Ground;

    /// <summary>Grounds a runner as it lands. A bot that sees it low ahead holds its jump.</summary>
    public const string Ground2 = "Ground2";

    /// <summary>Grounds a runner as it lands, but is no footing to a bot's probes.</summary>
    public const string Ground3 = "Ground3";

    public const string Box = PartyTags.Box;

    /// <summary>A deadly area or body.</summary>
    public const string Finish = PartyTags.Finish;

    /// <summary>A deadly body, which bots avoid early.</summary>
    public const string Track1 = "Track1";

    /// <summary>Something that a bot's front probe ignores.</summary>
    public const string Hazard = PartyTags.Hazard;

    public const string SpeedUp = "SpeedUp";
    public const string FinishLine = "FinishLine";
}
