namespace Gambolia.Party;

/// <summary>The hand-drawn pictures of the party's menu and standings.</summary>
internal static class HubArt
{
    public const string FlagTile = "flag";

    private static readonly ArtFolder Folder = new(typeof(HubArt), "Hub/Art");

    public static Art Case => Folder["case"];

    public static Art CaseLid => Folder["case-lid"];

    public static Art Tank => Folder["tank"];

    public static Art Pennant => Folder["pennant"];

    public static Art Knockout => Folder["knockout"];

    public static Art Car => Folder["car"];

    /// <summary>A game's 16:9 picture.</summary>
    public static Art Tile(string name) => Folder[$"Tiles/{name}"];

    public static Art DancerPart(string name, Color color) => InColor(Folder[$"Dancer/{name}"], color);

    /// <summary>A picture that was drawn for Red, in another colour.</summary>
    public static Art InColor(Art art, Color color) => art.Recolored((Palette.Red, color), (Palette.Shade(Palette.Red), Palette.Shade(color)));
}
