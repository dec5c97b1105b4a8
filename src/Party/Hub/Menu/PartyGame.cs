namespace Gambolia.Party;

/// <summary>One of the collection's games, as the menu and the cups offer it.</summary>
/// <param name="Name">Names its button, and is the key under which a video unlocks it.</param>
/// <param name="Title">The caption of its tile.</param>
/// <param name="Tile">The name of its tile's picture.</param>
/// <param name="Scenes">Its scene, or the maps from which a cup draws one.</param>
public sealed record PartyGame(string Name, string Title, string Tile, params IReadOnlyList<string> Scenes)
{
    public static PartyGame Tanks { get; } = new("Tanks", "坦克大战", "tanks", PartySceneNames.TankMaps) { Panel = MapPanel.Tank };

    public static PartyGame Race { get; } = new("RacingCar", "疯狂赛车", "race", PartySceneNames.RaceMaps) { Panel = MapPanel.Race };

    public static PartyGame Run { get; } = new("RunAnte", "重力跑酷", "run", PartySceneNames.RunMaps) { Panel = MapPanel.Run };

    public static PartyGame Soccer { get; } = new("FootBall", "足球对决", "soccer", PartySceneNames.Soccer);

    public static IReadOnlyList<PartyGame> All { get; } =
    [
        new("ChickenGame", "抓小鸡", "chicken", PartySceneNames.Chicken),
        new("BankGame", "抢钱箱", "bank", PartySceneNames.Bank),
        new("PushBady", "冰上相扑", "sumo", PartySceneNames.Sumo),
        new("BombGame", "躲炸弹", "bomb", PartySceneNames.Bomb),
        new("BoxGame", "拳打宝箱", "box", PartySceneNames.Box) { IsFree = true },
        Tanks,
        Race,
        Run,
        Soccer,
        new("NinjaGame", "忍者对决", "ninja", PartySceneNames.Ninja),
        new("Colors", "涂色大战", "color", PartySceneNames.Color),
        new("Mora", "幽灵追逐", "ghost", PartySceneNames.Ghost),
        new("TanBall", "碰碰车", "bumper", PartySceneNames.Bumper),
        new("SeaBattle", "海上炮战", "sea", PartySceneNames.SeaBattle),
    ];

    /// <summary>The games in which each colour plays for itself: all that the four-colour standings can score.</summary>
    public static IReadOnlyList<PartyGame> FourColour { get; } = [.. All.Where(game => game != Soccer)];

    /// <summary>The panel on which its map is chosen, if it has several.</summary>
    public MapPanel Panel { get; private init; }

    /// <summary>Whether it is open without a video.</summary>
    public bool IsFree { get; private init; }
}
