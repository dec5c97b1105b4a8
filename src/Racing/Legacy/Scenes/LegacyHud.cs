/*
 * Builds the play screen of an older race as two separate trees: Root for the readouts, signs and
 * pause button, and Overlays for the full-screen tints. The property initialisers run before the
 * constructor body, so Speed, Pause and the signs already exist when the constructor places them.
 * Lap, FuelBar and Fuel come out of the counter and gauge builders and are assigned in the
 * constructor. Nothing here updates a value: LegacyRaceScene hands these widgets to the race's
 * managers.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>The play screen of an older race, and the overlays that show over the road.</summary>
internal sealed class LegacyHud
{
    public LegacyHud()
    {
        var laps = Ui.Counter(Icons.Flag, out var lap, width: 300).Named("Laps");
        // The cash label goes straight to its own behaviour, so it needs no property, unlike the
        // lap label, which LapCountManager is given.
        var cash = Ui.Counter(Icons.Coin, out var amount).Named("Cash").With(new ShowCurrentCashCS { CashText = amount });
        var fuel = RaceWidgets.Gauge("Fuel", LegacyArt.FuelCan, Palette.Orange, out var bar, out var percent);
        var boosts = RaceWidgets.Stock("Boosts", Icons.Bolt, out var boostIcon, out var boostCount, out _)
            .With(new BoostPickupsMang { Icon = boostIcon, MyText = boostCount });
        var slows = RaceWidgets.Stock("Slows", Icons.Clock, out var slowIcon, out var slowCount, out _)
            .With(new SlowPickupsMang { Icon = slowIcon, MyText = slowCount });
        (Lap, FuelBar, Fuel) = (lap, bar, percent);
        // Offsets count from the anchor with y upwards: -84 lies below the top edge, and 120 above
        // the bottom one.
        Root = new Widget("PlayScreenObjects").With(
            Motion.FadeIn(),
            laps.Anchored(Anchors.TopLeft, 200, -84),
            cash.Anchored(Anchors.TopLeft, 580, -84),
            Pause.Anchored(Anchors.TopRight, -88, -84),
            fuel.Anchored(Anchors.TopLeft, 268, -200),
            boosts.Anchored(Anchors.TopRight, -110, -200),
            slows.Anchored(Anchors.TopRight, -110, -290),
            Ui.Pill(300, 84, RaceWidgets.Backing).Named("Speedometer").Anchored(Anchors.BottomLeft, 190, 120).With(Speed.At(0, 2)),
            new Widget("Signs").At(0, 160).With(PickupMessage),
            NoBoosts.At(0, 420),
            NoSlows.At(0, 420),
            Hints().Anchored(Anchors.Bottom, 0, 110));
        Overlays = new Widget("Overlays").With(BoostEffect, SlowEffect, HitFlash);
    }

    public Widget Root { get; }

    /// <summary>Below everything else on the canvas.</summary>
    public Widget Overlays { get; }

    public Label Lap { get; }

    public Picture FuelBar { get; }

    /// <summary>
    /// Goes to PlayerFuelManager together with FuelBar, so the figure and the bar have one owner.
    /// </summary>
    public Label Fuel { get; }

    public Label Speed { get; } = Ui.Title("0 Mph", 48);

    public Button Pause { get; } = Ui.IconButton("Pause", Icons.Pause, Palette.Orange);

    public Label PickupMessage { get; } = Ui.Title("", 84, Palette.Yellow).AsSign(0.9f);

    /// <summary>
    /// The last argument is the seconds before the overlay hides itself: 6 here, 3 for slow motion
    /// and half a second for a hit.
    /// </summary>
    public Widget BoostEffect { get; } = Overlay("Blur", HudArt.SpeedLines, Palette.White, 6);

    public Widget SlowEffect { get; } = Overlay("Slow", HudArt.Vignette, Palette.Blue, 3);

    public Widget HitFlash { get; } = Overlay("Hit", HudArt.Vignette, Palette.Red, 0.5f);

    /// <summary>
    /// Given to Swipe as its BoostHand, as NoSlows is given as its SlowHand.
    /// </summary>
    public Widget NoBoosts { get; } = Ui.Title(new Caption("没有加速了", "No boosts left"), 64, Palette.Yellow).AsSign(1.6f);

    public Widget NoSlows { get; } = Ui.Title(new Caption("没有慢动作了", "No slow motion left"), 64, Palette.Yellow).AsSign(1.6f);

    /// <summary>A full-screen tint that shows for a while each time it is shown, then hides itself.</summary>
    private static Widget Overlay(string name, Art art, Color color, float seconds) =>
        new Picture(art, Screen.ShortSide, Screen.LongSide).Named(name).Tinted(color).Hidden().With(new DeactivateMeAfter { DeactivationTime = seconds }, Motion.FadeIn());

    /// <summary>The arrow keys, for a player at a keyboard.</summary>
    private static Widget Hints() => Ui.Pill(420, 150, RaceWidgets.Backing).Named("Keys").With(
        KeyCaps.Cluster(KeyCross.Arrows, 48).At(-80, 0),
        Ui.Title(new Caption("滑动", "Swipe"), 44).At(110, 0));
}
