namespace Gambolia.Arena;

/// <summary>The team arena: five against five, the player's side in the south.</summary>
internal static class TeamScene
{
    private const int StartingchildinTeamScene = 320;

    // The enemy is the quicker side, since a player collects more than a bot does.
    private const float FriendSpeed = 4.4f;
    private const float EnemySpeed = 7.2f;

    /// <summary>The northern side's places, its leader's first. The southern side's mirror them.</summary>
    private static readonly Vector2[] Formation = [new(0, 30), new(-6, 23), new(6, 23), new(-11, 31), new(11, 31)];

    public static void Build(Scene scene)
    {
        var screen = new RoundScreen();
        var followers = Formation[1..];
        Collector[] heads =
        [
            Heads.Player(-Formation[0], screen, isTeam: true),
            .. followers.Select((place, i) => Heads.Bot($"{HeadNames.Friend} {i + 1}", -place, FriendSpeed, screen, Side.Alliance)),
            Heads.Bot($"{HeadNames.Enemy} {HeadNames.Boss}", Formation[0], EnemySpeed, screen, Side.Enemy),
            .. followers.Select((place, i) => Heads.Bot($"{HeadNames.Enemy} {i + 1}", place, EnemySpeed, screen, Side.Enemy)),
        ];
        RankRow[] rows = [Row(-198), Row(-288)];
        var ranking = new TeamRanking { Rows = rows, Hud = screen.Hud };
        new Canvas().With(screen.Hud, screen.Dim, ranking).With(rows);
        screen.AddTo(scene, Island.Team, heads, ranking, StartingchildinTeamScene);
    }

    private static RankRow Row(float y) => RoundScreen.Row(600, 78).Anchored(Anchors.TopRight, -320, y);
}
