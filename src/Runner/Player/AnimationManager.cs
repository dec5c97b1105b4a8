/*
 * Runs a small state machine over the character's clips. Other code, mainly Controller, sets
 * animationState; each frame the matching clip is played and Next decides from its progress
 * whether another state follows. Paused frames, and frames in which the state yields, neither play
 * nor advance anything.
 */
namespace Gambolia.Runner;

/// <summary>Plays the clip of the character's state, and moves on to the next state as a clip ends.</summary>
public sealed class AnimationManager : RunnerBehaviour
{
    private const float Fade = 0.08f;
    private const float NearlyOver = 0.9f;
    private const float Over = 0.95f;

    /// <summary>
    /// Indexed by the state's number, which works only while the enum counts up from 0 without
    /// gaps.
    /// </summary>
    private static readonly string[] ClipNames = Enum.GetNames<AnimationState>();

    /// <summary>The menu's preview, which idles and has no capsule.</summary>
    public bool isMenu { get; init; }

    public Walker3D? cc { get; init; }

    public required ClipPlayer animationComponent { get; init; }

    public AnimationState animationState { get; set; }

    protected override void OnCreate() => animationState = isMenu ? AnimationState.Idle2 : AnimationState.Run;

    protected override void OnFrame()
    {
        // Run gives way once the character flies, dies or rolls, and Lava once it dies, so that
        // neither is started again over what replaces it.
        var yields = animationState switch
        {
            AnimationState.Run => State.IsAloft || State.iDie || State.iRoll,
            AnimationState.Lava => State.iDie,
            _ => false,
        };
        if (yields || State.pause)
        {
            return;
        }

        var name = ClipNames[(int)animationState];
        var clip = animationComponent[name];
        clip.Speed = animationState == AnimationState.Run ? State.speed : 1;
        animationComponent.Play(name, Fade);
        animationState = Next(clip.Progress);
    }

    /// <summary>
    /// The order of the arms matters: the jump arms must come before the test against Over, because
    /// they act from 0.9 on. At progress 0.92 JumpStart2 with iJump set moves to JumpLoop, while
    /// TurnLeft waits until it is past 0.95. Roll and Die have no successor here, so they last
    /// until other code sets a state.
    /// </summary>
    private AnimationState Next(float progress) => animationState switch
    {
        AnimationState.JumpStart when progress > NearlyOver && State.iJump && State.doubleJump => AnimationState.JumpLoop,
        AnimationState.JumpStart2 when progress > NearlyOver && State.iJump => AnimationState.JumpLoop,
        AnimationState.JumpEnd => progress > NearlyOver || cc is { IsGrounded: true } ? AnimationState.Run : animationState,
        _ when progress <= Over => animationState,
        AnimationState.Idle2 => AnimationState.Idle,
        AnimationState.TurnLeft or AnimationState.TurnRight or AnimationState.Lava => AnimationState.Run,
        AnimationState.JumpStart or AnimationState.JumpStart2 or AnimationState.JumpLoop => AnimationState.JumpEnd,
        AnimationState.FlyUp or AnimationState.FlyLeft or AnimationState.FlyRight => AnimationState.Fly,
        AnimationState.PlaneUp or AnimationState.PlaneLeft or AnimationState.PlaneRight => AnimationState.Plane,
        _ => animationState,
    };
}
