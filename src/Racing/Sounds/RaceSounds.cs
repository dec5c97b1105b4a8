namespace Gambolia.Racing;

/// <summary>The effects and the tune of the races.</summary>
public static class RaceSounds
{
    /// <summary>Loops through every race.</summary>
    public static readonly Sound Theme = Tunes.Hub;

    /// <summary>A loop of galloping paws. The player's follows the speed, at a pitch of 0.6 to 1.4; the opponents' is quiet.</summary>
    public static readonly Sound Gallop = Sfx.Step1;

    /// <summary>Two quiet loops of scrabbling claws, heard together in bends.</summary>
    public static readonly Sound Skid = Sfx.Whoosh;
    public static readonly Sound Skid2 = Sfx.Whoosh;

    /// <summary>Plays 1.1 s before <see cref="LetsStart"/>, and is over by then.</summary>
    public static readonly Sound GetReady = Sfx.Beep;
    public static readonly Sound LetsStart = Sfx.Go;

    /// <summary>Every dog barks as it sets off, each at its own pitch.</summary>
    public static readonly Sound Bark = Sfx.Pop;
    public static readonly Sound Jump = Sfx.Jump;
    public static readonly Sound LaneChange = Sfx.Whoosh;
    public static readonly Sound Push = Sfx.Whoosh;
    public static readonly Sound CleanJump = Sfx.Sparkle;

    public static readonly Sound HurdleHit = Sfx.Hit;
    public static readonly Sound BarrelHit = Sfx.Thud;

    /// <summary>Running into an opponent.</summary>
    public static readonly Sound Yelp = Sfx.Bounce;

    /// <summary>The tenth hit.</summary>
    public static readonly Sound Crash = Sfx.Explosion;

    /// <summary>Once, when one hit is left.</summary>
    public static readonly Sound LowHealth = Sfx.Denied;

    /// <summary>A loop, for as long as one hit is left.</summary>
    public static readonly Sound LowHealthBeep = Sfx.Tick;

    public static readonly Sound CashPickup = Sfx.Coin;
    public static readonly Sound FuelPickup = Sfx.Pop;
    public static readonly Sound HealthPickup = Sfx.PowerUp;
    public static readonly Sound BoostPickup = Sfx.PowerUp;
    public static readonly Sound SlowPickup = Sfx.PowerUp;
    public static readonly Sound RevivePickup = Sfx.Sparkle;

    /// <summary>Begins a boost of 6 s.</summary>
    public static readonly Sound Boost = Sfx.Whoosh;

    /// <summary>Begins a slow motion of 6 s.</summary>
    public static readonly Sound SlowMotion = Sfx.Whoosh;

    /// <summary>No boost or slow motion is left.</summary>
    public static readonly Sound NoneLeft = Sfx.Denied;

    /// <summary>A tutorial shows its next prompt.</summary>
    public static readonly Sound Hint = Sfx.Sparkle;

    public static readonly Sound LapComplete = Sfx.Reward;
    public static readonly Sound FinalLap = Sfx.Horn;

    /// <summary>The winner crosses the line: a fanfare and cheering.</summary>
    public static readonly Sound Victory = Sfx.Win;

    /// <summary>One rocket bursting.</summary>
    public static readonly Sound Firework = Sfx.Pop;
    public static readonly Sound Eliminated = Sfx.Lose;
    public static readonly Sound Tired = Sfx.Lose;

    /// <summary>A loop of chinking coins, while a race's cash is counted into the wallet.</summary>
    public static readonly Sound CashCount = Sfx.Coin;
}
