/*
 * Builds a two-column grid of cards in which a click hands the card's entry to
 * Quibmeleescript.OnGame. That component is created before the cards, with the coin label, the
 * service and the padlock, because Card takes the padlock from it. The service and the component
 * then go on the camera, and what is drawn goes on the canvas.
 */
namespace Gambolia.Shell;

/// <summary>The six-entry launcher: a shelf of cards under a sea-green sky.</summary>
internal static class LauncherScene
{
    private static readonly Art Lagoon = Backdrops.Hills(Orientation.Portrait, Color.Hex(0x12A5B8), Color.Hex(0xC9F7E4), Color.Hex(0xF5D58A));

    public static void Build(Scene scene)
    {
        var counter = Ui.Counter(Icons.Coin, out var coins).Anchored(Anchors.TopLeft, 222, -84);
        var padlock = MainScreen.LockMarker().Sized(130, 130).At(132, 44);
        var launcher = new Quibmeleescript { service = new Service(), CoinShowText = coins, Game5Lock = padlock };
        // The list fixes one button per entry. Left as a lazy query, it would make new buttons
        // when the grid enumerates it, and the key cap added to the first would be lost.
        var cards = LauncherEntry.OfLauncher.Select(entry => Card(entry, launcher)).ToList();
        // Needs at least one entry in OfLauncher, since indexing an empty list throws.
        cards[0].Main()["Face"].Add(KeyCaps.Of(Key.Enter, 44).At(140, 140));
        scene.Add(
            Camera.Flat().With(launcher.service, launcher, Speaker.Music(Tunes.Hub)),
            new Canvas().With(
                new Picture(Lagoon),
                Ui.Title(new Caption("游戏大厅", "Pick a game"), 110, Palette.Yellow).At(0, 730),
                Ui.Grid(2, new Vector2(490, 430), cards.Select((card, i) => new Widget().With(card, Motion.PopIn(delay: i * 0.05f)))).At(0, -40),
                LauncherParts.CodeButton("Cdkey").Anchored(Anchors.Bottom, 0, 150).OnClick(launcher.Cdkey),
                counter));
    }

    private static Button Card(LauncherEntry entry, Quibmeleescript launcher) => Ui.Slab(entry.Name, 444, 396, Palette.Cream,
        LauncherParts.Picture(entry, 412).At(0, 50).With(entry.IsGated ? [launcher.Game5Lock] : []),
        Ui.Text(entry.Title, 52).At(0, -128))
        .OnClick(() => launcher.OnGame(entry));
}
