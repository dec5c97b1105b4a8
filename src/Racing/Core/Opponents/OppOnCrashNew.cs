/*
 * Answers the player in two ways: OnPlayerHit plays a tumble clip chosen by lane and leaves the
 * physics body alone, while OnPlayerCrash hands the body to the physics through KnockAway.
 * OnReviveOPP, which the base class schedules after the player's revive, takes the body back and
 * shows the dirt again.
 */
namespace Gambolia.Racing;

/// <summary>The body of an opponent's dog: it tumbles when the player runs into it, and runs on.</summary>
public sealed class OppOnCrashNew : OpponentBody
{
    public const string RightClip = "RightLaneCrashAnimation";
    public const string LeftClip = "LeftLaneCrashAnimation";
    public const string CenterClip1 = "CenterLaneCrashAnimation1";
    public const string CenterClip2 = "CenterLaneCrashAnimation2";

    private const float ClipSpeed = 2;

    /// <summary>Hidden while the dog is off its feet.</summary>
    public required Entity TyreDirt { get; init; }

    public override void OnPlayerHit()
    {
        var lane = ParentAI.CarLane;
        if (!Lanes.Exists(lane))
        {
            return;
        }

        var clips = Entity.Need<ClipPlayer>();
        var clip = lane == Lanes.Right ? RightClip : lane == Lanes.Left ? LeftClip : App.EffectRandom.Chance(0.5f) ? CenterClip1 : CenterClip2;
        clips[clip].Speed = ClipSpeed;
        clips.Play(clip, fade: 0.2f);
        After(0.1f, () => TyreDirt.Active = false);
        // In the left lane the dirt stays hidden from 0.1 to 2 seconds after the hit, in the
        // others only until 0.75.
        After(lane == Lanes.Left ? 2 : 0.75f, () => TyreDirt.Active = true);
    }

    public override void OnPlayerCrash()
    {
        KnockAway(mass: 10, forward: ParentAI.CarLane == Lanes.Center ? 10000 : 5000, right: ParentAI.CarLane * 10000);
        // OnReviveOPP leaves the gravity at 0, so a body knocked away after a revive is weightless
        // for the first half second.
        After(0.5f, () => Body.GravityScale = 1);
    }

    protected override void OnReviveOPP()
    {
        base.OnReviveOPP();
        TyreDirt.Active = true;
    }
}
