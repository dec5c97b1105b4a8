namespace Gambolia.Party;

/// <summary>A map's picture for the menu and the cups: a plain 16:9 rectangle of any size, to which the menu adds the frame.</summary>
public sealed record MapThumbnail(string Scene, Art Picture)
{
    private static readonly MapThumbnail[] All = [.. TankThumbnails.All, .. RaceThumbnails.All, .. RunThumbnails.All];

    /// <summary>The picture of any round's scene: its thumbnail if it has one, and otherwise its game's tile.</summary>
    public static Art Of(string scene) => Array.Find(All, map => map.Scene == scene)?.Picture ?? HubArt.Tile(TileOf(scene));

    private static string TileOf(string scene) => PartyGame.All.FirstOrDefault(game => game.Scenes.Contains(scene))?.Tile
        ?? (PartySceneNames.TankFlags.Contains(scene) ? HubArt.FlagTile : PartyGame.Tanks.Tile);
}
