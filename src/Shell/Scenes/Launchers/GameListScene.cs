/*
 * Shows a row of tabs with a preview above it, of which ScenesBtn holds one per entry, keyed by
 * the entry. Build creates that component before the tabs and buttons, since their clicks go to
 * its Select, StartBtn and GiftBtn. Prepare is a separate step that only sends three requests to
 * the host and builds nothing.
 */
namespace Gambolia.Shell;

/// <summary>The second game list: a large preview over a row of five entries.</summary>
internal static class GameListScene
{
    private const float TabSize = 180;
    /// <summary>
    /// Leaves 24 between tabs of 180. The frame around a tab is 208 wide and so reaches 14 into
    /// that gap, short of the next tab.
    /// </summary>
    private const float TabSpacing = 204;
    private const float TabsY = -280;

    private static readonly Art Autumn = Backdrops.Hills(Orientation.Portrait, Color.Hex(0xFF8A5B), Color.Hex(0xFFE9A8), Color.Hex(0xB5D95A));

    public static void Build(Scene scene)
    {
        var counter = Ui.Counter(Icons.Coin, out var coins).Anchored(Anchors.TopLeft, 222, -84);
        var entries = LauncherEntry.OfGameList;
        // Each preview is given its tab's distance from the middle of the row, so that its frame
        // can find the tab. With five entries the middle is (5 - 1) / 2 = 2, so index 0 gets -2,
        // which Demo turns into x = -408, and index 4 gets 2, or 408.
        var list = new ScenesBtn
        {
            coin_txt = coins.Named("Coin_txt"),
            lock_Img = MainScreen.LockMarker().Sized(100, 100).At(44, -38),
            Demos = entries.Index().ToDictionary(pair => pair.Item, pair => Demo(pair.Item, pair.Index - ((entries.Count - 1) / 2f))),
        };
        // The previews go on the canvas before the row of tabs, so that a preview's frame lies
        // behind its tab and shows only as a rim.
        scene.Add(
            Camera.Flat().With(new Service_Quib(), list, Speaker.Music(Tunes.Hub)),
            new Canvas().With(new Picture(Autumn)).With(list.Demos.Values).With(
                Ui.Title(new Caption("游戏列表", "Game list"), 110, Palette.Yellow).At(0, 730),
                Ui.Row(TabSpacing, entries.Select(entry => Tab(entry, list))).At(0, TabsY),
                Ui.Button("StartBtn", new Caption("开始游戏", "Play"), Icons.Play, Palette.Green, 620, 172).At(0, -540)
                    .Main().OnClick(list.StartBtn),
                LauncherParts.CodeButton("GiftBtn").Anchored(Anchors.Bottom, 0, 190).OnClick(list.GiftBtn),
                counter));
    }

    /// <summary>The host's switches were stored on the way here; this scene's bridge takes them, but never asks.</summary>
    public static void Prepare(App app)
    {
        app.Host.Call(new HostRequest(HostMethod.GetVideoSwitch));
        app.Host.Call(new HostRequest(HostMethod.GetRatingSwitch));
        app.Host.Call(new HostRequest(HostMethod.GetLayout));
    }

    /// <summary>
    /// The list holds a single lock widget, and a gated entry's tab takes that same instance, so
    /// lock_Img has to be set before the tabs are made.
    /// </summary>
    private static Button Tab(LauncherEntry entry, ScenesBtn list) =>
        Ui.Slab(entry.Name, TabSize, TabSize, entry.Color, new Picture(entry.Icon, TabSize * 0.76f).With(entry.IsGated ? [list.lock_Img] : []))
            .With(new ButtonKongzhi_zuv()).OnClick(() => list.Select(entry));

    /// <summary>An entry's picture and title, and a frame around its tab.</summary>
    private static Widget Demo(LauncherEntry entry, float tabsFromCentre) => new Widget($"{entry.Name}_demo").Hidden().With(
        Ui.Pill(TabSize + 28, TabSize + 28, Palette.Yellow, radius: 56, outline: 6).At(tabsFromCentre * TabSpacing, TabsY),
        Ui.Panel(960, 700, radius: 64).At(0, 250).With(
            Motion.PopIn(),
            LauncherParts.Picture(entry, 890).At(0, 48),
            Ui.Panel(520, 150, entry.Color).At(0, -292).With(Ui.Title(entry.Title, 68).At(0, 8))));
}
