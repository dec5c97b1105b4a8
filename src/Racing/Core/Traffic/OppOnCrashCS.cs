namespace Gambolia.Racing;

/// <summary>The body of a recycled vehicle.</summary>
public sealed class OppOnCrashCS : OpponentBody
{
    /// <summary>The follower of the vehicle's root.</summary>
    public required ObjectFollowCS ParentMover { get; init; }

    /// <summary>A vehicle takes a hit without a reaction of its own; <see cref="OpponentBody.OnCrash"/> is there for a scene to bind.</summary>
    public override void OnPlayerHit()
    {
    }

    public override void OnPlayerCrash()
    {
        Log.Debug("Play Player Crash Anim");
        ParentMover.Enabled = false;
        KnockAway(mass: 200, forward: 100000, right: Random.Chance(0.5f) ? 50000 : -50000);
    }

    protected override void OnReviveOPP()
    {
        Log.Debug("Revived");
        base.OnReviveOPP();
        ParentMover.Enabled = true;
    }
}
