/*
 * Supplies the tank games' pictures in two ways: looked up by name in an art folder, or drawn here
 * from vector shapes. Where a colour is taken, the stored sprite is tinted by InColor or the
 * shapes are drawn in it, so each call serves one seat or team. Shadow, Round and Belt are built
 * once, with the class; the others look up or draw again on each access.
 */
namespace Gambolia.Party;

/// <summary>The sprites of the tank games. Whatever has a front points right.</summary>
internal static class TankArt
{
    private static readonly ArtFolder Folder = new(typeof(TankArt), "Games/Tanks/Art");

    public static Art Sight => Folder["sight"];

    public static Art Flash => Folder["flash"];

    public static Art Shield => Folder["shield"];

    public static Art Scorch => Folder["scorch"];

    public static Art Plane => Folder["plane"];

    public static Art BonusCrate => Folder["bonus-crate"];

    public static Art Parachute => Folder["parachute"];

    public static Art Shadow { get; } = Art.Centered(112, 112, Svg.Circle(0, 0, 54, Palette.Shadow));

    /// <summary>An ammunition icon.</summary>
    public static Art Round { get; } = Art.Centered(18, 24, Svg.Shape("M-5 8V-2Q-5-8 0-10Q5-8 5-2V8Z", Palette.Yellow));

    public static Art Belt { get; } = Art.Centered(98, 28, Svg.Rect(-48, -14, 96, 27, Palette.Ink.Faded(0.75f), 10));

    /// <summary>One of the settings' landmarks or pieces of cover.</summary>
    public static Art Prop(string name) => Folder[$"Props/{name}"];

    public static Art Hull(Color color) => Folder["hull"].InColor(color);

    public static Art Cannon(Color color) => Folder["cannon"].InColor(color);

    public static Art LaserHead(Color color) => Folder["laser-head"].InColor(color);

    public static Art Wreck(Color color) => Folder["wreck"].InColor(color);

    public static Art Shell(Color color) => Folder["shell"].InColor(color);

    public static Art Flag(Color color) => Folder["flag"].InColor(color);

    public static Art Base(Color color) => Folder["base"].InColor(color);

    public static Art Pad(Color color) => Folder["pad"].InColor(color);

    public static Art Hatch(Color color) => Folder["hatch"].InColor(color);

    public static Art Door(Color color) => Folder["door"].InColor(color);

    /// <summary>
    /// Painted back to front: a faded glow 28 wide, the colour at 17 and a white core at 7. A wider
    /// glow would soon outgrow the canvas height of 32.
    /// </summary>
    public static Art Bolt(Color color) => Art.Centered(84, 32,
        Svg.Stroke("M-26 0H26", color.Faded(0.4f), 28) + Svg.Stroke("M-26 0H26", color, 17) + Svg.Stroke("M-22 0H26", Palette.White, 7));

    /// <summary>The dots that show a person where the tank points.</summary>
    public static Art Aim(Color color) =>
        Art.Centered(110, 24, Svg.Repeat(3, i => Svg.Circle((i - 1) * 36, 0, 8 - i, color, $"""stroke="{Palette.White}" stroke-width="4" """)));

    /// <summary>
    /// The white stroke spans radii 65 to 75, just inside the canvas's 76. The coloured one spans
    /// 62.5 to 71.5 on top, which leaves a white rim 3.5 wide.
    /// </summary>
    public static Art TeamRing(Color color) => Art.Centered(152, 152,
        Svg.Circle(0, 0, 70, color.Faded(0.3f), $"""stroke="{Palette.White}" stroke-width="10" """)
        + Svg.Circle(0, 0, 67, Color.Clear, $"""stroke="{color}" stroke-width="9" """));
}
