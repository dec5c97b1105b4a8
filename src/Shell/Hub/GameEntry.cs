/*
 * Holds the fixed table of main-screen games, from which the chooser takes the scene to load and
 * the secondary launchers borrow titles, mascots and colours.
 */
namespace Gambolia.Shell;

/// <summary>One of the four games on the main screen. <paramref name="Name"/> names its button and its card's picture.</summary>
public sealed record GameEntry(string Name, string Scene, Caption Title, Caption Pitch, Art Mascot, Color Color)
{
    /// <summary>
    /// Order counts: GameSceneMGer pairs each entry with the selection marker at the same index.
    /// LauncherEntry looks up the arena and racing entries by scene with Single, which throws if
    /// either is missing or listed twice.
    /// </summary>
    public static IReadOnlyList<GameEntry> All { get; } =
    [
        new("Crossing", SceneNames.CrossingMenu, new("过马路", "Road Crossing"), new("看准时机，送小动物过街", "Time each hop through the traffic"), ShellArt.Chicken, Palette.Green),
        new("Runner", SceneNames.RunnerMenu, new("无尽跑酷", "Endless Runner"), new("跳跃翻滚，越跑越远", "Jump, roll and keep running"), ShellArt.Runner, Palette.Orange),
        new("Arena", SceneNames.ArenaMenu, new("抢尾巴", "Tail Arena"), new("收集尾巴，抢先运回家", "Grow a tail and bring it home"), ShellArt.ArenaHead, Palette.Violet),
        new("Racing", SceneNames.RacingSplash, new("狗狗竞速", "Dog Racing"), new("跨栏冲刺，争当第一", "Leap the hurdles and come first"), ShellArt.Dog, Palette.Blue),
    ];

    public bool IsGated => Scene == SceneNames.ArenaMenu;

    public Art Card => ShellArt.Card(Name.ToLowerInvariant());
}
