namespace Gambolia.Arena;

/// <summary>The arena's small pictures, and how a picture is laid on the ground.</summary>
internal static class ArenaArt
{
    /// <summary>The art units in one unit of the arena.</summary>
    public const float UnitsPerWorldUnit = 50;

    public const float GroundScale = Art.UnitsPerWorldUnit / UnitsPerWorldUnit;

    public static ArtFolder Folder { get; } = new(typeof(ArenaArt), "Art");

    /// <summary>Turns what lies in x–y into the ground's plane, and a camera straight down on to it.</summary>
    public static Quaternion Flat { get; } = Turn.X(90);

    /// <summary>Pale, to be tinted.</summary>
    public static Art FreePiece => Folder["Tails/free"];

    /// <summary>White, to be tinted: the mark of a side below a head.</summary>
    public static Art Halo { get; } = Art.Centered(230, 130,
        Svg.Ellipse(0, 0, 104, 54, Palette.White.Faded(0.35f), """stroke="#fff" stroke-width="13" """));

    /// <summary>White, to be tinted: the mark of a side around a base.</summary>
    public static Art BaseRing { get; } = Art.Centered(400, 400,
        Svg.Circle(0, 0, 188, Color.Clear, """stroke="#fff" stroke-width="13" stroke-dasharray="34 25.06" """));

    public static Art Wave { get; } = Art.Centered(170, 50,
        Svg.Stroke("M-72 0q18 18 36 0 18 18 36 0 18 18 36 0 18 18 36 0", Palette.White.Faded(0.55f), 9));

    public static Art Daisy { get; } = Art.Centered(44, 44,
        Svg.Repeat(5, i => Svg.Circle(Maths.Cos(i * 72) * 11, Maths.Sin(i * 72) * 11, 8, Palette.White)) + Svg.Circle(0, 0, 7, Palette.Yellow));

    public static Art Tuft { get; } = Art.Centered(48, 44, Svg.Stroke("M-13 10-18-8M0 10V-16M13 10 18-8", Palette.Ink.Faded(0.16f), 6));

    public static Art Pebbles { get; } = Art.Centered(100, 70,
        Svg.Ellipse(-32, 14, 12, 8, Palette.Shadow) + Svg.Ellipse(30, -18, 9, 6, Palette.Shadow) + Svg.Ellipse(10, 22, 9, 6, Palette.White));

    /// <summary>A round badge with a point to the right.</summary>
    public static Art Needle { get; } = Art.Centered(170, 170, Svg.Shape("M78 0 32 38A50 50 0 1 1 32-38Z", Palette.Blue, Svg.Outline()));

    public static Sprite OnGround(Art art, int order) => new Sprite(art, order).Turned(Flat).Scaled(GroundScale);

    /// <summary>What a picture is made of, for use in another.</summary>
    public static string Elements(Art art) => art.Svg[(art.Svg.IndexOf('>') + 1)..art.Svg.LastIndexOf('<')];
}
