namespace Gambolia.Racing;

/// <summary>Plays one of its entity's clips, a while after it is asked to.</summary>
public sealed class PlayAnimationInForward : Behaviour
{
    public required string AnimationName { get; init; }

    public float AnimationSpeed { get; init; } = 1;

    public float DelayTime { get; init; }

    public void PlayAnimation() => After(DelayTime, () =>
    {
        var clips = Entity.Need<ClipPlayer>();
        clips[AnimationName].Speed = AnimationSpeed;
        clips.Play(AnimationName);
    });
}
