/*
 * Entry point of the playtest tool: it picks between a measuring child, the scene list, the
 * gallery, the benchmark and a scripted run. Chosen and Named turn names from the command line
 * into scene definitions for the gallery and the benchmark. Failures caught here go to standard
 * error with exit code 1.
 */
using System.CommandLine;
using Gambolia;
using Gambolia.Desktop;
using Gambolia.Playtest;

// Comes before the options are built, so that a child started by Probe.Measure goes straight to
// its measurement.
if (args is [Probe.Command, var kind])
{
    return Probe.Run(kind);
}

var showsWindow = new Option<bool>("--window") { Description = "Show the game in a window while it runs." };
var seed = new Option<int>("--seed") { Description = "The random seed.", HelpName = "N", DefaultValueFactory = _ => 1 };
var settings = new Option<string[]>("--set") { Description = "Store an integer, or else a string, before the start.", HelpName = "KEY=VALUE" };
var recording = new Option<string?>("--record") { Description = "Write the sound of the run to a WAV file.", HelpName = "FILE" };
var steps = new Argument<string[]>("STEP") { Description = Steps.Help, Arity = ArgumentArity.OneOrMore };
var command = new RootCommand("Runs the real game as fast as it can, through real input.") { showsWindow, seed, settings, recording, steps };
foreach (var option in LaunchOptions.Options)
{
    command.Add(option);
}

try
{
    // Costs little here, since the window opens on first use: listing scenes opens none.
    using var window = new TestWindow();
    // The reserved words must come before the catch-all. "scenes" matches only when alone; "scenes
    // x" falls through to a scripted run, where it is refused as a step.
    return LaunchOptions.Run(command, args, "./playtest", (parsed, options) => parsed.GetRequiredValue(steps) switch
    {
        ["scenes"] => ListScenes(),
        ["gallery", var folder, .. var names] => Gallery.Run(folder, Chosen(names), window.Window),
        ["bench", .. var names] => Bench.Run(Chosen(names), window, ScriptedRun.Setup(parsed.GetValue(seed), parsed.GetValue(settings) ?? [])),
        var texts => new ScriptedRun(options, parsed.GetValue(seed), parsed.GetValue(settings) ?? [], parsed.GetValue(showsWindow), parsed.GetValue(recording)).Run(texts, window),
    });
}
catch (Exception failure) when (failure is StepFailedException or HandlerFault or IOException or UnauthorizedAccessException)
{
    // A fault in the game's handlers is printed in full to help find its cause; for the others the
    // message is enough.
    Console.Error.WriteLine(failure is HandlerFault ? failure.ToString() : failure.Message);
    return 1;
}

static int ListScenes()
{
    Console.WriteLine(string.Join('\n', GameScenes.Catalog.All.Select(scene => scene.Name)));
    return 0;
}

// No names means the whole catalog. Otherwise the order of the names is kept, and a scene given
// both by itself and through its game appears twice.
static List<SceneDefinition> Chosen(string[] names) => names.Length == 0 ? [.. GameScenes.Catalog.All] : [.. names.SelectMany(Named)];

static List<SceneDefinition> Named(string name) =>
    GameScenes.Catalog.All.Where(scene => scene.Name == name || scene.Game == name).ToList() is { Count: > 0 } scenes
        ? scenes
        : throw new StartupException($"There is no scene or game \"{name}\". Run ./playtest scenes to list them.");
