namespace Gambolia.Party;

/// <summary>The layers of the tank games, beside <see cref="PartyLayers"/>.</summary>
public static class TankLayers
{
    /// <summary>Crates, flags, bases, the plane and its markers: neither shells nor bots notice them.</summary>
    public const int Effector = PartyLayers.FirstFree;

    /// <summary>Stops tanks, but shells fly over it.</summary>
    public const int Water = Effector + 1;

    public const int Shells = Effector + 2;

    /// <summary>What a bot's rays see.</summary>
    public static Layers Sensed { get; } = Layers.Except(Effector);
}
