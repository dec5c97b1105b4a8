/*
 * Measures an empty window first and uses its figures as the yardstick for start, drawing and
 * memory, so those budgets scale with the machine. Run then has MeasureScenes print a row for each
 * scene, with Draw timing the pictures and Simulate timing the same scene undrawn on a fresh
 * driver. The start of the game and the growth of the heap are measured only when the number of
 * scenes equals that of the whole catalogue. Figures with a budget pass through Figure, which
 * counts the misses that the closing line reports.
 */
using System.Diagnostics;
using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>Measures scenes under their autopilots against the budgets, and prints a Markdown table. A figure over its budget gets a "!".</summary>
internal sealed class Bench(GameWindow window, Probe empty, DriverSetup setup)
{
    private const double LeastSpeed = 30;
    private const double MostKilobytes = 8;
    /// <summary>
    /// This and the next two are multiples of the empty window's figures, not milliseconds or
    /// megabytes: an empty frame of 2 ms allows 50 ms for a scene's.
    /// </summary>
    private const double FrameBudget = 25;
    private const double StartBudget = 2.5;
    private const double MemoryBudget = 4;
    private const double FlatChangeMs = 300;
    private const double SolidChangeMs = 600;
    private const double MostGrowthMb = 2;
    private const int SceneLoads = 200;
    private const float PlayedSeconds = 30;
    private const float DrawnSeconds = 16;
    private const int FramesBetweenPictures = 10;

    private int misses;

    /// <param name="setup">The seed and the stored values that every measured scene starts with.</param>
    public static int Run(IReadOnlyList<SceneDefinition> scenes, TestWindow window, DriverSetup setup)
    {
        window.EnsureScreen();
        var empty = Probe.Measure(Probe.Empty);
        Console.WriteLine($"Empty window: first frame {empty.StartMs:0} ms, {empty.FrameMs:0.00} ms a frame, {empty.PeakMb:0} MB.");
        var whole = scenes.Count == GameScenes.Catalog.All.Count;
        var start = whole ? Probe.Measure(Probe.Game) : null;
        var bench = new Bench(window.Window, empty, setup);
        bench.MeasureScenes(scenes);
        if (start is not null)
        {
            Console.WriteLine($"Start to first frame: {bench.AtMost(start.StartMs, empty.StartMs * StartBudget)} ms (budget {empty.StartMs * StartBudget:0}).");
            bench.MeasureGrowth(scenes);
        }

        // Read after the scenes and the growth loads, so that the peak covers them.
        Console.WriteLine($"Peak memory: {bench.AtMost(Probe.PeakMegabytes, empty.PeakMb * MemoryBudget)} MB (budget {empty.PeakMb * MemoryBudget:0}).");
        // Must follow the last budgeted figure, since misses grows as figures are formatted.
        Console.WriteLine(bench.misses == 0 ? "Every budget is kept." : $"{bench.misses} figures are over budget.");
        return 0;
    }

    /// <summary>Plays a scene until its round is decided or it is left.</summary>
    private static void Play(Driver driver, float seconds)
    {
        if (Autopilot.For(driver.Scene) is { } pilot)
        {
            driver.Autoplay(seconds, pilot);
            return;
        }

        var scene = driver.Scene;
        // Without a pilot the scene runs untouched, one frame at a time, so that the loop can stop
        // at the frame that leaves it.
        for (var left = Clock.FramesIn(seconds); left > 0 && driver.Scene == scene; left--)
        {
            driver.Frames(1);
        }
    }

    private (double Speed, double Kilobytes) Simulate(string scene)
    {
        var driver = new Driver(scene, setup);
        // Counting starts after the driver is built, which keeps the scene's loading out of both
        // figures. The byte counter covers this thread alone.
        var (bytes, clock) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.StartNew());
        var (frames, allocated, elapsed, played) = (0, 0L, TimeSpan.Zero, driver.Scene);

        // The frame that builds the next scene belongs to that scene's change.
        driver.Advanced += () => (frames, allocated, elapsed) =
            driver.Scene == played ? (frames + 1, GC.GetAllocatedBytesForCurrentThread() - bytes, clock.Elapsed) : (frames, allocated, elapsed);
        Play(driver, PlayedSeconds);
        // Simulated seconds over real ones: 30 seconds of play worked through in 1 second give 30,
        // just enough for LeastSpeed.
        return (frames * Clock.Tick / elapsed.TotalSeconds, allocated / 1024.0 / frames);
    }

    private void MeasureScenes(IEnumerable<SceneDefinition> scenes)
    {
        // The first picture also compiles shaders and code, which is part of starting and not of any scene.
        window.Show(new Driver(GameScenes.Catalog[0].Name).Frames(1).Runtime);
        Console.WriteLine($"\n| scene | × real time (≥ {LeastSpeed}) | KB a frame (≤ {MostKilobytes}) | drawn, ms (≤ {empty.FrameMs * FrameBudget:0.0}) "
            + $"| CPU, ms | triangles | change, ms (≤ {FlatChangeMs}, 3D {SolidChangeMs}) |\n|---|--:|--:|--:|--:|--:|--:|");
        foreach (var scene in scenes)
        {
            // The time of a change runs from building the driver through its first frame to its
            // first picture. It has to be read before Draw, which plays on with the same driver.
            var clock = Stopwatch.StartNew();
            var driver = new Driver(scene.Name, setup).Frames(1);
            window.Show(driver.Runtime);
            // A viewer with a view angle above zero marks a 3D scene, which gets the larger
            // budget.
            var change = AtMost(clock.Elapsed.TotalMilliseconds, driver.Game.Screen.Viewer is { ViewAngle: > 0 } ? SolidChangeMs : FlatChangeMs);
            var (drawnMs, cpuMs, triangles) = Draw(driver);
            var (speed, kilobytes) = Simulate(scene.Name);
            Console.WriteLine($"| {scene.Name} | {Figure(speed, speed >= LeastSpeed, "0")} | {AtMost(kilobytes, MostKilobytes, "0.0")} "
                + $"| {AtMost(drawnMs, empty.FrameMs * FrameBudget, "0.0")} | {cpuMs:0} | {triangles} | {change} |");
        }

        Console.WriteLine();
    }

    /// <summary>The median time of pictures spread over the play, their mean processor time on all cores, and the most triangles.</summary>
    private (double Ms, double CpuMs, int Triangles) Draw(Driver driver)
    {
        var (times, cpu, triangles) = (new List<double>(), TimeSpan.Zero, 0);
        driver.Advanced += () =>
        {
            if (driver.Game.Time.Frame % FramesBetweenPictures == 0)
            {
                // The processor time is that of the whole process, so with several cores at work
                // it can exceed the time on the clock.
                var (clock, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
                window.Show(driver.Runtime);
                times.Add(clock.Elapsed.TotalMilliseconds);
                (cpu, triangles) = (cpu + Environment.CpuUsage.TotalTime - before, Math.Max(triangles, window.Triangles));
            }
        };
        // A scene without a pilot is drawn for 4 seconds instead of 16.
        Play(driver, Autopilot.For(driver.Scene) is null ? DrawnSeconds / 4 : DrawnSeconds);
        // With an even number of pictures this takes the upper of the two middle times: of four,
        // the third. The median keeps a single slow picture from deciding the figure.
        return (times.Order().ElementAtOrDefault(times.Count / 2), cpu.TotalMilliseconds / times.Count, triangles);
    }

    /// <summary>Loads the scenes round and round in one app, and compares the heap after whole rounds.</summary>
    private void MeasureGrowth(IReadOnlyList<SceneDefinition> scenes)
    {
        var driver = new Driver(scenes[0].Name);
        // Rounds up to whole rounds: 30 scenes need 7, which makes 210 loads.
        var rounds = (SceneLoads + scenes.Count - 1) / scenes.Count;
        // The first round fills whatever is loaded once and kept, so that it does not count as
        // growth. Both readings come after the same last scene, which makes them comparable.
        var before = HeapAfter(1);
        Console.WriteLine($"Heap growth over {rounds * scenes.Count} scene loads: {AtMost(HeapAfter(rounds) - before, MostGrowthMb, "0.0")} MB.");

        double HeapAfter(int count)
        {
            foreach (var scene in Enumerable.Repeat(scenes, count).SelectMany(round => round))
            {
                scene.Prepare?.Invoke(driver.Game);
                driver.Game.Load(scene.Name);
                window.Show(driver.Frames(2).Runtime);
            }

            // The forced collection leaves out garbage that is merely waiting to be collected.
            return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        }
    }

    private string AtMost(double value, double budget, string format = "0") => Figure(value, value <= budget, format);

    private string Figure(double value, bool kept, string format)
    {
        // Formatting a figure also counts it, so call this once for each figure printed; a second
        // call would count the same miss twice.
        misses += kept ? 0 : 1;
        return value.ToString(format, System.Globalization.CultureInfo.InvariantCulture) + (kept ? "" : " !");
    }
}
