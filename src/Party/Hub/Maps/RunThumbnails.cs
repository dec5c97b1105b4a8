namespace Gambolia.Party;

/// <summary>The thumbnails of the run's courses.</summary>
internal static class RunThumbnails
{
    public static IEnumerable<MapThumbnail> All =>
        PartySceneNames.RunMaps.Zip(RunMaps.All, (scene, map) => new MapThumbnail(scene, RunArt.Thumbnail(map)));
}
