using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gambolia.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, and nothing of the game.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    /// <summary>How much of the monitor's free space a window takes.</summary>
    private const float MonitorShare = 0.9f;

    private static readonly nint? MallocTrim = LibcExport("malloc_trim");

    private readonly SDL_GLContextState* context;
    private readonly bool forMeasuring;
    private Orientation orientation;

    /// <param name="orientation">The first shape of the window.</param>
    /// <param name="forMeasuring">Makes the window 540×960 or 1280×720 on any monitor, and never waits for the display.</param>
    public GlWindow(Orientation orientation, bool forMeasuring = false)
    {
        (this.orientation, this.forMeasuring) = (orientation, forMeasuring);
        KeepHeapUntrimmed();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = FittingSize(FreeSpace(SDL_GetPrimaryDisplay()));
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Gambolia", width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new StartupException(
                $"The game needs OpenGL 3.3 ({SDL_GetError()}). Update the graphics driver; on Debian or Ubuntu, install libgl1 and libgl1-mesa-dri.");
        }

        SDL_SetWindowMinimumSize(Handle, 180, 180);
        SDL_GL_SetSwapInterval(forMeasuring ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    internal GL Gl { get; }

    internal (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Gives the window the shape of an orientation, about its centre. Maximised or full screen, it waits until it is restored.</summary>
    public void Reshape(Orientation wanted)
    {
        if (wanted == orientation || Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
        {
            return;
        }

        orientation = wanted;
        int x, y, oldWidth, oldHeight;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &oldWidth, &oldHeight);
        var space = FreeSpace(SDL_GetDisplayForWindow(Handle));
        var (width, height) = FittingSize(space);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(
            Handle,
            Math.Max(space.x, Math.Min(x + ((oldWidth - width) / 2), space.x + space.w - width)),
            Math.Max(space.y, Math.Min(y + ((oldHeight - height) / 2), space.y + space.h - height)));
        SDL_SyncWindow(Handle);

        // The driver learns of a new size when it next presents.
        ShowBlank();
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Presents a frame that is only cleared.</summary>
    public void ShowBlank()
    {
        Gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal Viewport ViewportFor(Screen screen) => Viewport.Fit(screen.Size, Pixels.Width, Pixels.Height);

    /// <summary>What has been drawn and not yet presented.</summary>
    internal Screenshot Read() => Read(Pixels.Width, Pixels.Height);

    internal Screenshot Read(int width, int height)
    {
        var bottomUp = new byte[width * height * 4];
        Gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);
        var pixels = new byte[bottomUp.Length];
        for (var row = 0; row < height; row++)
        {
            bottomUp.AsSpan(row * width * 4, width * 4).CopyTo(pixels.AsSpan((height - 1 - row) * width * 4));
        }

        return new Screenshot(width, height, pixels);
    }

    private static SDL_Rect FreeSpace(SDL_DisplayID display)
    {
        SDL_Rect space;
        return SDL_GetDisplayUsableBounds(display, &space) ? space : new SDL_Rect { w = 1280, h = 720 };
    }

    /// <summary>Software OpenGL frees and takes large blocks in every frame; glibc giving them back to the system causes long stalls.</summary>
    private static void KeepHeapUntrimmed()
    {
        const int trimThreshold = -1, mapThreshold = -3;
        if (LibcExport("mallopt") is { } export)
        {
            var mallopt = (delegate* unmanaged<int, int, int>)export;
            mallopt(trimThreshold, 256 << 20);
            mallopt(mapThreshold, 32 << 20);
        }
    }

    /// <summary>
    /// Gives the memory that the last scene freed back to the system. The heap is never trimmed while a scene plays, so without this
    /// it would keep the most that any scene visited so far has needed.
    /// </summary>
    internal static void TrimHeap()
    {
        if (MallocTrim is { } export)
        {
            ((delegate* unmanaged<nuint, int>)export)(0);
        }
    }

    private static nint? LibcExport(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var export) ? export : null;

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;

    private (int Width, int Height) FittingSize(SDL_Rect space)
    {
        var portrait = orientation == Orientation.Portrait;
        var (across, down) = portrait ? (9, 16) : (16, 9);
        var unit = forMeasuring ? (portrait ? 60 : 80) : (int)(Math.Min(space.w / across, space.h / down) * MonitorShare);
        return (across * unit, down * unit);
    }
}
