namespace Gambolia.Party;

/// <summary>A figure's walking and standing: its two clips and its footsteps.</summary>
public sealed class Gait : Behaviour
{
    public const string StopClip = "PlayerStopAnimation";
    public const string MoveClip = "PlayerMoveAnimation";
    public const string ReachingClip = "PlayerMoveChikkenAnimation";

    private const float StepPeriod = 0.25f;
    private const float StepVolume = 0.22f;
    private const float ClipFade = 0.08f;

    private float stepTimer;

    public required ClipPlayer Anim { get; init; }

    public string WalkClip { get; set; } = MoveClip;

    /// <summary>Call in each frame, or in each step, of walking.</summary>
    public void Walk()
    {
        Tread();
        Anim.Play(WalkClip, ClipFade);
    }

    /// <summary>The footsteps of <see cref="Walk"/> without its clip.</summary>
    public void Tread()
    {
        stepTimer += Time.Delta;
        if (stepTimer >= StepPeriod)
        {
            stepTimer = 0;
            App.Audio.Play(App.EffectRandom.Pick(RoundSounds.Steps), StepVolume);
        }
    }

    public void Stand()
    {
        stepTimer = 0;
        Anim.Play(StopClip, ClipFade);
    }
}
