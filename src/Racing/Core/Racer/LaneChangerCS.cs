namespace Gambolia.Racing;

/// <summary>Plays the four lane-change clips of its entity's <see cref="ClipPlayer"/>.</summary>
public sealed class LaneChangerCS : Behaviour
{
    private const float Fade = 0.2f;

    public float LaneChangingSpeed { get; set; } = 1.75f;

    /// <summary>The clip that moves between two neighbouring lanes.</summary>
    public static string ClipName(int from, int to) => (from, to) switch
    {
        (_, Lanes.Right) => "PlayerCarMovingRightFromMiddle",
        (_, Lanes.Left) => "PlayerCarMovingLeftFromMiddle",
        (Lanes.Right, _) => "PlayerCarMovingMiddleFromRight",
        _ => "PlayerCarMovingMiddleFromLeft",
    };

    public void Play(int from, int to)
    {
        var (clips, name) = (Entity.Need<ClipPlayer>(), ClipName(from, to));
        clips[name].Speed = LaneChangingSpeed;
        clips.Play(name, Fade);
    }

    public void IncreaseLaneChangingSpeed() => LaneChangingSpeed += 0.25f;
}
