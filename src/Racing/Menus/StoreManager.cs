namespace Gambolia.Racing;

/// <summary>
/// The store of the six dogs, one shown at a time on its spot: its stats, its price while it is not owned, and a buy or a continue
/// button. Stepping to an owned dog selects it; every visit begins with dog 1.
/// </summary>
public sealed class StoreManager : Behaviour, IRaceStore
{
    public const int VideoCash = 3000;

    /// <summary>What <see cref="AddCash"/> pays.</summary>
    public const int AddedCash = 5000;
    private const float CubeSpeed = 2;
    private const float NextDelay = 0.5f;

    /// <summary>Travels to the spot of the dog shown; the camera rides on it.</summary>
    public required Entity PositionCube { get; init; }

    /// <summary>The display spots of dogs 1 to 6.</summary>
    public required IReadOnlyList<Entity> Bikes { get; init; }

    /// <summary>The stats panels of dogs 1 to 6.</summary>
    public required IReadOnlyList<Entity> BikeStats { get; init; }

    /// <summary>The price labels of dogs 2 to 6, at their numbers: the first is null.</summary>
    public required IReadOnlyList<Entity?> BikeLockText { get; init; }

    public required Entity PurchaseButton { get; init; }

    public required Entity NextButton { get; init; }

    public required Entity InsuffTextObj { get; init; }

    public required Label TotalCashText { get; init; }

    public required Entity RewardedVideoObjects { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    /// <summary>The buttons that are offered only while videos are.</summary>
    public required Entity prizeButton { get; init; }

    public required Entity prizeButton2 { get; init; }

    public required Entity videoBtn { get; init; }

    public int CurrentBikeAtDisplay { get; private set; } = 1;

    public bool Rewarded_Objects { get; private set; }

    public void OnRightButtonClicked()
    {
        if (CurrentBikeAtDisplay is >= 0 and <= DogArt.Count)
        {
            ShowBike((Math.Max(CurrentBikeAtDisplay, 1) % DogArt.Count) + 1);
        }
    }

    public void OnLeftButtonClicked()
    {
        if (CurrentBikeAtDisplay is >= 0 and <= DogArt.Count)
        {
            ShowBike(CurrentBikeAtDisplay <= 1 ? DogArt.Count : CurrentBikeAtDisplay - 1);
        }
    }

    public void OnPurchaseButtonClick()
    {
        if (CurrentBikeAtDisplay is 0 or 1)
        {
            Log.Error("Error");
        }
        else if (CurrentBikeAtDisplay <= DogArt.Count)
        {
            if (Preferences.TryBuy(CurrentBikeAtDisplay, RacerPrices.Store[CurrentBikeAtDisplay - 1]))
            {
                ShowBike(CurrentBikeAtDisplay);
                App.PlayRaceSound(Sfx.Reward);
                Scene.Spawn(Effects.Confetti(), Bikes[CurrentBikeAtDisplay - 1].Position + new Vector3(0, 2, 0));
            }
            else
            {
                InsuffTextObj.Active = false;
                InsuffTextObj.Active = true;
            }
        }
    }

    public void ShowRewardedVideoObjects() => (RewardedVideoObjects.Active, Rewarded_Objects) = (true, true);

    public void HideRewardedVideoObjects() => (RewardedVideoObjects.Active, Rewarded_Objects) = (false, false);

    /// <summary>Rewarded video 21: the bridge pays the cash.</summary>
    public void PlayRewardedVideo() => Scene.Bridge<Service>().CallVideo(VideoOrder.RaceCash);

    public void AddCash() => Preferences.AddInt(RaceKeys.TotalCash, AddedCash);

    public void Next() => After(NextDelay, LoadLevelSelectionScene);

    public void LoadLevelSelectionScene() => LoadingObjects.Load(RaceSceneNames.StorySelection);

    public void LoadModeSelectionScene() => LoadingObjects.Load(RaceSceneNames.Modes);

    public void LoadMenu() => LoadingObjects.Load(RaceSceneNames.Menu);

    public void LoadStore() => LoadingObjects.Load(RaceSceneNames.Store);

    /// <summary>Shows dog 1 to 6, its stats and, while it is not owned, its price; an owned dog is selected.</summary>
    public void ShowBike(int number)
    {
        CurrentBikeAtDisplay = number;
        for (var i = 0; i < BikeStats.Count; i++)
        {
            BikeStats[i].Active = i == number - 1;
        }

        var owned = number == 1 ? 1 : Preferences.GetInt(RaceKeys.RacerOwned(number));
        if (owned is not (0 or 1))
        {
            return;
        }

        foreach (var label in BikeLockText)
        {
            label?.Active = owned == 0 && label == BikeLockText[number - 1];
        }

        if (owned == 1)
        {
            Preferences.SetInt(RaceKeys.ChosenRacer, number);
        }

        NextButton.Active = owned == 1;
        PurchaseButton.Active = owned == 0;
    }

    protected override void OnCreate() => Publish<IRaceStore>();

    protected override void OnStart()
    {
        Publish<StoreManager>();
        Time.Scale = 1;
        ShowBike(1);
        HideRewardedVideoObjects();
        prizeButton.Active = videoBtn.Active = false;
        PositionCube.Position = Bikes[0].Position;
        PositionCube.LocalEuler = Bikes[0].LocalEuler;
    }

    protected override void OnFrame()
    {
        if (App.GlobalValue.VideoAppear is (0 or 1) and var offered)
        {
            prizeButton.Active = prizeButton2.Active = videoBtn.Active = offered == 1;
        }

        if (!Rewarded_Objects && Input.BackPressed)
        {
            LoadMenu();
        }

        TotalCashText.Show(Preferences.GetInt(RaceKeys.TotalCash));
        if (CurrentBikeAtDisplay is >= 0 and <= DogArt.Count)
        {
            var spot = Bikes[Math.Max(CurrentBikeAtDisplay, 1) - 1];
            var t = CubeSpeed * Time.Delta;
            PositionCube.Position = Maths.Blend(PositionCube.Position, spot.Position, t);
            PositionCube.LocalEuler = Maths.Blend(PositionCube.LocalEuler, spot.LocalEuler, t);
        }
    }
}
