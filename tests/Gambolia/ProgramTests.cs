/*
 * Starts the built game with dotnet and judges it from outside, by its exit code, its lines on
 * standard error, its save and its window. Play launches a process on the test's own data folder;
 * AssertRefuses expects a start that ends with one message, while AwaitScene follows a running
 * game through its log. Window tests use a VirtualScreen, which Xdotool clicks, types into and
 * measures, and run on Linux only.
 */
using System.Diagnostics;

namespace Gambolia.Tests;

/// <summary>The real program, as a process.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder data = new();
    private readonly List<Process> started = [];

    public void Dispose()
    {
        // Processes go first, since a game still running could write to the folder that is deleted
        // next.
        started.ForEach(process => process.Kill());
        data.Dispose();
    }

    /// <summary>
    /// No display is given, so these refusals must come before the program looks for one; otherwise
    /// its message would be about the display.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--help")]
    [InlineData("--scene Nowhere", "./playtest scenes")]
    [InlineData("--videos maybe", "on or off")]
    public void Bad_options_give_one_plain_message(string arguments, string advice) => AssertRefuses(Play(null, arguments.Split(' ')), advice);

    [LinuxFact]
    public void Without_a_display_a_font_or_OpenGL_the_game_says_what_it_needs()
    {
        using var screen = new VirtualScreen();
        var noFonts = Path.Combine(data.Location, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><dir>{data.Location}</dir><cachedir>{data.Location}</cachedir></fontconfig>");

        AssertRefuses(Play(null, []), "no display");
        AssertRefuses(Play(screen, [], ("FONTCONFIG_FILE", noFonts)), "Chinese font");
        AssertRefuses(Play(screen, [], ("MESA_GL_VERSION_OVERRIDE", "3.1")), "OpenGL 3.3");
    }

    [LinuxFact]
    public void A_pipe_in_place_of_the_save_is_named_and_does_not_hold_up_the_start()
    {
        using var screen = new VirtualScreen();
        // Opening a pipe to read blocks until something opens it to write, so the game has to
        // check the kind of file first; otherwise it would hang until Patience runs out.
        Process.Start("mkfifo", [Path.Combine(data.Location, "progress.json")]).WaitForExit();

        AssertRefuses(Play(screen, []), "progress.json\" cannot be used: it is not a regular file");
    }

    [LinuxFact]
    public void The_real_window_takes_clicks_and_keys_turns_with_the_game_and_saves_when_terminated()
    {
        using var screen = new VirtualScreen();
        var game = Play(screen, ["--verbose"]);
        AwaitScene(game, "MainUI");
        var window = Xdotool(screen, "search --sync --onlyvisible --name Gambolia");
        // The first game still runs on the same data folder, so a second start must give up.
        AssertRefuses(Play(screen, []), "already");

        var (width, height) = Size(screen, window);
        Assert.True(height > width);
        Xdotool(screen, $"windowfocus {window} mousemove --window {window} {width / 2} {height * 9 / 10} click 1");
        AwaitScene(game, "Intro");
        AwaitScene(game, "menu");
        Assert.True(Size(screen, window) is var (across, down) && across > down);

        Xdotool(screen, "key Escape");
        AwaitScene(game, "MainUI");

        // Tab rings Play first, then the next game, the wheel and the party.
        Xdotool(screen, "key Tab Tab Tab Tab Return");
        AwaitScene(game, "Intro");
        AwaitScene(game, "menu");
        Xdotool(screen, "key Escape");
        AwaitScene(game, "MainUI");
        // Process.Kill would end the game at once on Linux, with no chance to save, so TERM is
        // sent by the kill command instead.
        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Lname", File.ReadAllText(Path.Combine(data.Location, "progress.json")));
    }

    private static void AssertRefuses(Process process, string advice)
    {
        Assert.True(process.WaitForExit(Patience));
        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(advice, Assert.Single(process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static void AwaitScene(Process game, string scene)
    {
        // One timeout spans the whole wait, not each line. Lines read here are gone, so calls must
        // follow the order in which scenes load, and a null line means that the game's output has
        // ended.
        using var timeout = new CancellationTokenSource(Patience);
        string? line;
        do
        {
            line = game.StandardError.ReadLineAsync(timeout.Token).AsTask().Result;
            Assert.NotNull(line);
            Assert.DoesNotContain("Exception", line);
        }
        while (!line.EndsWith($"Loaded scene {scene}", StringComparison.Ordinal));

        // Long enough for the scene's entrance, so that its buttons are where they rest.
        Thread.Sleep(700);
    }

    private static (int Width, int Height) Size(VirtualScreen screen, string window)
    {
        // The output ends with the size, such as "Geometry: 540x960", so the last word splits at x
        // into width and height.
        var sides = Xdotool(screen, $"getwindowgeometry {window}").Split(' ')[^1].Split('x').Select(int.Parse).ToList();
        return (sides[0], sides[1]);
    }

    private static string Xdotool(VirtualScreen screen, string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = screen.Display } })!;
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {command}");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private Process Play(VirtualScreen? screen, string[] arguments, params (string Name, string Value)[] environment)
    {
        // A null value leaves the variable out, so the game cannot fall back on the desktop's own
        // display.
        var start = new ProcessStartInfo("dotnet", [typeof(GameScenes).Assembly.Location, "--data", data.Location, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
    }
}
