namespace Gambolia.Shell;

/// <summary>The prize wheel's panel. It draws the prize by weight, then spins so that the pointer comes to rest on it.</summary>
public sealed class RouletteUI : Behaviour, IPrizeWheel
{
    private const float WindUpSeconds = 1.4f;
    private const float WindUpShare = 0.4f;
    private const float RunDownSeconds = 7;
    private const float SlideSeconds = 0.8f;
    private const float CoinSpread = 150;

    private static readonly Vector3 EntranceDrop = new(0, -80, 0);
    private static readonly Vector3 SpinDrop = new(0, -600, 0);
    private static readonly (Vector2 Side, float Seconds)[] CoinFlights =
        [(Vector2.UnitY, 1.8f), (-Vector2.UnitY, 1.6f), (Vector2.UnitX, 1.3f), (-Vector2.UnitX, 0.9f)];

    private readonly List<Entity> coins = [];
    private Vector3 buttonHome;
    private Job? entrance;
    private Job? buttonAnimationCoroutine;

    /// <summary>Spins paid for while the wheel was turning. Each follows once the prize before it has been shown.</summary>
    private int paidSpins;

    /// <summary>The sectors, clockwise from the top.</summary>
    public required IReadOnlyList<RewardData> rewards { get; init; }

    public required Entity rouletteRotaterBase { get; init; }

    public required Func<RoulettePart> PartBasePrefab { get; init; }

    public required Func<Entity> roulettePartitionPrefab { get; init; }

    public required Button StartSpinButton { get; init; }

    public required Button BackButton { get; init; }

    public required Entity RewardViewBase { get; init; }

    public required Label RewardViewName { get; init; }

    public required Func<Entity> coinsPrefab { get; init; }

    /// <summary>Where the flying coins appear.</summary>
    public required Entity parentsPos { get; init; }

    /// <summary>Where they fly to.</summary>
    public required Entity targetPos { get; init; }

    public bool IsSpinning { get; private set; }

    /// <summary>The sector at a share of the circle: the earlier one on a boundary, and the first where the sectors leave a gap.</summary>
    public RewardData SectorAt(float share)
    {
        for (var i = 0; i < rewards.Count; i++)
        {
            if (share <= rewards[i].accumulationProb + rewards[i].probability)
            {
                return rewards[i];
            }
        }

        return rewards[0];
    }

    /// <summary>The start button: a spin is free while videos are off, and costs one while they are on.</summary>
    public void StartSssR()
    {
        if (App.GlobalValue.VideoAppear == 1)
        {
            App.AskForPrizeVideo(VideoOrder.WheelSpin);
        }
        else if (App.GlobalValue.VideoAppear == 0)
        {
            StartSpinRoulette();
        }
    }

    public void StartSpinRoulette()
    {
        // A video granted during a spin was paid for all the same: it was lost here, and now waits its turn.
        if (IsSpinning)
        {
            paidSpins++;
            return;
        }

        entrance?.Stop();
        buttonAnimationCoroutine?.Stop();
        coins.ForEach(coin => coin.Destroy());
        coins.Clear();
        BackButton.Active = RewardViewBase.Active = StartSpinButton.Enabled = false;
        SlideButton(buttonHome + SpinDrop, Ease.InBack).Then(() => StartSpinButton.Active = false);
        Spin();
    }

    public void RewardOfAddCoinsOne() => App.PayPrize(100);

    public void RewardOfAddCoinsTwo() => App.PayPrize(200);

    public void RewardOfAddCoinsThree() => App.PayPrize(300);

    protected override void OnCreate()
    {
        Publish<IPrizeWheel>();
        buttonHome = StartSpinButton.LocalPosition;
        StartSpinButton.Active = RewardViewBase.Active = false;
        StartSpinButton.OnClick(StartSssR);
        BackButton.OnClick(() => Entity.Active = false);
        LayOutSectors();

        // A delayed call, which goes on if the panel is closed at once: the button must be there when it is opened again.
        entrance = After(0.4f, () =>
        {
            StartSpinButton.At(buttonHome + EntranceDrop).Active = true;
            SlideButton(buttonHome, Ease.OutBack);
        });
    }

    private void LayOutSectors()
    {
        var before = 0f;
        foreach (var reward in rewards)
        {
            reward.accumulationProb = before;
            before += reward.probability;
            var part = PartBasePrefab();
            rouletteRotaterBase.Add(part.Entity);
            part.Set(reward);
        }

        rouletteRotaterBase.With(rewards.Select(reward => roulettePartitionPrefab().Turned(-reward.accumulationProb * 360)));
    }

    /// <summary>Always to a fixed place, so that a slide that is cut short cannot make the button wander.</summary>
    private Tween SlideButton(Vector3 place, Ease ease)
    {
        StartSpinButton.StopTweens();
        return StartSpinButton.Tween().MoveLocalTo(place, SlideSeconds, ease);
    }

    private void Spin()
    {
        var prize = SectorAt(Random.Float());
        var turns = Random.Int(12, 17);
        var landing = prize.accumulationProb + (Random.Float(0.1f, 0.9f) * prize.probability);
        var target = (turns + landing) * 360;
        IsSpinning = true;
        App.Audio.Play(Sfx.Whoosh);
        Tween()
            .Value(rouletteRotaterBase.LocalAngle, WindUpShare * target, WindUpSeconds, TurnDisc, Ease.InQuad)
            .Then().Value(WindUpShare * target, target, RunDownSeconds, TurnDisc, Ease.OutExpo)
            .Then(() =>
            {
                IsSpinning = false;
                buttonAnimationCoroutine = Run(ShowPrize(prize));
                prize.action(this);
            });
    }

    private void TurnDisc(float angle) => rouletteRotaterBase.LocalAngle = angle;

    private IEnumerable<Wait> ShowPrize(RewardData prize)
    {
        RewardViewName.Text = prize.Name;
        RewardViewBase.Active = true;
        App.Audio.Play(Sfx.Reward);
        coins.AddRange(CoinFlights.Select(flight => parentsPos.Add(coinsPrefab().At(flight.Side * CoinSpread))));
        yield return Wait.Seconds(1);

        foreach (var (coin, flight) in coins.Zip(CoinFlights))
        {
            coin.Tween().MoveTo(targetPos.Position, flight.Seconds).Then(() => Arrive(coin));
        }

        yield return Wait.Seconds(3);

        buttonAnimationCoroutine = null;
        if (paidSpins > 0)
        {
            paidSpins--;
            StartSpinRoulette();
            yield break;
        }

        RewardViewBase.Active = false;
        StartSpinButton.Active = StartSpinButton.Enabled = BackButton.Active = true;
        SlideButton(buttonHome, Ease.InBack);
    }

    private void Arrive(Entity coin)
    {
        coins.Remove(coin);
        coin.Destroy();
        targetPos.Punch();
        App.Audio.Play(Sfx.Coin);
    }
}
