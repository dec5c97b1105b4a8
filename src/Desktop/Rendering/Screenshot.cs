/*
 * Holds raw pixels, writes them out as PNG, and combines several pictures into one captioned
 * sheet. Sheet first works out all the rectangles, then sizes a bitmap to hold them and draws into
 * it. Saving and drawing both go through ToImage, which copies the pixels into a Skia image.
 */
using SkiaSharp;

namespace Gambolia.Desktop;

/// <summary>A picture taken of the window: RGBA, top row first.</summary>
public sealed record Screenshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>Lays captioned screenshots out in rows, each scaled to one height.</summary>
    public static Screenshot Sheet(IReadOnlyList<(string Caption, Screenshot Picture)> entries)
    {
        const int sheetWidth = 1920, gap = 12, captionHeight = 28;
        var height = entries.Any(entry => entry.Picture.Width > entry.Picture.Height) ? 260 : 540;
        var (x, y) = (gap, gap);
        // The lambda moves x and y along as it runs, so ToList must run it once, in order, before
        // y is read for the bitmap's height.
        var places = entries.Select(entry =>
        {
            // At height 260, a 1920×1080 picture becomes 462 wide; four fit in a row, and the
            // fifth, starting at x = 1908, wraps to y = 312.
            var width = entry.Picture.Width * height / entry.Picture.Height;
            (x, y) = x + width > sheetWidth ? (gap, y + height + captionHeight + gap) : (x, y);
            var place = SKRect.Create(x, y, width, height);
            x += width + gap;
            return place;
        }).ToList();

        using var bitmap = new SKBitmap(Info(sheetWidth, y + height + captionHeight + gap));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 20);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColor.Parse(Palette.Ink.ToString()));
        foreach (var ((caption, picture), place) in entries.Zip(places))
        {
            using var image = picture.ToImage();
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, place.MidX, place.Bottom + 22, SKTextAlign.Center, font, paint);
        }

        return new Screenshot(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    public void Save(string path)
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);

    private SKImage ToImage() => SKImage.FromPixelCopy(Info(Width, Height), Pixels);
}
