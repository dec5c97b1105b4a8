namespace Gambolia.Party;

/// <summary>The thumbnails of the run's courses.</summary>
internal static class RunThumbnails
{
    public static IEnumerable<MapThumbnail> All => [];
}
