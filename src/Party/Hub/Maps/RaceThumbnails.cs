namespace Gambolia.Party;

/// <summary>The thumbnails of the race tracks.</summary>
internal static class RaceThumbnails
{
    public static IEnumerable<MapThumbnail> All => [];
}
