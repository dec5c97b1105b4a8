/*
 * Builds the prize wheel's widget tree and wires it to RouletteUI. Create makes the counter,
 * buttons, disc and prize view first, because the RouletteUI initialiser refers to them. It then
 * hands over the sector data and the functions that make slices, dividers and flying coins, and
 * finally places the parts under Prizes.Cover. The balance label and the video badge belong to
 * that tree and also go back to the caller as out parameters.
 */
namespace Gambolia.Shell;

/// <summary>The prize wheel as a fairground stall that fills a portrait screen. It is hidden until its button opens it.</summary>
internal static class WheelPanel
{
    /// <summary>
    /// The stall and the parent of the flying coins are siblings, not parent and child, so both
    /// take this offset; that keeps the coins centred on the wheel when it moves.
    /// </summary>
    private const float WheelY = 40;

    public static Widget Create(out Label balance, out Entity videoBadge)
    {
        var counter = Ui.Counter(Icons.Coin, out balance).Anchored(Anchors.TopLeft, 222, -84);
        var back = Ui.IconButton("Close", Icons.Close, Palette.Red, 104).Anchored(Anchors.TopRight, -88, -84);
        var start = Ui.Button("Spin", new Caption("开始抽奖", "Spin"), Icons.Restart, Palette.Green, 620, 172).At(0, -740).Main();
        var (disc, pointer) = (new Widget("Disc"), new Picture(WheelArt.Pointer).Named("Pointer").At(0, WheelArt.Radius + 66));
        var (prize, coins) = (Prize(out var prizeName), new Widget("Coins").At(0, WheelY));
        start["Face"].Add(videoBadge = Prizes.VideoBadge().At(285, 70));
        // Slices, dividers and coins are passed as functions, so each call builds a new widget
        // that can have its own place in the tree.
        var wheel = new RouletteUI
        {
            rewards = Sectors(),
            rouletteRotaterBase = disc,
            PartBasePrefab = Sector,
            roulettePartitionPrefab = () => new Widget("Divider").With(new Picture(WheelArt.Divider).At(0, WheelArt.Radius / 2)),
            StartSpinButton = start,
            BackButton = back,
            RewardViewBase = prize,
            RewardViewName = prizeName,
            coinsPrefab = () => new Picture(Icons.Coin, 120).Named("Flying coin").With(Motion.PopIn()),
            parentsPos = coins,
            targetPos = counter["Icon"],
        };
        // This waits until the wheel exists, since the pointer needs a reference to it. The
        // pointer is the disc's sibling in the stall, so a turn of the disc does not carry it
        // along.
        pointer.Add(new WheelPointer { Wheel = wheel });
        return Prizes.Cover("WheelPanel").With(
            wheel,
            new Picture(WheelArt.Backdrop),
            Ui.Title(new Caption("幸运转盘", "Prize wheel"), 120, Palette.Yellow).At(0, 720).With(Motion.Sway(1.5f, 4)),
            new Widget("Stall").At(0, WheelY).With(
                Motion.PopIn(),
                new Picture(WheelArt.Stand).At(0, -WheelArt.Radius - 90),
                new Picture(WheelArt.Rim),
                Bulbs(0),
                Bulbs(1),
                disc,
                new Picture(WheelArt.Hub).With(new Picture(Icons.Star, 124).With(Motion.Pulse())),
                pointer),
            start,
            prize,
            counter,
            coins,
            back);
    }

    /// <summary>
    /// The eight shares add up to one: 2 × 0.1 + 4 × 0.135 + 2 × 0.13 = 1. Keep that sum when
    /// changing a share or a sector. No two neighbours have the same colour, not even the last and
    /// the first.
    /// </summary>
    private static RewardData[] Sectors() =>
    [
        Large(), Small(Palette.Blue), Medium(Palette.Orange), Small(Palette.Green),
        Large(), Small(Palette.Blue), Medium(Palette.Pink), Small(Palette.Green),
    ];

    private static RewardData Small(Color color) => Coins("100", 0.135f, 1, color, wheel => wheel.RewardOfAddCoinsOne());

    private static RewardData Medium(Color color) => Coins("200", 0.13f, 2, color, wheel => wheel.RewardOfAddCoinsTwo());

    private static RewardData Large() => Coins("300", 0.1f, 3, Palette.Violet, wheel => wheel.RewardOfAddCoinsThree());

    /// <summary>
    /// The amount is only the text on the slice. What a win pays is decided by the action, so the
    /// two must be changed together.
    /// </summary>
    private static RewardData Coins(string amount, float share, int stacks, Color color, Action<RouletteUI> pay) =>
        new() { text = amount, subText = "金币", probability = share, icon = WheelArt.Coins(stacks), baseColor = color, action = pay };

    private static RoulettePart Sector()
    {
        // The texts and the icon hang on the spoke at 332, 272 and 206, so turning the spoke
        // swings all three round the centre together.
        var slice = new Picture(WheelArt.Disc) { FillFrom = FillFrom.Radial }.Named("Sector").With(new Widget("Spoke").As(out var spoke).With(
            Ui.Title("", 76).At(0, 332).As(out var amount),
            Ui.Title("", 32).At(0, 272).As(out var unit),
            new Picture(WheelArt.Coins(1), 112).At(0, 206).As(out var icon)));
        // The texts start empty; the part receives references to them, to the icon and to the
        // spoke, so it can fill in and turn the slice without searching for them.
        return slice.Add(new RoulettePart { Base = slice, Spoke = spoke, message = amount, subText = unit, icon = icon });
    }

    /// <summary>Every other bulb. The two sets take turns, so the light seems to run round the rim.</summary>
    private static Widget Bulbs(int set) => new Widget("Bulbs")
        .With(WheelArt.BulbPlaces.Where((_, i) => i % 2 == set).Select(place => new Picture(WheelArt.LitBulb).At(place)))
        .With(ClipPlayer.Playing(new Clip("Blink", 0.9f, ClipEnd.Loop).Fade("", t => (int)(t * 2) == set ? 1 : 0), realTime: true));

    /// <summary>It takes the start button's place, so that the pointer and its sector stay in view.</summary>
    private static Widget Prize(out Label name) => new Widget("Prize").With(
        Effects.ConfettiRain(),
        Ui.Panel(760, 250).At(0, -730).With(
            Motion.PopIn(),
            new Picture(WheelArt.Coins(3), 220).At(-230, 14).With(Motion.Sway(6, 0.8f)),
            Ui.Text("恭喜获得 · You won", 38, Palette.Muted).At(110, 68),
            Ui.Title("", 100, Palette.Yellow).Named("PrizeName").At(110, -20).As(out name)));
}
