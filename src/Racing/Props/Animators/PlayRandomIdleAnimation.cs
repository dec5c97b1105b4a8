namespace Gambolia.Racing;

/// <summary>Lets a figure stand idle, and every second or two do one of two things.</summary>
public sealed class PlayRandomIdleAnimation : Behaviour
{
    /// <summary>The clip it rests in.</summary>
    public string Resting { get; init; } = "Idle03";

    /// <summary>The clip of two fidgets in three.</summary>
    public string Often { get; init; } = "Idle02";

    /// <summary>The clip of the third.</summary>
    public string Seldom { get; init; } = "Idle01";

    protected override void OnStart() => Rest();

    private void Rest()
    {
        Entity.Need<ClipPlayer>().Play(Resting, fade: 0.2f);
        After(App.EffectRandom.Int(5, 10) * 0.2f, Fidget);
    }

    private void Fidget()
    {
        var (clip, seconds) = App.EffectRandom.Int(1, 3) == 2 ? (Seldom, 2.042f) : (Often, 2.875f);
        Entity.Need<ClipPlayer>().Play(clip, fade: 0.1f);
        After(seconds, Rest);
    }
}
