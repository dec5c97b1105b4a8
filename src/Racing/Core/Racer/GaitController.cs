/*
 * Drives a dog's clips from one ratio, its speed over MoverMaxSpeed, which OnFrame works out
 * afresh once StartRunning has opened the way. PlayJumpAnimation only raises JUMP; OnFrame turns
 * it into a clip, so a tumble or a slow pace outranks a jump. Subclasses supply Speed.
 */
namespace Gambolia.Racing;

/// <summary>Beside a dog's <see cref="ClipPlayer"/>: chooses its clip by its speed, plays its jump, and barks as it sets off.</summary>
public abstract class GaitController : Behaviour
{
    private const float WalksAbove = 0.05f;
    private const float RunsAbove = 0.3f;
    private const float SlowestGallop = 0.6f;
    private const float Fade = 0.1f;

    public required PathMover Mover { get; init; }

    public float MoverMaxSpeed { get; init; } = 60;

    public float start_running_after { get; init; } = 4;

    public float BarkPitch { get; init; } = 1;

    /// <summary>While set, the dog takes a tumble and stays lying.</summary>
    public bool IsDown { get; set; }

    public bool start_running { get; private set; }

    public bool JUMP { get; private set; }

    public float RunningAnimationSpeed { get; private set; }

    protected ClipPlayer Clips { get; private set; } = null!;

    protected abstract float Speed { get; }

    /// <summary>Jumps, unless the dog is in the air already or too slow.</summary>
    public void PlayJumpAnimation()
    {
        // The ratio is the last frame's and is zero until the dog sets off, so an idle dog can't
        // jump. With a MoverMaxSpeed of 60 the speed must exceed 18.
        if (!JUMP && RunningAnimationSpeed > RunsAbove)
        {
            JUMP = true;
            After(DogArt.JumpSeconds, StopJumpAnimation);
        }
    }

    public void StopJumpAnimation() => JUMP = false;

    protected override void OnCreate() => Clips = Entity.Need<ClipPlayer>();

    protected override void OnStart() => After(start_running_after, StartRunning);

    protected override void OnFrame()
    {
        if (!start_running)
        {
            Clips.Play(DogArt.Idle, fade: 1);
            return;
        }

        RunningAnimationSpeed = Speed / MoverMaxSpeed;
        if (IsDown)
        {
            Clips.Play(DogArt.Tumble);
        }
        else if (RunningAnimationSpeed <= RunsAbove)
        {
            // At 60 the dog stands up to a speed of 3 and walks up to 18.
            Clips.Play(RunningAnimationSpeed <= WalksAbove ? DogArt.Idle : DogArt.Walk, Fade);
        }
        else if (JUMP)
        {
            Clips.Play(DogArt.Jump, Fade / 2);
        }
        else
        {
            // The gallop follows the speed but has a floor: 24 of 60 gives 0.4 and plays at 0.6,
            // while 48 plays at 0.8.
            Clips[DogArt.Gallop].Speed = Math.Max(RunningAnimationSpeed, SlowestGallop);
            Clips.Play(DogArt.Gallop, Fade);
        }
    }

    protected void StartRunning()
    {
        start_running = true;
        App.PlayRaceSound(RaceSounds.Bark, volume: 0.5f, BarkPitch);
    }
}
