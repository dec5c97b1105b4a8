using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Gambolia.Desktop;

/// <summary>Turns pictures into pixels at about the size at which they are shown, and keeps them.</summary>
internal sealed class ArtCache(Atlas atlas)
{
    private const int LargestSide = 4096;
    private const int MeshTextureSide = 512;

    /// <summary>Pictures read on other threads, each waiting to be taken by the first cache that needs it.</summary>
    private static readonly ConcurrentDictionary<Art, SKSvg> ReadAhead = [];

    private readonly Dictionary<Art, Entry> entries = [];

    /// <summary>The app being drawn, until a picture that it shows has to be read.</summary>
    private App? drawing;

    /// <summary>
    /// Parses the first pictures, which loads and compiles the SVG library, and keeps them for the first screen; best done on another
    /// thread while the window opens.
    /// </summary>
    public static void WarmUp()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        foreach (var art in new[] { Icons.Coin, Backdrops.Meadow })
        {
            new Entry(ReadAhead.GetOrAdd(art, Read)).Draw(canvas, bitmap.Width, bitmap.Height);
        }
    }

    /// <summary>Reads pictures on the threads of the pool, so that drawing them first costs less.</summary>
    public static void ReadEarly(IEnumerable<Art> arts) => Parallel.ForEach(arts, art => ReadAhead.GetOrAdd(art, Read));

    /// <inheritdoc cref="GlRenderer.Drawing"/>
    public void Drawing(App app) => drawing = app;

    public Region Get(Art art, float density)
    {
        var entry = EntryOf(art);
        var longest = Math.Max(art.Size.X, art.Size.Y);
        density = Math.Clamp(density, 8 / longest, LargestSide / longest);
        foreach (var (made, region) in entry.Sizes)
        {
            // Filtering shrinks a picture to half without grain, but hardly enlarges it without blur.
            if (made / density is > 0.9f and < 1.95f)
            {
                return region;
            }
        }

        // A picture that is asked for at a second size is probably growing.
        density = Math.Min(entry.Sizes.Count == 0 ? density : density * 1.2f, LargestSide / longest);
        var (width, height) = Pixels(art, density);
        entry.Sizes.Add((density, atlas.Add(width, height, canvas => entry.Draw(canvas, width, height))));
        return entry.Sizes[^1].Region;
    }

    /// <summary>The picture as a repeating texture for a mesh.</summary>
    public uint GetRepeating(Art art)
    {
        var entry = EntryOf(art);
        return entry.Repeating ??= MakeRepeating(art, entry);
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            entry.Svg.Dispose();
        }

        entries.Clear();
    }

    private static (int Width, int Height) Pixels(Art art, float density) =>
        (Math.Max(1, (int)MathF.Round(art.Size.X * density)), Math.Max(1, (int)MathF.Round(art.Size.Y * density)));

    private uint MakeRepeating(Art art, Entry entry)
    {
        var (width, height) = Pixels(art, MeshTextureSide / Math.Max(art.Size.X, art.Size.Y));
        return atlas.AddTexture(width, height, canvas => entry.Draw(canvas, width, height), repeats: true);
    }

    private static SKSvg Read(Art art) => SKSvg.CreateFromSvg(art.Svg);

    private Entry EntryOf(Art art)
    {
        if (entries.TryGetValue(art, out var entry))
        {
            return entry;
        }

        if (drawing is { } app)
        {
            drawing = null;
            ReadMissing(ArtCollector.In(app));
        }

        return entries[art] = new Entry(ReadAhead.TryRemove(art, out var svg) ? svg : Read(art));
    }

    /// <summary>
    /// Reads on all cores the pictures that are not in the cache. Even the look-up is left to the other threads, since comparing a
    /// picture may first have to write it.
    /// </summary>
    private void ReadMissing(IReadOnlyCollection<Art> wanted) => Parallel.ForEach(wanted, art =>
    {
        if (!entries.ContainsKey(art))
        {
            ReadAhead.GetOrAdd(art, Read);
        }
    });

    private sealed record Entry(SKSvg Svg)
    {
        public List<(float Density, Region Region)> Sizes { get; } = [];

        public uint? Repeating { get; set; }

        public void Draw(SKCanvas canvas, int width, int height)
        {
            if (Svg.Picture is { } picture)
            {
                canvas.ClipRect(SKRect.Create(width, height));
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        }
    }
}
