using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Gambolia.Desktop;

namespace Gambolia;

/// <summary>The program as a player runs it: files, window and sound around a game in real time.</summary>
public static class MainLoop
{
    /// <param name="options">What the command line asked for.</param>
    /// <param name="afterFirstPicture">Called once the window shows something.</param>
    public static int Run(LaunchOptions options, Action<Runtime>? afterFirstPicture = null)
    {
        using var folder = DataFolder.Open(options.Data);
        var logger = new FileLogger(folder.LogPath, options.Verbose);
        var settings = options.Override(HostFile.Read(folder.HostPath));
        var mixer = new Mixer();

        // The saves are read and the first scene is built while the window opens: all are slow the first time.
        var reading = Task.Run(() => new FileStore(folder, logger));
        var starting = Task.Run(async () =>
        {
            var setup = new AppSetup { Scenes = GameScenes.Catalog, Store = await reading, Logger = logger, Seed = RandomNumberGenerator.GetInt32(int.MaxValue) };
            var started = new Runtime(setup, settings);
            started.Game.Start(options.Scene);
            GameWindow.Prepare(started.Game);
            return started;
        });
        // It opens in the hub's shape while the scenes are listed; a first scene of the other shape turns it before its first picture.
        using var window = new GameWindow(Orientation.Portrait);
        var runtime = starting.GetAwaiter().GetResult();
        using var store = reading.Result;
        runtime.Game.Screen.Photographer = new Photographer(folder.Location, scale => window.CaptureEnlarged(runtime, scale));
        using var terminated = ExitOn(PosixSignal.SIGTERM, runtime);
        using var interrupted = ExitOn(PosixSignal.SIGINT, runtime);
        runtime.Advance();
        window.Show(runtime);
        afterFirstPicture?.Invoke(runtime);

        using var speakers = AudioDevice.TryOpen(mixer);
        if (speakers is not null)
        {
            runtime.PlayThrough(mixer);
        }
        else
        {
            runtime.Game.Log.Info("There is no sound device, so the game runs silent.");
        }

        Play(runtime, window, () => mixer.Paused = window.IsMinimized);
        return runtime.Game.Preferences.Flush() ? 0 : throw new StartupException($"Progress could not be saved in {folder.Location}. Is the disk full?");
    }

    private static void Play(Runtime runtime, GameWindow window, Action eachTurn)
    {
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        var minimized = false;
        while (!runtime.Host.ExitRequested)
        {
            window.PumpEvents(runtime);
            eachTurn();
            if (minimized != window.IsMinimized)
            {
                runtime.Game.NotifySuspended(minimized = !minimized);
            }

            var now = Stopwatch.GetTimestamp();
            var frames = minimized ? 0 : pacer.FramesDue(Stopwatch.GetElapsedTime(last, now));
            last = now;
            for (var i = 0; i < frames; i++)
            {
                runtime.Advance();
            }

            if (frames > 0)
            {
                window.Show(runtime);
            }
            else
            {
                Thread.Sleep(minimized ? 50 : 1);
            }
        }
    }

    private static PosixSignalRegistration ExitOn(PosixSignal signal, Runtime runtime) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        runtime.Host.RequestExit();
    });
}
