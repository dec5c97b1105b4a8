namespace Gambolia.Engine;

/// <summary>Plays one clip at a time, by name, and cross-fades between them. What a clip does not pose returns to how it was built.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Behaviour
{
    private const float TriggerFade = 0.1f;

    private readonly Dictionary<string, ClipState> states = clips.ToDictionary(clip => clip.Name, clip => new ClipState(clip));
    private readonly List<PoseChannel> channels = [];
    private ClipState? playing;
    private float fadeLength;
    private float fadeTime;

    /// <summary>The clip that plays each time the player is enabled.</summary>
    public string? Default { get; init; }

    /// <summary>The clip that each trigger leads to; see <see cref="Fire"/>.</summary>
    public Dictionary<string, string> Triggers { get; } = [];

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; init; }

    /// <summary>The name of the clip that is playing.</summary>
    public string? Current => playing?.Clip.Name;

    public ClipState this[string name] => states.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no clip \"{name}\".");

    /// <summary>A player that runs its one clip whenever it is enabled.</summary>
    public static ClipPlayer Playing(Clip clip, bool realTime = false) => new(clip) { Default = clip.Name, RealTime = realTime };

    public bool IsPlaying(string name) => Current == name;

    /// <summary>Changes to a clip, over <paramref name="fade"/> seconds. One that is playing already just goes on.</summary>
    public void Play(string name, float fade = 0)
    {
        if (!IsPlaying(name))
        {
            Restart(name, fade);
        }
    }

    public void Restart(string name, float fade = 0)
    {
        playing = this[name];
        playing.Progress = playing.Speed < 0 ? 1 : 0;
        (fadeLength, fadeTime) = (fade, 0);
        foreach (var channel in channels)
        {
            channel.Begin(playing.Clip);
        }
    }

    /// <summary>Fades to the clip that <see cref="Triggers"/> gives for a trigger, if it gives one.</summary>
    public void Fire(string trigger)
    {
        if (Triggers.TryGetValue(trigger, out var name))
        {
            Play(name, TriggerFade);
        }
    }

    /// <summary>Stops, leaving the pose as it is.</summary>
    public void Stop() => playing = null;

    protected internal override void OnCreate()
    {
        var tracks = states.Values.SelectMany(state => state.Clip.Tracks).Select(track => (track.Path, track.Channel));
        channels.AddRange(tracks.Distinct().Select(track => new PoseChannel(Entity[track.Path], track.Path, track.Channel)));
        if (Current is { } early)
        {
            Restart(early);
        }
    }

    protected internal override void OnEnable()
    {
        if (Default is not null && playing is null)
        {
            Restart(Default);
            Pose(playing!);
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnAnimate()
    {
        if (playing is not { } state)
        {
            return;
        }

        var delta = RealTime ? Clock.Tick : Time.Delta;
        var before = state.Progress;
        state.Progress += delta * state.Speed / state.Clip.Length;
        fadeTime += delta;
        Pose(state);
        var (after, ranOut) = (state.Progress, state.HasRunOut);
        if (ranOut)
        {
            Stop();
        }

        RaiseEvents(state.Clip, before, ranOut && state.Speed > 0 ? float.MaxValue : after);
        if (playing is null && ranOut && state.Clip.Next is { } next)
        {
            Play(next, TriggerFade);
        }
    }

    private void Pose(ClipState state)
    {
        var weight = fadeTime >= fadeLength || state.HasRunOut ? 1 : fadeTime / fadeLength;
        foreach (var channel in channels)
        {
            channel.Apply(state.Phase, weight);
        }

        foreach (var (path, apply) in state.Clip.Effects)
        {
            apply(Entity[path], state.Phase);
        }
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (var (time, action) in clip.Events)
        {
            var due = clip.End == ClipEnd.Loop ? time + MathF.Ceiling(from - time) : time;
            if (due >= from && due < to)
            {
                action(Entity);
            }
        }
    }
}
