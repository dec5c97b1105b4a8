/*
 * Describes the look of each tank map as an immutable record, with one shared instance per
 * setting. The constructor takes the main colours, the landmark's prop name and the decals as
 * ready-drawn SVG strings. The init properties take their defaults from those arguments or from a
 * shared colour, so a setting states only what differs. TankFieldArt reads the result to paint the
 * ground, and asks CoverOf for the crates and barrels of its thumbnails.
 */
namespace Gambolia.Party;

/// <summary>Where a tank map is set: its colours, and the props that stand for its landmarks and its cover.</summary>
/// <param name="Decals">Small pieces that are strewn over the floor.</param>
internal sealed record TankSetting(Color Floor, Color Outside, Color Wall, Color Water, string Landmark, params string[] Decals)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these shared colours must stay above the
    /// settings, which would otherwise read them before they are set.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xE0A869);
    private static readonly Color Lake = Color.Hex(0x52C4F5);
    private static readonly Color Lava = Color.Hex(0xFF6F2B);
    private static readonly Color Sand = Color.Hex(0xF5DA9C);

    public static TankSetting Desert { get; } =
        new(Sand, Color.Hex(0xE3B06B), Color.Hex(0xE08A5A), Lake, "cactus", Dressing.Tuft(Sand), Pebbles(Sand), Dressing.Ripple(Sand))
        {
            Barrel = ("drum", Color.Hex(0x7FA66A)),
        };

    /// <summary>
    /// The grass tuft is listed twice on purpose of weight: it fills two of the four entries that
    /// the floor's decals are picked from.
    /// </summary>
    public static TankSetting Meadow { get; } = new(Palette.Grass, Color.Hex(0x58BE5E), Color.Hex(0xC9C4DE), Lake, "oak",
        Dressing.Tuft(Palette.Grass), Dressing.Tuft(Palette.Grass), Dressing.Flower(Palette.White), Dressing.Flower(Palette.Pink))
    {
        Paving = Sand,
        Barrel = ("bale", Color.Hex(0xF2C14E)),
    };

    public static TankSetting Snow { get; } = new(Color.Hex(0xF0F7FF), Color.Hex(0xBFDDF7), Color.Hex(0x9CD3F5), Color.Hex(0x4AA3E8), "pine",
        Pebbles(Palette.Haze), Glint(Palette.Haze))
    {
        Paving = Color.Hex(0xD3E6FA),
        Barrel = ("snowman", Palette.White),
    };

    /// <summary>
    /// Lava fills the water squares here, and yellow foam replaces the lightened lava that the
    /// default would give.
    /// </summary>
    public static TankSetting Volcano { get; } =
        new(Color.Hex(0xBE9C98), Color.Hex(0x6B4660), Color.Hex(0x7A6C99), Lava, "boulder", Pebbles(Palette.Muted), Crack(Lava))
        {
            Foam = Palette.Yellow,
            Barrel = ("drum", Color.Hex(0xD9603B)),
        };

    /// <summary>
    /// Bollards are the landmarks inside the arena, while buoys stand around it; without Surround,
    /// bollards would stand in both places.
    /// </summary>
    public static TankSetting Harbour { get; } =
        new(Color.Hex(0xD5D6E6), Color.Hex(0x3FA9E8), Color.Hex(0x3DB5AC), Lake, "bollard", Crack(Palette.Grey), Pebbles(Palette.White))
        {
            Paving = Wood,
            Surround = "buoy",
            Barrel = ("drum", Color.Hex(0x6F8FD0)),
        };

    public static TankSetting Autumn { get; } = new(Color.Hex(0xD3D878), Color.Hex(0xA9A548), Color.Hex(0xB9835A), Lake, "maple",
        Dressing.Tuft(Color.Hex(0xD3D878)), Leaf(Palette.Orange), Leaf(Color.Hex(0xD9603B)))
    {
        Paving = Sand,
        Barrel = ("pumpkin", Palette.Yellow),
    };

    public static TankSetting Moon { get; } =
        new(Color.Hex(0xB9B2DD), Color.Hex(0x41387A), Color.Hex(0xECEAFA), Color.Hex(0x62F0C4), "crystal", Crater(), Pebbles(Palette.Grey))
        {
            Barrel = ("drum", Palette.Orange),
        };

    public static TankSetting Candy { get; } = new(Color.Hex(0xFFDDEA), Color.Hex(0xFF9FC2), Color.Hex(0x8FE3CB), Color.Hex(0xA5663F),
        "lollipop", Leaf(Palette.White), Glint(Palette.Pink), Glint(Palette.White))
    {
        Crate = ("biscuit", Wood),
        Barrel = ("doughnut", Palette.Pink),
    };

    public static TankSetting Beach { get; } = new(Color.Hex(0xFFEDBE), Color.Hex(0x3CC9E0), Color.Hex(0xFF9E86), Color.Hex(0x5AD8EA), "palm",
        Pebbles(Sand), Dressing.Flower(Palette.Pink), Dressing.Ripple(Palette.White))
    {
        Paving = Wood,
        Barrel = ("buoy", Palette.Red),
    };

    /// <summary>
    /// Worked out once, from the constructor's floor colour. A copy made using "with" and another
    /// Floor keeps the old paving.
    /// </summary>
    public Color Paving { get; init; } = Floor.Lighter(0.3f);

    /// <summary>The bubbles and the bright patches on the water.</summary>
    public Color Foam { get; init; } = Water.Lighter(0.6f);

    /// <summary>The prop that stands around the arena.</summary>
    public string Surround { get; init; } = Landmark;

    public (string Prop, Color Color) Crate { get; init; } = ("crate", Wood);

    /// <summary>
    /// Unlike the crate, the barrel has no default, so a setting that leaves it out does not
    /// compile.
    /// </summary>
    public required (string Prop, Color Color) Barrel { get; init; }

    /// <summary>The picture of a breakable square, and the colour of its splinters.</summary>
    public (Art Art, Color Color) CoverOf(TankCell cell)
    {
        // Every cell other than Crate gets the barrel, so pass only the two kinds of cover.
        var (prop, color) = cell == TankCell.Crate ? Crate : Barrel;
        // One colour both tints the picture and goes back to the caller, which keeps splinters
        // matched to their prop.
        return (TankArt.Prop(prop).InColor(color), color);
    }

    private static string Pebbles(Color ground) => Svg.Stroke("M-12 2h3M6-8h2M10 9h1", ground.Darker(0.16f), 9);

    /// <summary>
    /// Three lines crossing at the middle make a star of six rays.
    /// </summary>
    private static string Glint(Color color) => Svg.Stroke("M-10 0H10M-5-9 5 9M5-9-5 9", color, 4);

    /// <summary>
    /// The second stroke branches off at (0, 6), a corner of the main zigzag; move both together.
    /// </summary>
    private static string Crack(Color color) => Svg.Stroke("M-24 8-10-2 0 6 12-6 26-4M0 6 4 18", color.Faded(0.7f), 4);

    private static string Leaf(Color color) => Svg.Shape("M-13 8Q-12-12 13-8Q12 12-13 8Z", color);

    /// <summary>
    /// The light ellipse sits low inside the dark one, leaving a dark rim 11 units deep at the top
    /// and 1 at the bottom.
    /// </summary>
    private static string Crater() =>
        Svg.Ellipse(0, 0, 24, 18, Palette.Ink.Faded(0.14f)) + Svg.Ellipse(2, 5, 18, 12, Palette.White.Faded(0.22f));
}
