namespace Gambolia.Party;

/// <summary>The thumbnails of the tank maps: battle, deathmatch and capture the flag.</summary>
internal static class TankThumbnails
{
    public static IEnumerable<MapThumbnail> All => TankScenes.Maps.Select(row => new MapThumbnail(row.Name, TankFieldArt.Thumbnail(row.Map)));
}
