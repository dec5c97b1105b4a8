namespace Gambolia.Engine;

/// <summary>What a <see cref="Clip"/> does when its time is up.</summary>
public enum ClipEnd
{
    /// <summary>Stops playing, leaving the last pose.</summary>
    Stop,
    Loop,

    /// <summary>Keeps playing the last pose while its time runs on.</summary>
    Hold,
}

/// <summary>
/// A named animation: tracks that pose entities, by their path below the player ("" is its own), as functions of time from 0 to 1.
/// Moves, turns and scales are relative to the pose that an entity was built in. A clip has no state, so players may share one.
/// </summary>
public sealed class Clip(string name, float length, ClipEnd end = ClipEnd.Stop)
{
    internal enum Channel
    {
        Move,
        Turn,
        Scale,
        Fade,
    }

    public string Name => name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length => length;

    public ClipEnd End => end;

    /// <summary>The clip that follows when this one stops.</summary>
    public string? Next { get; init; }

    internal List<(string Path, Channel Channel, Func<float, Vector3> Value)> Tracks { get; } = [];

    internal List<(string Path, Action<Entity, float> Apply)> Effects { get; } = [];

    internal List<(float Time, Action<Entity> Action)> Events { get; } = [];

    public Clip Move(string path, Func<float, Vector3> offset) => Add(path, Channel.Move, offset);

    public Clip Turn(string path, Func<float, Vector3> angles) => Add(path, Channel.Turn, angles);

    /// <summary>Turns about z, as in 2D.</summary>
    public Clip Turn(string path, Func<float, float> angle) => Turn(path, t => new Vector3(0, 0, angle(t)));

    public Clip Scale(string path, Func<float, Vector3> factors) => Add(path, Channel.Scale, factors);

    public Clip Scale(string path, Func<float, float> factor) => Scale(path, t => new Vector3(factor(t)));

    /// <summary>Sets the opacity outright.</summary>
    public Clip Fade(string path, Func<float, float> opacity) => Add(path, Channel.Fade, t => new Vector3(opacity(t)));

    /// <summary>Changes anything else, such as a sprite's picture. It is not cross-faded.</summary>
    public Clip Drive<T>(string path, Action<T, float> apply)
        where T : Entity
    {
        Effects.Add((path, (entity, t) => apply((T)entity, t)));
        return this;
    }

    /// <summary>Calls <paramref name="action"/> with the player's entity each time the clip passes a time, going forward.</summary>
    public Clip When(float time, Action<Entity> action)
    {
        Events.Add((time, action));
        return this;
    }

    private Clip Add(string path, Channel channel, Func<float, Vector3> value)
    {
        Tracks.Add((path, channel, value));
        return this;
    }
}
