namespace Gambolia.Party;

/// <summary>The measures of the square rink, in world units. A side is laid out as the bottom one, and turned to its seat.</summary>
public static class BumperRink
{
    /// <summary>From the centre to a goal line.</summary>
    public const float GoalLine = 4.4f;

    /// <summary>From the centre to a car's track.</summary>
    public const float Lane = 3.85f;

    /// <summary>How far a car gets from the middle of its track.</summary>
    public const float Reach = 2.3f;

    public const float PostRadius = 1.25f;
    public const float BallRadius = 0.26f;
    public const float CarRadius = 0.48f;
    public const float CarLength = 1.8f;

    /// <summary>A wall is the rim of a large disc. Its bulge scatters the balls, and pushes one that it closes over back into play.</summary>
    public const float WallRadius = 10;

    /// <summary>From the centre to the middle of a wall's face.</summary>
    public const float WallFace = 3.75f;

    /// <summary>Red guards the left, Blue the right, Green the top and Yellow the bottom: each a side next to its button.</summary>
    public static IReadOnlyList<float> SideAngles { get; } = [-90, 90, 180, 0];
}
