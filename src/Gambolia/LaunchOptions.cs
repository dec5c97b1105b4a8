/*
 * Turns a command line into a LaunchOptions record and runs a command with it. Run parses the
 * arguments and stops at the first error; otherwise the command's action calls Read, which builds
 * the record for the caller's delegate. Override then lays the given values over the host's
 * settings. Startup failures, from parsing or from the running command, end as one line on
 * standard error.
 */
using System.CommandLine;
using Gambolia.Desktop;
using Gambolia.Shell;

namespace Gambolia;

/// <summary>The command-line options that the game and the playtest tool share.</summary>
public sealed record LaunchOptions
{
    private static readonly Option<string> SceneOption = new("--scene") { Description = "The scene to start in.", HelpName = "NAME" };
    private static readonly Option<string> DataOption = new("--data") { Description = "The folder for progress, host.json and the log.", HelpName = "DIR" };
    private static readonly Option<string> VideosOption = Choice("--videos", "Whether rewards ask for a stand-in video.", "on", "off");
    private static readonly Option<string> LayoutOption = Choice("--layout", "The main screen's layout.", "1", "2");
    private static readonly Option<string> GateOption = Choice("--rating-gate", "Whether the arena is locked until the game is rated.", "on", "off");
    private static readonly Option<bool> VerboseOption = new("--verbose") { Description = "Log debug lines too." };

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below the options it holds;
    /// above them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<Option> Options { get; } = [SceneOption, DataOption, VideosOption, LayoutOption, GateOption, VerboseOption];

    public string Scene { get; init; } = SceneNames.Loading;

    public string? Data { get; init; }

    /// <summary>
    /// Null means the option was not given, so Override keeps the host's setting; false replaces
    /// it.
    /// </summary>
    public bool? Videos { get; init; }

    public int? Layout { get; init; }

    public bool? RatingGate { get; init; }

    public bool Verbose { get; init; }

    /// <summary>Parses a command line and runs it. Bad input and a failed start give one plain message and a non-zero result.</summary>
    public static int Run(Command command, string[] arguments, string program, Func<ParseResult, LaunchOptions, int> run)
    {
        // Read runs inside the action, thus only after the error check below, and can rely on
        // values that passed their validators.
        command.SetAction(parsed => run(parsed, Read(parsed)));
        try
        {
            var parsed = command.Parse(arguments);
            // The library's own exception handler is turned off so that a StartupException thrown
            // by the action reaches the catch below.
            return parsed.Errors is [var error, ..]
                ? throw new StartupException($"{error.Message} Run {program} --help to see the options.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 2;
        }
    }

    /// <summary>The host's settings, with those given on the command line taking precedence.</summary>
    public HostSettings Override(HostSettings settings) =>
        settings with { Videos = Videos ?? settings.Videos, Layout = Layout ?? settings.Layout, RatingGate = RatingGate ?? settings.RatingGate };

    private static LaunchOptions Read(ParseResult parsed)
    {
        var scene = parsed.GetValue(SceneOption) ?? SceneNames.Loading;
        // The pattern for the layout matches a string of exactly one character, and subtracting
        // '0' gives its number: "2" becomes 2. An absent option yields null and matches nothing.
        return new LaunchOptions
        {
            Scene = GameScenes.Catalog.Contains(scene) ? scene : throw new StartupException($"There is no scene \"{scene}\". Run ./playtest scenes to list them."),
            Data = parsed.GetValue(DataOption),
            Videos = parsed.GetValue(VideosOption) is { } videos ? videos == "on" : null,
            Layout = parsed.GetValue(LayoutOption) is [var digit] ? digit - '0' : null,
            RatingGate = parsed.GetValue(GateOption) is { } gate ? gate == "on" : null,
            Verbose = parsed.GetValue(VerboseOption),
        };
    }

    private static Option<string> Choice(string name, string description, params string[] values)
    {
        var option = new Option<string>(name) { Description = description, HelpName = string.Join('|', values) };
        option.Validators.Add(result =>
        {
            // Checks the value only when exactly one was given; a missing value is left to the
            // parser's own error.
            if (result.Tokens is [var given] && !values.Contains(given.Value))
            {
                result.AddError($"{name} takes {string.Join(" or ", values)}, not \"{given.Value}\".");
            }
        });
        return option;
    }
}
