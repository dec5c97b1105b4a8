namespace Gambolia.Racing;

/// <summary>Plays the lurch of a car on show, a while after it is asked to.</summary>
public sealed class PlayJerkAnim : Behaviour
{
    public string animationName { get; init; } = "ABC";

    public float animPlayTime { get; init; } = 1;

    public void PlayJerkAnimm() => After(animPlayTime, () => Entity.Need<ClipPlayer>().Play(animationName));
}
