namespace Gambolia.Party;

/// <summary>The layers of a run course.</summary>
public static class RunLayers
{
    /// <summary>The runners. The probes that look ahead pass through them.</summary>
    public const int Tank = PartyLayers.FirstFree;

    /// <summary>Signs, which a bot's probes see and a runner passes through.</summary>
    public const int Signs = Tank + 1;
}
