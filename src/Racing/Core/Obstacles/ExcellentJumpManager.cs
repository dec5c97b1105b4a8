namespace Gambolia.Racing;

/// <summary>A sensor over a hurdle: praises and counts a pass that left the hurdle standing.</summary>
public sealed class ExcellentJumpManager : Behaviour
{
    private const float VerdictDelay = 1.25f;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == RaceTags.Player)
        {
            After(VerdictDelay, checkHurdlesStatus);
        }
    }

    private void checkHurdlesStatus()
    {
        if (Entity.Above<RodForceApplier>() is { HitByPlayer: false })
        {
            Scene.FindTagged(RaceTags.JumpPraise)?.Children[0].ShowAfresh();
            Preferences.AddInt(RaceKeys.HurdlesCrossed, 1);
            App.PlayRaceSound(RaceSounds.CleanJump);
        }
    }
}
