using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>Plays the real game through real input, as fast as it can. A fault in any handler throws.</summary>
public sealed class Driver
{
    private readonly DriverSetup setup;

    public Driver(string scene, DriverSetup? setup = null)
    {
        this.setup = setup ??= new DriverSetup();
        Runtime = new Runtime(
            new AppSetup { Scenes = GameScenes.Catalog, Store = setup.Store, Seed = setup.Seed, WallClock = setup.WallClock, Logger = setup.Logger, StopOnFault = true },
            setup.Host);
        setup.Before?.Invoke(Game);
        Game.Start(scene);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Advanced;

    public Runtime Runtime { get; }

    public App Game => Runtime.Game;

    public Scene Scene => Game.Scene;

    /// <summary>The texts that are showing, the host's among them.</summary>
    public IEnumerable<string> Texts => new[] { Game, Runtime.Host.Overlay }
        .SelectMany(app => app.Scene.All<Label>().Where(label => label.Visible).Select(label => label.Text).Concat(app.Screen.DebugLabels.Select(label => label.Text)))
        .Where(text => text.Length > 0);

    /// <summary>The buttons that a finger could press now.</summary>
    public IEnumerable<Button> Buttons => Runtime.Front.Scene.All<Button>().Where(button => button is { Enabled: true, IsReachable: true });

    public InputFeed Feed => Runtime.Front.Input.Feed;

    /// <summary>Quits as the game does, and starts again on the same store.</summary>
    public Driver Restart(string scene)
    {
        Game.Preferences.Flush();
        return new Driver(scene, setup with { Before = null });
    }

    public Driver Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Advance();
            Advanced?.Invoke();
        }

        return this;
    }

    public Driver Wait(float seconds) => Frames(Clock.FramesIn(seconds));

    /// <summary>Runs until a condition holds, and fails if it has not after <paramref name="seconds"/>.</summary>
    public Driver Until(Func<bool> condition, float seconds, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = Clock.FramesIn(seconds); !condition(); left--)
        {
            Frames(left > 0 ? 1 : throw new StepFailedException($"After {seconds} s in \"{Scene.Name}\", still waiting for {what}."));
        }

        return this;
    }

    public Driver UntilScene(string name, float seconds = 10) => Until(() => Scene.Name == name, seconds, $"scene \"{name}\"");

    /// <summary>Runs until the named button can be pressed.</summary>
    public Driver UntilButton(string name, float seconds = 10) => Until(() => Buttons.Any(button => IsNamed(button, name)), seconds, $"button \"{name}\"");

    /// <summary>Taps the widget with this name, or whose path ends with it. It fails if that is hidden or covered.</summary>
    public Driver Tap(string name)
    {
        var named = Runtime.Front.Scene.All<Widget>().FindAll(widget => IsNamed(widget, name));
        return Tap(named.Find(widget => widget.IsReachable)?.Position.XY ?? throw new StepFailedException(
            $"\"{name}\" is {(named.Count == 0 ? "hidden or missing" : "covered or off the screen")} in \"{Scene.Name}\". "
            + $"These can be tapped: {string.Join(", ", Buttons.Select(button => button.Name))}."));
    }

    public Driver Tap(Vector2 point) => Drag(point, point, frames: 0);

    public Driver Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        // A finger rather than the mouse, so that nothing is left hovered in the pictures.
        const int finger = InputFeed.Mouse + 1;
        var feed = Feed;
        feed.FingerDown(finger, from);
        Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            feed.FingerMove(finger, Vector2.Lerp(from, to, (float)i / frames));
            Frames(1);
        }

        feed.FingerUp(finger);
        return Frames(1);
    }

    public Driver Press(Key key, float seconds = 0)
    {
        var feed = Feed;
        feed.KeyDown(key);
        Frames(Math.Max(1, Clock.FramesIn(seconds)));
        feed.KeyUp(key);
        return Frames(1);
    }

    public Driver Type(string text)
    {
        Feed.Type(text);
        return Frames(1);
    }

    /// <summary>Lets the scene's autopilot, or the given one, play. True if the round was decided or the scene changed in time.</summary>
    public bool Autoplay(float seconds, Autopilot? pilot = null)
    {
        pilot ??= Autopilot.For(Scene) ?? throw new StepFailedException($"\"{Scene.Name}\" has no autopilot.");
        var scene = Scene;
        pilot.Begin(Game);
        for (var left = Clock.FramesIn(seconds); left > 0 && !IsOver(); left--)
        {
            pilot.Advance();
            Frames(1);
        }

        pilot.LetGo();
        return IsOver();

        bool IsOver() => Scene != scene || pilot.IsDecided;
    }

    /// <summary>Random taps, drags and keys.</summary>
    public Driver Monkey(float seconds)
    {
        var dice = new Dice(setup.Seed + (int)Game.Time.Frame);
        var end = Runtime.Host.Overlay.Time.Frame + Clock.FramesIn(seconds);
        while (Runtime.Host.Overlay.Time.Frame < end)
        {
            var screen = Rect.Between(Vector2.Zero, Game.Screen.Size);
            _ = dice.Int(0, 9) switch
            {
                < 3 when Buttons.ToList() is { Count: > 0 } buttons => Tap(dice.Pick(buttons).Position.XY),
                < 5 => Tap(dice.In(screen)),
                < 7 => Drag(dice.In(screen), dice.In(screen), dice.Int(1, 20)),
                _ => Press(dice.Pick(Enum.GetValues<Key>()), dice.Float(0, 0.5f)),
            };
            Frames(dice.Int(0, 20));
        }

        return this;
    }

    private static bool IsNamed(Widget widget, string name) => widget.Name == name || widget.Path.EndsWith($"/{name}", StringComparison.Ordinal);
}
