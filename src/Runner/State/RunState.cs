namespace Gambolia.Runner;

/// <summary>What the runner's behaviours share about the run. Each scene has a fresh one, so nothing carries over from the last.</summary>
public sealed class RunState : Behaviour
{
    public const float StartSpeed = 3.5f;

    /// <summary>Half the forward speed on foot, in units a second.</summary>
    public float speed = StartSpeed;

    /// <summary>A tenth of the score.</summary>
    public float Distance;

    public int coin;

    public bool pause;

    public bool iDie;

    /// <summary>The shield that follows a revive or a landing is on.</summary>
    public bool SaveMe;

    /// <summary>The chaser is right behind, so the next stumble is the last.</summary>
    public bool zombieFollow = true;

    /// <summary>The character cruises high enough for the coins in the air.</summary>
    public bool coinIsVisible;

    /// <summary>The stored hearts have changed since the HUD last read them.</summary>
    public bool getPotato;

    public bool iRoll, iJump;

    /// <summary>The powers that are running.</summary>
    public bool iFly, iPlane, iMagnet, doubleJump, doubleCoin;

    /// <summary>The seconds that each of those has run.</summary>
    public float cF, pl, cM, cJ, cointimer;

    /// <summary>How long the powers that can be upgraded last.</summary>
    public float flyTime, magnetTime, doubleJumpTime, doubleCoinTime;

    /// <summary>Carried by the jetpack or the plane.</summary>
    public bool IsAloft => iFly || iPlane;

    /// <summary>Runs a power's clock, and switches the power off when its time is up.</summary>
    public static void Spend(ref bool running, ref float clock, float duration, float delta)
    {
        if (running && (clock += delta) >= duration)
        {
            (running, clock) = (false, 0);
        }
    }

    /// <summary>Starts a power, or gives a running one a full duration more.</summary>
    public static void Grant(ref bool running, ref float clock, float duration)
    {
        clock -= running ? duration : 0;
        running = true;
    }

    protected override void OnCreate()
    {
        Publish<RunState>();
        var saved = App.ProtectedPrefs;
        flyTime = Upgrade.Flight.Seconds(saved);
        magnetTime = Upgrade.Magnet.Seconds(saved);
        doubleJumpTime = Upgrade.DoubleJump.Seconds(saved);
        doubleCoinTime = Upgrade.DoubleCoin.Seconds(saved);
    }
}
