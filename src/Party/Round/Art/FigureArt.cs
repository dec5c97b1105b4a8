namespace Gambolia.Party;

/// <summary>The pictures of the seats' figure, in any colour.</summary>
public static class FigureArt
{
    private static readonly ArtFolder Folder = new(typeof(FigureArt), "Round/Art");

    public static Art Face => Folder["face"];

    public static Art Shadow { get; } = Art.Centered(104, 84, Svg.Ellipse(0, 0, 50, 40, Palette.Shadow));

    public static Art Head(Color color) => Folder["head"].InColor(color);

    public static Art Arm(Color color) => Folder["arm"].InColor(color);

    public static Art Foot(Color color) => Folder["foot"].InColor(color);

    public static Art KnockedDown(Color color) => Folder["knocked-down"].InColor(color);

    public static Art Cheering(Color color) => Folder["cheering"].InColor(color);

    public static Art Shrugging(Color color) => Folder["shrugging"].InColor(color);

    /// <summary>A picture drawn in Red and its shade, in another seat's colour.</summary>
    public static Art InColor(this Art art, Color color) =>
        art.Recolored((Palette.Red, color), (Palette.Shade(Palette.Red), Palette.Shade(color)));
}
