namespace Gambolia.Desktop;

/// <summary>The pixels of the window that show the screen, from the bottom left: as large as fits, centred.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height, float PixelsPerUnit)
{
    public static Viewport Fit(Vector2 screen, int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / screen.X, windowHeight / screen.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(screen.X * scale)), Math.Max(1, (int)MathF.Round(screen.Y * scale)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, Math.Max(scale, 1e-3f));
    }

    /// <summary>The screen point at a window pixel, which is measured from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / PixelsPerUnit;
}
