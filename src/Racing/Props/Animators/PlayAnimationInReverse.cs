namespace Gambolia.Racing;

/// <summary>Plays one of its entity's clips from its end back to its start, a while after it is asked to.</summary>
public sealed class PlayAnimationInReverse : Behaviour
{
    public required string AnimationName { get; init; }

    public float DelayTime { get; init; }

    public void PlayReverseAnimation() => After(DelayTime, () =>
    {
        var clips = Entity.Need<ClipPlayer>();
        clips[AnimationName].Speed = -1;
        clips.Restart(AnimationName);
    });
}
