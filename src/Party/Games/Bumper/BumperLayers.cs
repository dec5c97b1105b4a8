namespace Gambolia.Party;

/// <summary>The layers of the bumper cars.</summary>
public static class BumperLayers
{
    /// <summary>The default layer, which only balls in play are on, so that bots see nothing else.</summary>
    public const int Balls = 0;

    /// <summary>A ball on its way out of a corner post. It passes through posts and cars.</summary>
    public const int Entering = PartyLayers.FirstFree;

    public const int Posts = Entering + 1;

    /// <summary>Goals and walls.</summary>
    public const int Sides = Entering + 2;
}
