/*
 * Turns contacts into damage, pickups and a crash. OnEnter sorts them by tag: obstacles go through
 * TakeHit, which raises CarHitValue, and then CrashIfDue, which at the limit sets the crash state
 * and schedules the revive offer. Packs go to Collect, which applies their effect and raises
 * Collected. OnRevive is called from ReviveCancelManagerCS and returns the racer to the pose
 * recorded at the start. OnFrame passes the remaining health on to the low-health flag and the
 * warning sounds.
 */
namespace Gambolia.Racing;

/// <summary>What the player's racer touches: it counts hits against a budget, crashes at the last, revives, and collects packs.</summary>
public sealed class CollisionDetectorCS : Behaviour, IRaceHealth
{
    public const int CashPerPack = 30;

    private const float ShakeSeconds = 0.6f;
    private const float OneHurdleSeconds = 0.05f;
    private const float ReviveOfferDelay = 5;
    private const float StockDelay = 2;
    private const float HitPitch = 1.1f;

    /// <summary>
    /// True for 0.05 seconds after a hurdle contact, so that touching several parts of one hurdle
    /// counts as a single hit.
    /// </summary>
    private bool waitsForNextHurdle;
    private Vector3 restPosition;
    private Quaternion restRotation;

    /// <summary>The racer ran into something, whether or not that cost it health.</summary>
    public event Action? Struck;

    public event Action<PackKind>? Collected;

    public required Game_Manager_CS GMCS { get; init; }

    public required PlayerCarAI_CS PCAI { get; init; }

    public required PlayerFuelManagerCS PFMCS { get; init; }

    public required ShakerCS SCS { get; init; }

    public required MainCamAnimationPlayerCS MCAPCS { get; init; }

    public required ObjectFollowCS ParentFollower { get; init; }

    public required Entity CrashCamera { get; init; }

    public required Picture HealthBarImg { get; init; }

    /// <summary>The pickup message. It and the two "+1" signs hide themselves.</summary>
    public required Label EaText_obj { get; init; }

    public required Entity BoostPlus1Obj { get; init; }

    public required Entity MotionPlus1Obj { get; init; }

    public required Entity LowHealthAudio { get; init; }

    public required Entity LowHealthBeepAudio { get; init; }

    public int MaxCarHitValue { get; init; } = 10;

    /// <summary>
    /// Counts damage upwards, so 0 is full health. The clamp lets callers add or subtract without
    /// checking: a health pack taken at 0 leaves it at 0. With the default maximum of 10, three
    /// hits leave the bar at 0.7.
    /// </summary>
    public int CarHitValue
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, MaxCarHitValue);
            HealthBarImg.Fill = 1 - ((float)field / MaxCarHitValue);
        }
    }

    /// <summary>From the last hit until a revive.</summary>
    public bool HasCrashed { get; private set; }

    private bool IsSpent => CarHitValue >= MaxCarHitValue;

    /// <summary>
    /// Turns false as soon as CrashIfDue sets HasCrashed and Revive_Screen, so further contacts
    /// cannot start a second crash.
    /// </summary>
    private bool CrashIsDue => IsSpent && !HasCrashed && !GMCS.Revive_Screen;

    /// <summary>
    /// Spares the racer the damage of hurdles and opponents, but not of barrels, which always pass
    /// hurts as true. The sound, the shake and Struck still follow a shielded hit.
    /// </summary>
    private bool IsShielded => Preferences.IsOn(RaceKeys.Boosting) || Scene.Name == RaceSceneNames.Tutorial;

    /// <summary>
    /// Resets only the damage; unlike OnRevive, it leaves HasCrashed, the crash camera and the pose
    /// as they are.
    /// </summary>
    public void AddB() => CarHitValue = 0;

    /// <summary>Puts the racer back on its feet in its lane, at full health.</summary>
    public void OnRevive()
    {
        // GMCS.Revive_Screen is not cleared here, and no new crash can fall due while it is still
        // set.
        HasCrashed = false;
        ParentFollower.Enabled = true;
        CarHitValue = 0;
        After(0.1f, () => CrashCamera.Active = false);
        Preferences.FailedReason = FailReason.None;
        (Entity.LocalPosition, Entity.LocalRotation) = (restPosition + Lanes.Offset(PCAI.CarLane), restRotation);
    }

    protected override void OnCreate() => Publish<IRaceHealth>();

    protected override void OnStart()
    {
        CrashCamera.Active = BoostPlus1Obj.Active = MotionPlus1Obj.Active = false;
        (restPosition, restRotation) = (Entity.LocalPosition, Entity.LocalRotation);
        Preferences.SetFlag(RaceKeys.RevivedNow, false);
    }

    protected override void OnFrame()
    {
        var left = MaxCarHitValue - CarHitValue;
        Preferences.SetFlag(RaceKeys.LowHealth, left == 1);
        if (Preferences.IsOn(RaceKeys.Sound))
        {
            LowHealthBeepAudio.Active = left == 1;
            // With nothing left the sound keeps the state it had, so one that began at the last
            // remaining hit plays on through the crash, but none starts there.
            LowHealthAudio.Active = left == 1 || (left == 0 && LowHealthAudio.Active);
        }
    }

    protected override void OnEnter(Collider other)
    {
        switch (other.Tag)
        {
            case RaceTags.Hurdle or RaceTags.HurdleFrame when !waitsForNextHurdle:
                HitHurdle(other.Entity);
                break;
            case RaceTags.Barrel:
                TakeHit(hurts: true, RaceSounds.BarrelHit);
                other.Entity.Above<instantiate_barrel>()?.inst_group();
                CrashIfDue(volume: 0.5f);
                break;
            case RaceTags.Opponent:
                HitOpponent(other.Entity);
                break;
            // A tag that matches no pack kind is ignored.
            case var tag when PackKinds.WithTag(tag) is { } kind:
                Collect(kind, other.Entity);
                break;
        }
    }

    private void HitHurdle(Entity part)
    {
        if (part.Tag == RaceTags.Hurdle)
        {
            part.Above<RodForceApplier>()?.AddForceToHurdleRods();
        }
        else
        {
            part.Get<HurdleFrameTransformManager>()?.rePosition();
        }

        waitsForNextHurdle = true;
        After(OneHurdleSeconds, () => waitsForNextHurdle = false);
        TakeHit(!IsShielded, RaceSounds.HurdleHit);
        CrashIfDue(volume: 0.5f);
    }

    private void HitOpponent(Entity body)
    {
        TakeHit(!IsShielded, RaceSounds.Yelp);
        // The opponent reacts while the racer still has health, and also to the very hit that uses
        // it up, but not to a racer that has already crashed. This test must come before
        // CrashIfDue, which makes CrashIsDue false.
        if (!IsSpent || CrashIsDue)
        {
            body.Get<OpponentBody>()?.OnPlayerHit();
        }

        CrashIfDue(volume: 0.2f);
    }

    private void TakeHit(bool hurts, Sound sound)
    {
        // The count rises first, so that Struck's listeners and the caller's crash check see the
        // new total. At 9 of 10, a hit that hurts makes it 10 and the crash falls due.
        CarHitValue += hurts ? 1 : 0;
        App.PlayRaceSound(sound, pitch: HitPitch);
        SCS.shake = ShakeSeconds;
        MCAPCS.PlayHurdleHitAnimationAnim();
        Struck?.Invoke();
    }

    private void CrashIfDue(float volume)
    {
        // A racer that rolls on after the result has no control, and must not be offered a revive over the result screen.
        if (!CrashIsDue || IsDecided)
        {
            return;
        }

        Log.Debug("crash now");
        HasCrashed = GMCS.Revive_Screen = CrashCamera.Active = true;
        App.PlayRaceSound(RaceSounds.Crash, volume, HitPitch);
        Preferences.FailedReason = FailReason.Destroyed;
        After(ReviveOfferDelay, OfferRevive);
    }

    private bool IsDecided => App.IsRaceComplete || GMCS.Level_Failed_Screen;

    private void OfferRevive()
    {
        // Checked again because the race may have been won or lost during the five seconds since
        // the crash.
        if (!IsDecided)
        {
            GMCS.ShowReviveObjects();
        }
    }

    private void Collect(PackKind kind, Entity pack)
    {
        PackKinds.Take(kind, pack);
        switch (kind)
        {
            case PackKind.Cash:
                Preferences.AddInt(RaceKeys.CurrentCash, CashPerPack);
                break;
            case PackKind.Fuel:
                Announce("增加体力");
                PFMCS.REFILL = true;
                break;
            case PackKind.Health:
                Announce("增加血量");
                CarHitValue--;
                break;
            case PackKind.Boost:
                Restock(BoostPlus1Obj, RaceKeys.BoostStock, RaceKeys.BoostAudioOnce);
                break;
            case PackKind.SlowMotion:
                Restock(MotionPlus1Obj, RaceKeys.SlowStock, RaceKeys.SlowAudioOnce);
                break;
            case PackKind.Revive:
                Log.Debug("Revive PickUp");
                break;
        }

        // Raised after the switch, yet a boost or slow-motion pack is not in the stock at this
        // point, since Restock adds it two seconds later.
        Collected?.Invoke(kind);
    }

    private void Announce(string message)
    {
        EaText_obj.Text = message;
        EaText_obj.ShowAfresh();
    }

    private void Restock(Entity sign, string stockKey, string noneLeftKey)
    {
        sign.ShowAfresh();
        // The sign appears at once, while the stock and the cleared flag follow together after the
        // delay.
        After(StockDelay, () =>
        {
            Preferences.AddInt(stockKey, 1);
            Preferences.SetFlag(noneLeftKey, false);
        });
    }
}
