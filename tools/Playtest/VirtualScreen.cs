using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>An X server without a monitor, for machines that have no display.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <summary>Starts a server. Should this program die, the server ends a little after its last window has closed.</summary>
    public VirtualScreen()
    {
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset -terminate 60")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed to stand in for one.");
        }

        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    /// <summary>Gives this process and its children a screen if they have none. Null when they have.</summary>
    public static VirtualScreen? Ensure()
    {
        if (!OperatingSystem.IsLinux() || new[] { "DISPLAY", "WAYLAND_DISPLAY" }.Any(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
        {
            return null;
        }

        var screen = new VirtualScreen();
        Environment.SetEnvironmentVariable("DISPLAY", screen.Display);

        // Native libraries do not see the runtime's copy of the environment.
        _ = setenv("DISPLAY", screen.Display, 1);
        return screen;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its lock and its socket.
        const int terminate = 15;
        _ = kill(server.Id, terminate);
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
