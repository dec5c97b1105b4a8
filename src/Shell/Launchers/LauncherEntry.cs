namespace Gambolia.Shell;

/// <summary>One entry of a secondary launcher. <paramref name="Name"/> names its button.</summary>
public sealed record LauncherEntry(string Name, string Scene, Caption Title, Art Icon, Color Color)
{
    private static readonly GameEntry Arena = GameEntry.All.Single(game => game.Scene == SceneNames.ArenaMenu);
    private static readonly GameEntry Racing = GameEntry.All.Single(game => game.Scene == SceneNames.RacingSplash);

    /// <summary>The entries of <see cref="Quibmeleescript"/>.</summary>
    public static IReadOnlyList<LauncherEntry> OfLauncher { get; } =
    [
        For(Arena, "Game1", SceneNames.ArenaMenu),
        new("Game2", "GiveTheName", new("猜猜名字", "Name It"), Icons.Dice, Palette.Orange),
        new("Game3", "PreLoad", new("机器伙伴", "Robot Pal"), Icons.Robot, Palette.Blue),
        new("Game4", "game1MainMenu", new("夺旗之旅", "Flag Quest"), Icons.Flag, Palette.Green),
        new("Game5", "NEPO", new("王冠争夺", "Crown Chase"), Icons.Crown, Palette.Red) { IsGated = true },
        new("Game6", "EnterName", new("冠军之路", "Trophy Trail"), Icons.Trophy, Palette.Pink),
    ];

    /// <summary>The entries of <see cref="ScenesBtn"/>.</summary>
    public static IReadOnlyList<LauncherEntry> OfGameList { get; } =
    [
        new("KOV", SceneNames.SmallGameMenu, new("勇者之盾", "Brave Shield"), Icons.Shield, Palette.Orange),
        For(Arena, "Quibmelee", SceneNames.ArenaMenu),
        new("VZ", "GameConfig", new("闪电对决", "Bolt Duel"), Icons.Bolt, Palette.Red),
        new("MOBRE", "Main_Fly", new("追星飞行", "Star Flight"), Icons.Star, Palette.Green),
        For(Racing, "SALVI", SceneNames.RacingMenuAlias) with { IsGated = true },
    ];

    /// <summary>Whether the entry waits for a rating while the rating gate is closed.</summary>
    public bool IsGated { get; init; }

    /// <summary>The game behind the entry; null for one that is not in this collection.</summary>
    public GameEntry? Game { get; init; }

    private static LauncherEntry For(GameEntry game, string name, string scene) =>
        new(name, scene, game.Title, game.Mascot, game.Color) { Game = game };
}
