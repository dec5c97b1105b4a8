namespace Gambolia.Racing.Legacy;

/// <summary>
/// The older races' garage: five cars on a turntable that turns half a turn at each step, bought with the racing wallet. The car
/// shown, once owned, is the one chosen for the races.
/// </summary>
public sealed class ShopManager : Behaviour
{
    public const int Cars = 5;

    /// <summary>The price of cars 2 to 5; car 1 is always owned.</summary>
    public static readonly int[] Prices = [0, 20000, 50000, 100000, 175000];

    private const float StepRest = 2;

    private readonly bool[] pages = new bool[Cars];

    public required Entity NextButton { get; init; }

    public required Entity PurchaseButton { get; init; }

    public required Label CashTExt { get; init; }

    /// <summary>The not-enough-cash notice; shown again to replay it.</summary>
    public required Entity InsuffCashImg { get; init; }

    /// <summary>The page backdrop of each car, from car 1; the active one tells the page.</summary>
    public required IReadOnlyList<Entity> NavBck { get; init; }

    public required IReadOnlyList<Entity> CarStats { get; init; }

    /// <summary>The lock image of each car, from car 1; car 1 has none.</summary>
    public required IReadOnlyList<Entity?> CarLockImg { get; init; }

    /// <summary>The five models at each of the turntable's two points.</summary>
    public required IReadOnlyList<Entity> Point1Cars { get; init; }

    public required IReadOnlyList<Entity> Point2Cars { get; init; }

    /// <summary>The turntable, with its half-turn clips "CarRotating" and "CarRotating2".</summary>
    public required ClipPlayer Turntable { get; init; }

    public IReadOnlyList<WheelRotatorShop> Tyres { get; init; } = [];

    public required LoadingOverlay LoadingObjects { get; init; }

    public int RotVAlue { get; private set; }

    public bool CanNavigate { get; private set; } = true;

    /// <summary>The page shown, 1 to 5, or 0 for none.</summary>
    public int Page => Array.IndexOf(pages, true) + 1;

    private int Cash => Preferences.GetInt(RaceKeys.TotalCash);

    public void OnRightKeyPressed()
    {
        if (CanNavigate && Page > 0)
        {
            ShowNav((Page % Cars) + 1);
        }

        RotateTyreees();
    }

    public void OnLeftKeyPressed()
    {
        if (CanNavigate && Page > 0)
        {
            ShowNav(Page == 1 ? Cars : Page - 1);
        }

        RotateTyreees();
    }

    public void OnPurchaseButtonPressed()
    {
        var car = Enumerable.Range(2, Cars - 1).FirstOrDefault(car => NavBck[car - 1].IsLive);
        if (car == 0)
        {
            return;
        }

        if (Cash < Prices[car - 1])
        {
            Log.Info($"Can't Purchase{car}!!");
            InsuffCashImg.Active = false;
            InsuffCashImg.Active = true;
            App.PlayRaceSound(RaceSounds.NoneLeft);
            return;
        }

        Preferences.AddInt(RaceKeys.TotalCash, -Prices[car - 1]);
        Owned(car);
        Preferences.SetInt(RaceKeys.CarOwned(car), 1);
        App.PlayRaceSound(RaceSounds.CashPickup);
    }

    public void LoadMenu() => App.Load(LegacySceneNames.Menu);

    public void LoadShopScene() => LoadingObjects.Load(LegacySceneNames.Shop);

    public void LoadLevelSelectionScene() => LoadingObjects.Load(LegacySceneNames.LevelSelection);

    /// <summary>Spins every tyre of every model.</summary>
    public void RotateTyreees()
    {
        foreach (var tyre in Tyres)
        {
            tyre.PlayTyreRotatingAnim();
        }
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        foreach (var image in CarLockImg)
        {
            image?.Active = false;
        }

        RotateTyreees();
        switch (Preferences.GetInt(RaceKeys.ChosenRacer))
        {
            case 0 or 1:
                ShowNav(1);
                break;
            case var car and >= 2 and <= Cars:
                ShowNav(car);
                break;
        }
    }

    protected override void OnFrame()
    {
        CashTExt.Show(Cash);
        if (LoadingObjects.Entity.Active)
        {
            return;
        }

        if (Input.BackPressed)
        {
            LoadMenu();
        }
        else if (Input.WasPressed(Key.Right))
        {
            OnRightKeyPressed();
        }
        else if (Input.WasPressed(Key.Left))
        {
            OnLeftKeyPressed();
        }
    }

    private void ShowNav(int page)
    {
        for (var i = 0; i < Cars; i++)
        {
            pages[i] = i == page - 1;
            NavBck[i].Active = CarStats[i].Active = i == page - 1;
        }

        CanNavigate = false;
        After(StepRest, () => CanNavigate = true);

        var next = (page % Cars) + 1;
        var (clip, near, far) = RotVAlue == 0 ? ("CarRotating", Point2Cars, Point1Cars) : ("CarRotating2", Point1Cars, Point2Cars);
        Turntable.Play(clip, 0.01f);
        RotVAlue = RotVAlue == 0 ? 180 : 0;
        After(0.05f, () => Place(near, page));
        After(0.5f, () => Place(far, next));

        if (page == 1)
        {
            Owned(1);
            return;
        }

        switch (Preferences.GetInt(RaceKeys.CarOwned(page)))
        {
            case 0:
                (NextButton.Active, PurchaseButton.Active) = (false, true);
                for (var i = 0; i < Cars; i++)
                {
                    CarLockImg[i]?.Active = i == page - 1;
                }

                break;
            case 1:
                Owned(page);
                break;
        }
    }

    private void Owned(int car)
    {
        (NextButton.Active, PurchaseButton.Active) = (true, false);
        foreach (var image in CarLockImg)
        {
            image?.Active = false;
        }

        Preferences.SetInt(RaceKeys.ChosenRacer, car);
    }

    /// <summary>Shows one model alone at a point of the turntable, and gives it a little jerk.</summary>
    private static void Place(IReadOnlyList<Entity> models, int car)
    {
        for (var i = 0; i < models.Count; i++)
        {
            models[i].Active = i == car - 1;
        }

        if (models[car - 1].Children.FirstOrDefault()?.Get<PlayJerkAnim>() is { } jerk)
        {
            jerk.PlayJerkAnimm();
        }
    }
}
