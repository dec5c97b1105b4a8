namespace Gambolia.Party;

/// <summary>The thumbnails of the race tracks.</summary>
internal static class RaceThumbnails
{
    public static IEnumerable<MapThumbnail> All =>
        PartySceneNames.RaceMaps.Zip(RaceMaps.All, (scene, map) => new MapThumbnail(scene, RaceArt.Thumbnail(map)));
}
