/*
 * Measures start time, frame time and peak memory by starting this same program again as a child,
 * so that earlier work in the parent cannot colour the figures. Measure is the parent's side and
 * Run the child's, reached through the probe command. The two talk over the child's standard
 * output: one marker line once something is on the screen, then one number per line until the
 * child exits. Anything else printed there after the marker would fail to parse.
 */
using System.Diagnostics;
using System.Globalization;
using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>What can only be measured in a fresh process: the time to the first frame, and the empty window that budgets are counted in.</summary>
internal sealed record Probe(double StartMs, double FrameMs, double PeakMb)
{
    public const string Command = "probe";
    public const string Empty = "empty";
    public const string Game = "game";

    private const int Runs = 3;
    private const int Frames = 300;

    /// <summary>
    /// The peak counts from the start of the process and never falls; dividing by 1024 × 1024 turns
    /// bytes into megabytes.
    /// </summary>
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    /// <summary>Runs a probe in child processes, and takes the quickest start.</summary>
    public static Probe Measure(string kind) => Enumerable.Range(0, Runs).Select(run =>
    {
        var clock = Stopwatch.StartNew();
        // Under "dotnet Playtest.dll" the process path is the dotnet host, which needs the
        // assembly's path before "probe empty"; a program with its own executable takes just those
        // two words.
        string[] arguments = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Probe).Assembly.Location, Command, kind] : [Command, kind];
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        // Blocks until the marker arrives, so the clock covers process start as well as window
        // opening. Null means that the child closed its output without a line.
        _ = child.StandardOutput.ReadLine() ?? throw new StepFailedException($"The {kind} window did not open.");
        var startMs = clock.Elapsed.TotalMilliseconds;
        var figures = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => double.Parse(line, CultureInfo.InvariantCulture)).ToList();
        // Figures that the child does not print become 0, as when RunGame writes only its marker.
        return new Probe(startMs, figures.ElementAtOrDefault(0), figures.ElementAtOrDefault(1));
    }).MinBy(probe => probe.StartMs)!;

    /// <summary>The child's side: a line at the first frame, then its figures.</summary>
    public static int Run(string kind) => kind == Empty ? RunEmpty() : RunGame();

    private static int RunEmpty()
    {
        using var window = new GlWindow(Orientation.Portrait, forMeasuring: true);
        window.ShowBlank();
        Console.WriteLine("shown");
        // Started after the first picture, so that the cost of opening stays out of the mean over
        // the 300 frames.
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            window.ShowBlank();
        }

        Console.WriteLine(clock.Elapsed.TotalMilliseconds / Frames);
        Console.WriteLine(PeakMegabytes);
        return 0;
    }

    private static int RunGame()
    {
        GameWindow.WarmUp();
        var data = Directory.CreateTempSubdirectory("gambolia-bench");
        var result = MainLoop.Run(new LaunchOptions { Data = data.FullName }, runtime =>
        {
            Console.WriteLine("shown");
            runtime.Host.RequestExit();
        });
        data.Delete(recursive: true);
        return result;
    }
}
