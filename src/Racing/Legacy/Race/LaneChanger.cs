namespace Gambolia.Racing.Legacy;

/// <summary>Plays the car's lane-change clips, faster in slow motion and slower in a boost, so that a change takes the same real time.</summary>
public sealed class LaneChanger : Behaviour
{
    /// <summary>The length of a lane-change clip at speed 1.</summary>
    public const float ClipSeconds = 0.42f;

    public float LaneChangingSpeed { get; private set; } = 1.75f;

    /// <summary>The game seconds that a lane change now takes.</summary>
    public float Seconds => ClipSeconds / Speed;

    private float Speed => LaneChangingSpeed * Time.Scale switch
    {
        >= 0.2f and <= 0.6f => 1.5f,
        >= 1.9f and <= 2.1f => 0.75f,
        _ => 1,
    };

    public void PlayMovingFromMiddleToRight() => Play(Lanes.Center, Lanes.Right);

    public void PlayMovingFromMiddleToLeft() => Play(Lanes.Center, Lanes.Left);

    public void PlayMovingFromRightToMiddle() => Play(Lanes.Right, Lanes.Center);

    public void PlayMovingFromLeftToMiddle() => Play(Lanes.Left, Lanes.Center);

    public void Play(int from, int to)
    {
        var (clips, name) = (Entity.Need<ClipPlayer>(), LaneChangerCS.ClipName(from, to));
        clips[name].Speed = Speed;
        clips.Play(name, 0.2f);
    }

    protected override void OnCreate()
    {
        After(1, () => LaneChangingSpeed += 0.25f);
        After(3, () => LaneChangingSpeed += 0.25f);
    }
}

/// <summary>
/// Drives the player's car in the older races: it takes the lane swipes, plays the lane change and lets the next swipe count when it
/// is done; it collects the packs it meets and knocks up the cars it runs into, which costs it most of its speed.
/// </summary>
public sealed class CarDriver : Behaviour
{
    public const int CashValue = 30;

    /// <summary>The part of its speed that the car keeps when it hits another.</summary>
    private const float KeptOnHit = 0.6f;

    public required Swipe Swiper { get; init; }

    public required LaneChanger Changer { get; init; }

    public required PlayerFuelManager Fuel { get; init; }

    public required PlayerCarSpeedManager Speed { get; init; }

    /// <summary>Shows what a pack gave.</summary>
    public Label? PickupMessage { get; init; }

    public Entity? HitFlash { get; init; }

    /// <summary>Switched on at each hit, and off again by itself.</summary>
    public Entity? Skid { get; init; }

    /// <summary>−1 left, 0 centre, 1 right.</summary>
    public int CarLane { get; private set; }

    public int CarsHit { get; private set; }

    protected override void OnFrame()
    {
        if (!Swiper.SwipingLeft && !Swiper.SwipingRight)
        {
            return;
        }

        var to = CarLane + (Swiper.SwipingRight ? 1 : -1);
        Swiper.SwipingLeft = Swiper.SwipingRight = false;
        if (!Lanes.Exists(to))
        {
            Rearm();
            return;
        }

        Changer.Play(CarLane, to);
        CarLane = to;
        App.PlayRaceSound(RaceSounds.LaneChange);
        After(Changer.Seconds, Rearm);
    }

    protected override void OnEnter(Collider other)
    {
        if (PackKinds.WithTag(other.Tag) is { } kind)
        {
            Take(kind, other.Entity);
        }
        else if (other.Entity.Get<OpponentCrashManager>() is { } car)
        {
            car.PlayFirstHitAnimation();
            CarsHit++;
            Speed.temp *= KeptOnHit;
            App.PlayRaceSound(RaceSounds.BarrelHit);
            if (HitFlash is not null)
            {
                HitFlash.Active = true;
            }

            if (Skid is not null)
            {
                Skid.Active = true;
            }
        }
    }

    protected override void OnCreate() => Preferences.SetInt(RaceKeys.CurrentCash, 0);

    private void Rearm() => Swiper.wait_for_touch_again = false;

    private void Take(PackKind kind, Entity pack)
    {
        pack.Need<Collider>().Enabled = false;
        PackKinds.Take(kind, pack);
        var message = kind switch
        {
            PackKind.Cash => $"+{CashValue}",
            PackKind.Fuel => "+10%",
            PackKind.Boost or PackKind.SlowMotion => "+1",
            _ => null,
        };
        switch (kind)
        {
            case PackKind.Cash:
                Preferences.AddInt(RaceKeys.CurrentCash, CashValue);
                Preferences.AddInt(RaceKeys.TotalCash, CashValue);
                break;
            case PackKind.Fuel:
                Fuel.REFILL = true;
                break;
            case PackKind.Boost:
                Preferences.AddInt(RaceKeys.BoostStock, 1);
                break;
            case PackKind.SlowMotion:
                Preferences.AddInt(RaceKeys.SlowStock, 1);
                break;
        }

        if (PickupMessage is not null && message is not null)
        {
            PickupMessage.Text = message;
            PickupMessage.Active = true;
        }
    }
}
