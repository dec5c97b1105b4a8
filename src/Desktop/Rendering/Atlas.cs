/*
 * Paints pictures with Skia on the CPU and uploads them as OpenGL textures. Add puts a small
 * picture on a shelf of a shared page and answers with its place in texture coordinates, while a
 * larger one goes through AddTexture and gets a texture to itself. Both end in Create, which
 * records each texture so that Clear can delete them together. Clear makes every region and
 * texture number handed out before it useless, so the caches that keep them must be emptied at the
 * same time.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gambolia.Desktop;

/// <summary>A part of a texture, in texture coordinates.</summary>
internal readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Size);

/// <summary>Owns the textures. Small pictures share pages, packed on shelves, so that most of a frame is one draw call.</summary>
internal sealed unsafe class Atlas(GL gl)
{
    private const int PageSide = 2048;
    private const int LargestShared = 512;

    private readonly List<uint> textures = [];
    private readonly List<Shelf> shelves = [];
    private uint page;
    /// <summary>
    /// Starting out full makes the first call of ShelfFor create a page, so none exists before it
    /// is needed.
    /// </summary>
    private int pageUsed = PageSide;

    /// <summary>
    /// Counts four bytes for each pixel at full size, without the smaller copies of repeating
    /// textures. GlRenderer.BeginFrame compares it with its limit.
    /// </summary>
    public long Bytes { get; private set; }

    /// <summary>Makes room for a picture and has <paramref name="draw"/> paint it.</summary>
    public Region Add(int width, int height, Action<SKCanvas> draw)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            return new Region(AddTexture(width, height, draw, repeats: false), Vector2.Zero, Vector2.One);
        }

        // A border that repeats the edge keeps neighbours out of the filtering without fading the edge itself.
        using var bitmap = Paint(width + 2, height + 2, canvas =>
        {
            canvas.Translate(1, 1);
            draw(canvas);
        });
        // The span relies on rows of four-byte pixels that follow each other without padding.
        RepeatEdges(new Span<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height), bitmap.Width);
        var shelf = ShelfFor(bitmap.Width, bitmap.Height);
        gl.BindTexture(TextureTarget.Texture2D, shelf.Page);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, shelf.Used, shelf.Y, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // The region leaves out the border: a 30 by 20 picture at Used 100 and Y 64 starts at
        // (101, 65) / 2048, and Used then becomes 132.
        var region = new Region(shelf.Page, new Vector2(shelf.Used + 1, shelf.Y + 1) / PageSide, new Vector2(width, height) / PageSide);
        shelf.Used += bitmap.Width;
        return region;
    }

    /// <summary>A texture of its own. One that repeats also gets smaller copies for the distance.</summary>
    public uint AddTexture(int width, int height, Action<SKCanvas> draw, bool repeats)
    {
        using var bitmap = Paint(width, height, draw);
        var texture = Create(width, height, bitmap.GetPixels(), repeats);
        if (repeats)
        {
            // Works on the texture that Create has left bound. Without these copies the mipmap
            // filter set there would have an incomplete texture.
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        return texture;
    }

    public void Clear()
    {
        gl.DeleteTextures([.. textures]);
        textures.Clear();
        shelves.Clear();
        (pageUsed, Bytes) = (PageSide, 0);
    }

    private static SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    private static void RepeatEdges(Span<uint> pixels, int width)
    {
        // Columns come before rows, so that the rows copied below bring the corners with them.
        for (var row = 0; row < pixels.Length; row += width)
        {
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    private Shelf ShelfFor(int width, int height)
    {
        // A bitmap 22 high is rounded to 32 and accepts shelves from 32 to 48 high, which limits
        // the wasted space. Shelves of earlier pages are searched too.
        var rounded = (height + 15) / 16 * 16;
        if (shelves.Find(shelf => shelf.Height >= rounded && shelf.Height <= rounded * 3 / 2 && shelf.Used + width <= PageSide) is { } fitting)
        {
            return fitting;
        }

        if (pageUsed + rounded > PageSide)
        {
            (page, pageUsed) = (Create(PageSide, PageSide, 0, repeats: false), 0);
        }

        shelves.Add(new Shelf(page, pageUsed, rounded));
        pageUsed += rounded;
        return shelves[^1];
    }

    private uint Create(int width, int height, nint pixels, bool repeats)
    {
        // Leaves the new texture bound, which AddTexture needs. Zero for the pixels only reserves
        // the storage of a page.
        textures.Add(gl.GenTexture());
        Bytes += 4L * width * height;
        gl.BindTexture(TextureTarget.Texture2D, textures[^1]);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(repeats ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        return textures[^1];
    }

    private sealed record Shelf(uint Page, int Y, int Height)
    {
        public int Used { get; set; }
    }
}
