namespace Gambolia.Playtest;

/// <summary>
/// Plays a game as a good player would: it may read the whole scene, but acts through keys and touches alone.
/// Every subclass in this tool with a parameterless constructor is found by itself.
/// </summary>
public abstract class Autopilot
{
    private static readonly Type[] Kinds =
        [.. typeof(Autopilot).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Autopilot)) && !type.IsAbstract && type.GetConstructor([]) is not null)];

    private readonly HashSet<Key> held = [];

    /// <summary>Whether the round has been won or lost.</summary>
    public abstract bool IsDecided { get; }

    /// <summary>The seconds of play after which the scene shows itself best.</summary>
    public virtual float PictureMoment => 8;

    protected App Game { get; private set; } = null!;

    protected Scene Scene => Game.Scene;

    public static Autopilot? For(Scene scene) => Kinds.Select(kind => (Autopilot)Activator.CreateInstance(kind)!).FirstOrDefault(pilot => pilot.Suits(scene));

    internal void Begin(App game)
    {
        Game = game;
        OnBegin();
    }

    internal void Advance() => Play();

    internal void LetGo()
    {
        foreach (var key in held)
        {
            Game.Input.Feed.KeyUp(key);
        }

        held.Clear();
    }

    /// <summary>Whether this is the pilot for a scene.</summary>
    protected abstract bool Suits(Scene scene);

    /// <summary>Finds what the pilot watches. The scene may be new or in mid-play.</summary>
    protected virtual void OnBegin()
    {
    }

    /// <summary>Called before each frame.</summary>
    protected abstract void Play();

    protected void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
        {
            Game.Input.Feed.KeyDown(key);
        }
        else if (!down && held.Remove(key))
        {
            Game.Input.Feed.KeyUp(key);
        }
    }

    /// <summary>A press and its release. They take two frames, and later input waits behind them.</summary>
    protected void Press(Key key)
    {
        Hold(key, true);
        Hold(key, false);
    }

    /// <summary>Holds the keys for the nearest of eight directions, or none for zero.</summary>
    protected void Steer(KeyCross keys, Vector2 direction)
    {
        foreach (var (key, way) in keys.Directions)
        {
            Hold(key, Vector2.Dot(direction.Unit, way) > Maths.Sin(22.5f));
        }
    }

    protected void Tap(Vector2 point)
    {
        Game.Input.Feed.FingerDown(InputFeed.Mouse, point);
        Game.Input.Feed.FingerUp(InputFeed.Mouse);
    }
}
