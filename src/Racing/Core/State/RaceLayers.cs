namespace Gambolia.Racing;

/// <summary>The physics layers of a race.</summary>
public static class RaceLayers
{
    public const int Player = 1;
    public const int Opponent = 2;
    public const int Obstacle = 3;

    /// <summary>Packs, and whatever else only notices the player.</summary>
    public const int Sensor = 4;
    public const int Finish = 5;

    /// <summary>An obstacle that has been knocked away.</summary>
    public const int Debris = 6;
    public const int Ground = 7;

    /// <summary>Touches nothing, but tells an opponent to jump.</summary>
    public const int JumpCue = 8;

    /// <summary>The cars of the older races, which crash into each other.</summary>
    public const int Traffic = 9;

    private static readonly (int, int)[] Meetings =
        [(Player, Opponent), (Player, Obstacle), (Player, Sensor), (Finish, Finish), (Debris, Ground), (Player, Traffic), (Traffic, Traffic)];

    /// <summary>What an opponent looks out for.</summary>
    public static Layers Ahead { get; } = Layers.Of(Opponent, Obstacle, JumpCue);

    /// <summary>Lets only those layers meet that have business with each other, until the scene ends.</summary>
    public static void Separate(Physics3D physics)
    {
        for (var a = Player; a <= Traffic; a++)
        {
            for (var b = a; b <= Traffic; b++)
            {
                if (!Meetings.Contains((a, b)))
                {
                    physics.IgnoreLayers(a, b);
                }
            }
        }
    }
}
