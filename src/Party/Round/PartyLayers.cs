namespace Gambolia.Party;

/// <summary>The layers that party games share. A game numbers its own from <see cref="FirstFree"/>.</summary>
public static class PartyLayers
{
    public const int IgnoreRaycast = 2;

    /// <summary>The seats' characters.</summary>
    public const int Players = 3;

    /// <summary>What the bots' sensors look for, if it is solid. A trigger area is found by its <see cref="SensorMark"/>.</summary>
    public const int Targets = 4;

    public const int FirstFree = 8;

    /// <summary>What a bot's probe sees.</summary>
    public static Layers Probed { get; } = Layers.Except(IgnoreRaycast);
}
