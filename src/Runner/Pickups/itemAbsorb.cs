/*
 * Handles each trigger contact by its tag: OnEnter asks Take, which applies the pickup and says
 * whether the touched entity is to be destroyed. Coins and powers change the shared run state,
 * while hearts and mission counts go straight to the saved preferences. The clock of the double
 * coins is spent here, and Controller runs those of the other powers.
 */
namespace Gambolia.Runner;

/// <summary>The character's pickup trigger: turns what it touches into coins, powers, hearts and mission items.</summary>
public sealed class itemAbsorb : RunnerBehaviour, IRunnerPowerUps
{
    private const int GoldPackCoins = 150;

    private static readonly Vector3 CoinEffectPlace = new(1.2f, 4, 7);
    private static readonly Vector3 EffectPlace = new(0, 3, 2);

    public required Func<Entity> prefCoinDie { get; init; }

    /// <summary>The effect that shows the icon of the pickup with a tag.</summary>
    public required Func<string, Entity> itemEffectObject { get; init; }

    public required AchievementPopup infoWindow { get; init; }

    public required Service_paoku serivce { get; init; }

    private int CoinFactor => State.doubleCoin ? 2 : 1;

    /// <summary>
    /// Only places the order for a video; the plane starts when GrantPlane is called.
    /// </summary>
    public void FreePlane() => serivce.CallVideo(VideoOrder.RunnerPlane);

    public void FreeAirPlane() => serivce.CallVideo(VideoOrder.RunnerFlight);

    public void GrantPlane()
    {
        State.iPlane = true;
        PlaySound(SoundNames.Power);
    }

    public void GrantFlight() => GrantPower(ref State.iFly, ref State.cF, State.flyTime);

    protected override void OnCreate() => Publish<IRunnerPowerUps>();

    protected override void OnFrame() => RunState.Spend(ref State.doubleCoin, ref State.cointimer, State.doubleCoinTime, Time.Delta);

    protected override void OnEnter(Collider other)
    {
        // A tag that Take does not know leaves the entity in place, so touching the track or an
        // obstacle removes nothing.
        if (Take(other.Tag))
        {
            other.Entity.Destroy();
        }
    }

    /// <summary>False for a tag that is no pickup's.</summary>
    private bool Take(string tag)
    {
        // Cases that break go on to the icon effect below the switch; those that return true skip
        // it, and the pickup is still destroyed.
        switch (tag)
        {
            case Tags.Coin:
                Scene.Spawn(prefCoinDie(), Entity.Position + CoinEffectPlace);
                State.coin += CoinFactor;
                PlaySound(SoundNames.Coin);
                return true;
            case Tags.GoldPack:
                // Worth 150 coins, or 300 while the double coins run.
                State.coin += GoldPackCoins * CoinFactor;
                infoWindow.GetAchievement(Achievement.GoldPackId);
                return true;
            case Tags.Fly:
                GrantFlight();
                return true;
            case Tags.Plane:
                GrantPlane();
                return true;
            case Tags.Magnet:
                GrantPower(ref State.iMagnet, ref State.cM, State.magnetTime);
                break;
            case Tags.DoubleJump:
                GrantPower(ref State.doubleJump, ref State.cJ, State.doubleJumpTime);
                break;
            case Tags.DoubleCoin:
                GrantPower(ref State.doubleCoin, ref State.cointimer, State.doubleCoinTime);
                break;
            case Tags.Heart:
                PlaySound(SoundNames.Life);
                Saved.AddInt(RunnerKeys.Hearts, 1);
                State.getPotato = true;
                break;
            // Mission tags are looked up in the table, so a new mission needs no case here.
            case var _ when Mission.OfTag(tag) is { } mission:
                Collect(mission);
                break;
            default:
                return false;
        }

        Entity.Add(itemEffectObject(tag).At(EffectPlace));
        return true;
    }

    private void GrantPower(ref bool running, ref float clock, float duration)
    {
        RunState.Grant(ref running, ref clock, duration);
        PlaySound(SoundNames.Power);
    }

    private void Collect(Mission mission)
    {
        PlaySound(SoundNames.Item);
        // Equality, not "at least", keeps the popup to the pickup that completes the target: for
        // Duck the 15th announces and the 16th does not. No gold is paid here; the missions list
        // does that when it finds the flag still 0.
        if (Saved.AddInt(mission.Counter, 1) == mission.Target && Saved.GetInt(mission.Flag) == 0)
        {
            infoWindow.GetAchievement(mission.Id);
        }
    }
}
