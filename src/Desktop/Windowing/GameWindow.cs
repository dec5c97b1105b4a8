namespace Gambolia.Desktop;

/// <summary>The window that shows a running game and feeds it input.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly GlWindow window;
    private readonly WindowInput input;
    private readonly GlRenderer renderer;
    private readonly SceneDrawer drawer;
    private Scene? drawnScene;

    /// <inheritdoc cref="GlWindow(Orientation, bool)"/>
    public GameWindow(Orientation orientation, bool forMeasuring = false)
    {
        var fonts = Task.Run(() => new Fonts());
        window = new GlWindow(orientation, forMeasuring);
        input = new WindowInput(window);
        renderer = new GlRenderer(window.Gl, fonts.GetAwaiter().GetResult());
        drawer = new SceneDrawer(renderer);
        renderer.WarmUp(window.ViewportFor(new Screen { Orientation = orientation }));
    }

    public bool IsMinimized => window.IsMinimized;

    /// <summary>The triangles in the last frame drawn.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>Starts the slow loading of the picture, text shaping and 3D physics libraries on other threads. Call it first of all.</summary>
    public static void WarmUp()
    {
        _ = Task.Run(ArtCache.WarmUp);
        _ = Task.Run(Physics3D.WarmUp);
        _ = Task.Run(TextShaper.WarmUp);
    }

    /// <summary>Reads the pictures of the app's first frame while the window opens. Call it on the thread that built the scene.</summary>
    public static void Prepare(App app) => ArtCache.ReadEarly(ArtCollector.In(app));

    public void PumpEvents(Runtime runtime) => input.Pump(runtime);

    public void Show(Runtime runtime)
    {
        Draw(runtime);
        window.Present();
    }

    public Screenshot Capture(Runtime runtime)
    {
        Draw(runtime);
        var screenshot = window.Read();
        window.Present();
        return screenshot;
    }

    /// <summary>The screen alone, drawn out of sight at a multiple of the size that it has in the window.</summary>
    public Screenshot CaptureEnlarged(Runtime runtime, int scale)
    {
        var shown = window.ViewportFor(runtime.Game.Screen);
        var area = new Viewport(0, 0, shown.Width * scale, shown.Height * scale, shown.PixelsPerUnit * scale);
        using var target = new OffscreenTarget(window.Gl, area.Width, area.Height);
        Draw(runtime, area);
        return window.Read(area.Width, area.Height);
    }

    public void Dispose() => window.Dispose();

    private void Draw(Runtime runtime, Viewport? area = null)
    {
        var game = runtime.Game;
        var (newScene, sceneBefore) = (game.Scene != drawnScene, drawnScene);
        window.Reshape(game.Screen.Orientation);
        renderer.BeginFrame(area ?? window.ViewportFor(game.Screen), newScene);
        drawnScene = game.Scene;
        foreach (var app in (ReadOnlySpan<App>)[game, runtime.Host.Overlay])
        {
            renderer.Drawing(app);
            drawer.Draw(app);
        }

        renderer.EndFrame();
        if (newScene && sceneBefore is not null)
        {
            // The scene before is garbage now, and a moment of loading is the time to clear it away, with what it held outside the heap.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GlWindow.TrimHeap();
        }
    }
}
