/*
 * Translates the text of a step into an action on a Driver, and holds the help that lists the
 * steps. Parse checks words and numbers at once but returns a closure, so anything about the game,
 * such as its screen size or current scene, is looked up only when the step runs. The small
 * helpers below it decide which pattern a text fits.
 */
using System.Globalization;
using Gambolia.Desktop;
using Gambolia.Shell;

namespace Gambolia.Playtest;

/// <summary>The steps of the command line, each one argument.</summary>
internal static class Steps
{
    public const string Help = """
        Each step is one argument; S is in seconds:
          wait S, until-scene NAME S, tap NAME, tap X Y, hover X Y, drag X Y X Y [S], key KEY [S], type TEXT, monkey S, autoplay S, shot FILE,
          print scene|texts|buttons|picked, print pref KEY, print protected KEY.
        In place of steps: scenes, gallery DIR [NAME...], bench [NAME...]. A NAME is a scene or a game.
        """;

    /// <summary>Reads a step, so that a mistake in any is reported before the first is run.</summary>
    public static Action<Driver> Parse(string step, TestWindow window)
    {
        // Runs of spaces collapse, so "type a  b" types "a b" with one space.
        var words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rest = string.Join(' ', words.Skip(1));
        // Order matters: a tap with two numbers is a point, and any other tap is a name, which may
        // contain spaces. Coordinates are fractions of the screen, so "tap 0.5 0.25" on a 400 by
        // 800 screen lands at (200, 200). A failed guard falls through, so "wait -1" ends as an
        // unknown step. A drag without a time takes 8 frames, and with one at least 1. The result
        // of autoplay is dropped, so running out of time there does not fail the run.
        return words switch
        {
            ["wait", var time] when IsNumber(time, out var seconds) => game => game.Wait(seconds),
            ["until-scene", var name, var time] when IsNumber(time, out var seconds) => game => game.UntilScene(name, seconds),
            ["tap", var across, var up] when IsNumber(across, out var x) && IsNumber(up, out var y) => game => game.Tap(game.Game.Screen.Size * new Vector2(x, y)),
            ["tap", _, ..] => game => game.Tap(rest),
            ["hover", var across, var up] when IsNumber(across, out var x) && IsNumber(up, out var y) =>
                game => game.Feed.FingerMove(InputFeed.Mouse, game.Game.Screen.Size * new Vector2(x, y)),
            ["drag", .. var numbers] when numbers.Length is 4 or 5 && Numbers(numbers) is { } n =>
                game => game.Drag(game.Game.Screen.Size * new Vector2(n[0], n[1]), game.Game.Screen.Size * new Vector2(n[2], n[3]),
                    numbers.Length == 5 ? Math.Max(1, Clock.FramesIn(n[4])) : 8),
            ["key", var name] when IsKey(name, out var key) => game => game.Press(key),
            ["key", var name, var time] when IsKey(name, out var key) && IsNumber(time, out var seconds) => game => game.Press(key, seconds),
            ["type", _, ..] => game => game.Type(rest),
            ["monkey", var time] when IsNumber(time, out var seconds) => game => game.Monkey(seconds),
            ["autoplay", var time] when IsNumber(time, out var seconds) => game => game.Autoplay(seconds),
            ["shot", _, ..] => game => window.Window.Capture(game.Runtime).Save(rest),
            ["print", "scene"] => game => Print(game.Scene.Name),
            ["print", "texts"] => game => Print(game.Texts),
            ["print", "buttons"] => game => Print(game.Buttons.Select(button => button.Name)),
            ["print", "picked"] => game => Print(game.Runtime.Front.Input.Picked?.Name ?? "(nothing)"),
            ["print", "pref", var key] => game => Print(game.Game.Preferences.Describe(key)),
            ["print", "protected", var key] => game => Print(game.Game.ProtectedPrefs.GetString(key)),
            _ => throw new StartupException($"\"{step}\" is not a step. Run ./playtest --help to see the steps."),
        };
    }

    /// <summary>
    /// Finite and not negative, because the parser itself would also accept "NaN" and "Infinity".
    /// The invariant culture makes "0.5" read the same on any machine.
    /// </summary>
    private static bool IsNumber(string text, out float number) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out number) && float.IsFinite(number) && number >= 0;

    /// <summary>
    /// Gives null as soon as one text is not a number, which makes the drag pattern fail as a
    /// whole.
    /// </summary>
    private static float[]? Numbers(string[] texts)
    {
        var numbers = new float[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            if (!IsNumber(texts[i], out numbers[i]))
            {
                return null;
            }
        }

        return numbers;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "13" would pass as a key; the first character must
    /// therefore be a letter. An empty text fails the parse first, so text[0] is not reached.
    /// </summary>
    private static bool IsKey(string text, out Key key) => Enum.TryParse(text, ignoreCase: true, out key) && char.IsLetter(text[0]);

    private static void Print(params IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            // Line breaks inside a text become spaces, which keeps one item to one line of output
            // for whatever reads it.
            Console.WriteLine(line.ReplaceLineEndings(" "));
        }
    }
}
