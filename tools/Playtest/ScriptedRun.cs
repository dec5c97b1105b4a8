/*
 * Carries out a command line's steps on one driven game, with optional saved data, sound recording
 * and a visible window. Run parses the steps, opens the store, starts the driver, attaches the
 * listeners and then runs the steps in order. Setup is shared with the benchmark, so that --seed
 * and --set mean the same in both.
 */
using System.Diagnostics;
using System.Globalization;
using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>One run of the game through the steps of a command line.</summary>
internal sealed record ScriptedRun(LaunchOptions Options, int Seed, string[] Settings, bool ShowsWindow, string? Recording)
{
    private static readonly TimeSpan PictureInterval = TimeSpan.FromMilliseconds(16);

    public int Run(IEnumerable<string> stepTexts, TestWindow window)
    {
        // ToList forces the parsing now, so a mistyped step ends the run before the data folder is
        // opened or the game started.
        var steps = stepTexts.Select(text => Steps.Parse(text, window)).ToList();
        using var folder = Options.Data is null ? null : DataFolder.Open(Options.Data);
        var logger = new FileLogger(folder?.LogPath, Options.Verbose);
        using var files = folder is null ? null : new FileStore(folder, logger);
        var driver = new Driver(Options.Scene, new DriverSetup
        {
            Seed = Seed,
            Host = Options.Override(HostFile.Read(folder?.HostPath)),
            Store = (IPreferenceStore?)files ?? new MemoryStore(),
            Logger = logger,
            Before = Setup(Seed, Settings).Before,
        });
        // Attached before the first step, because the recorder collects sound only from frames
        // advanced after it subscribes.
        var recorder = Recording is null ? null : new Recorder(driver);
        if (ShowsWindow)
        {
            ShowNowAndThen(driver, window.Window);
        }

        try
        {
            steps.ForEach(step => step(driver));
        }
        finally
        {
            // In the finally block, so that a failed step still leaves the progress and the sound
            // up to that point.
            driver.Game.Preferences.Save();
            recorder?.Save(Recording!);
        }

        return driver.Game.Preferences.Flush() ? 0 : throw new StepFailedException("The progress could not be saved.");
    }

    /// <summary>A fresh game with this seed and these values stored before its start.</summary>
    public static DriverSetup Setup(int seed, string[] settings) =>
        new() { Seed = seed, Before = app => Array.ForEach(settings, setting => Store(app.Preferences, setting)) };

    private static void Store(Preferences preferences, string setting)
    {
        // Splits at the first "=" only: "a=b=c" stores "b=c" under "a", and "a=" stores an empty
        // text, while "=b" and "a" are refused.
        if (setting.Split('=', 2) is not [{ Length: > 0 } key, var value])
        {
            throw new StartupException($"--set takes KEY=VALUE, not \"{setting}\".");
        }

        // "12" is stored as an integer; "1.5", or a number too large for an int, is stored as
        // text.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var number))
        {
            preferences.SetInt(key, number);
        }
        else
        {
            preferences.SetString(key, value);
        }
    }

    private static void ShowNowAndThen(Driver driver, GameWindow window)
    {
        var sinceShown = Stopwatch.StartNew();
        window.Show(driver.Runtime);
        driver.Advanced += () =>
        {
            // Measured in real time, not game time: frames that follow within 16 ms are not drawn,
            // so showing the window does not hold the run to the pace of the display.
            if (sinceShown.Elapsed >= PictureInterval)
            {
                window.PumpEvents(driver.Runtime);
                window.Show(driver.Runtime);
                sinceShown.Restart();
            }
        };
    }
}
