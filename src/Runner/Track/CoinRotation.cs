namespace Gambolia.Runner;

/// <summary>A trigger far ahead of the character: it sets coins spinning, and takes the items of claimed missions off the track.</summary>
public sealed class CoinRotation : RunnerBehaviour
{
    public const string SpinClip = "Spin";

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Coin)
        {
            other.Entity.Need<ClipPlayer>().Play(SpinClip);
        }
        else if (Mission.OfTag(other.Tag) is { } mission && Saved.GetInt(mission.Flag) == 1)
        {
            other.Entity.Active = false;
        }
    }
}
