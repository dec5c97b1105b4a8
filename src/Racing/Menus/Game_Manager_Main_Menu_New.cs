/*
 * Runs a menu of three exclusive panels and a carousel of dogs whose ownership and choice are kept
 * in Preferences. Panel changes go through After to Show, which sets the flags and the entities
 * together; OnFrame reads both to decide what the back key does. The arrows go through Step to
 * EnableBike, which shows the model, stores the choice if the dog is owned and swaps the next and
 * purchase buttons. The sound and music images follow their stored values through Reflect.
 */
namespace Gambolia.Racing;

/// <summary>The racing menu: its panels, the sound and music switches, the carousel of dogs 1 to 4, and the ways on.</summary>
public sealed class Game_Manager_Main_Menu_New : Behaviour
{
    private const float PanelDelay = 0.5f;
    private const float StepLock = 0.5f;
    /// <summary>
    /// The arrows wrap within these and the purchase button sells nothing above them; dogs 5 and 6
    /// come up only through EnableBike, as from ShowAcquiredBike.
    /// </summary>
    private const int CarouselSize = 4;

    public required Entity MainObjects { get; init; }

    public required Entity ShopObjects { get; init; }

    public required Entity QuitObjects { get; init; }

    public required Entity SettingObjects { get; init; }

    public required Entity PurchaseButton { get; init; }

    public required Entity NextButton { get; init; }

    /// <summary>The not-enough-cash notice, shown again to replay it.</summary>
    public required Entity InsuffTextObj { get; init; }

    /// <summary>The models of dogs 1 to 6, of which the carousel shows one.</summary>
    public required IReadOnlyList<Entity> Bikes { get; init; }

    /// <summary>The effects of a carousel step, one drawn for each.</summary>
    public required IReadOnlyList<Func<Entity>> BikeSwitchEffects { get; init; }

    public required Entity BikeSwitchEffectCube { get; init; }

    public required Label TotalCashText { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    /// <summary>The "off" and "on" images of the sound switch.</summary>
    public required IReadOnlyList<Entity> sound_obj { get; init; }

    /// <summary>The "off" and "on" images of the music switch.</summary>
    public required IReadOnlyList<Entity> music_obj { get; init; }

    /// <summary>
    /// Counts from 1, so its model is Bikes[CurrentActiveBike - 1]. Setting it alone changes
    /// neither model nor buttons; EnableBike does both.
    /// </summary>
    public int CurrentActiveBike { get; set; } = 1;

    public bool Main_Objects { get; private set; }

    public bool Shop_Objects { get; private set; }

    public bool Quit_Objects { get; private set; }

    /// <summary>Set while a carousel step's effect plays.</summary>
    public bool delay { get; private set; }

    /// <summary>Set on the way to the store; the back key is ignored from then on.</summary>
    public bool FreezeEscapeKey { get; private set; }

    public void Next() => After(PanelDelay, LoadLevelSelectionScene);

    public void LoadLevelSelectionScene() => LoadingObjects.Load(RaceSceneNames.StorySelection);

    public void LoadMenu() => LoadingObjects.Load(RaceSceneNames.Menu);

    public void Load_Store() => LoadingObjects.Load(RaceSceneNames.Store);

    public void LoadLevelAsyn(string name) => LoadingObjects.Load(name);

    public void LoadStore(float Delay)
    {
        // Set before the wait, so that a back press during the delay can't bring up the quit
        // panel.
        FreezeEscapeKey = true;
        After(Delay, Load_Store);
    }

    public void ShowMainObjects() => After(0, () => Show(MainObjects));

    public void ShowMainObjectsWithDelay() => After(PanelDelay, () => Show(MainObjects));

    public void ShowShop() => After(PanelDelay, () => Show(ShopObjects));

    /// <summary>
    /// Any status but 1 closes the settings. They lie outside the three exclusive panels, so Show
    /// leaves them as they are.
    /// </summary>
    public void SettingObjects_status(int status) => SettingObjects.Active = status == 1;

    public void OnSoundButtonClick() => Flip(RaceKeys.Sound, sound_obj);

    public void OnMusicButtonClick() => Flip(RaceKeys.Music, music_obj);

    /// <summary>
    /// Dog 4 wraps to 4 % 4 + 1 = 1.
    /// </summary>
    public void OnRightNavigatonButtonClicked() => Step(CurrentActiveBike % CarouselSize + 1);

    /// <summary>
    /// Adding the size first keeps the remainder from going negative: dog 1 gives (1 + 4 - 2) % 4 +
    /// 1 = 4, and dog 3 gives 2.
    /// </summary>
    public void OnLeftNavigatonButtonClicked() => Step((CurrentActiveBike + CarouselSize - 2) % CarouselSize + 1);

    public void OnPurchaseButtonClick()
    {
        if (CurrentActiveBike is 0 or 1)
        {
            Log.Error("Error");
        }
        else if (CurrentActiveBike <= CarouselSize)
        {
            if (Preferences.TryBuy(CurrentActiveBike, RacerPrices.Carousel[CurrentActiveBike - 1]))
            {
                // Reads the ownership again, so the dog is selected and the buttons swap only if
                // the purchase has stored a 1.
                EnableBike(CurrentActiveBike);
                App.PlayRaceSound(Sfx.Reward);
                Scene.Spawn(Effects.Confetti(), BikeSwitchEffectCube.Position);
            }
            else
            {
                InsuffTextObj.Active = false;
                InsuffTextObj.Active = true;
            }
        }
    }

    /// <summary>Shows the chosen dog, as after a purchase in the store.</summary>
    public void ShowAcquiredBike()
    {
        if (Preferences.GetInt(RaceKeys.ChosenRacer) is >= 0 and <= DogArt.Count and var chosen)
        {
            EnableBike(Math.Max(chosen, 1));
        }
    }

    /// <summary>Shows dog 1 to 6 and selects it if it is owned; dog 1 always is.</summary>
    public void EnableBike(int number)
    {
        CurrentActiveBike = number;
        ShowModel(number);
        var owned = number == 1 ? 1 : Preferences.GetInt(RaceKeys.RacerOwned(number));
        if (owned == 1)
        {
            // Skipped for a dog not owned, so browsing past it keeps the earlier choice.
            Preferences.SetInt(RaceKeys.ChosenRacer, number);
        }

        // Any other stored value leaves both buttons as they were for the previous dog.
        if (owned is 0 or 1)
        {
            NextButton.Active = owned == 1;
            PurchaseButton.Active = owned == 0;
        }
    }

    public void CheckSoundSprite()
    {
        Reflect(RaceKeys.Sound, sound_obj);
        Reflect(RaceKeys.Music, music_obj);
    }

    protected override void OnCreate()
    {
        Log.Debug($"FIRST_TIME_1 = {Preferences.GetInt(RaceKeys.MenuSeen)}");
        Preferences.WelcomeRacer();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        Preferences.SetFlag(RaceKeys.IsPaused, false);
        foreach (var panel in (Entity[])[MainObjects, ShopObjects, QuitObjects])
        {
            panel.Active = false;
        }

        (Main_Objects, Shop_Objects, Quit_Objects) = (false, false, false);
        ShowMainObjects();
        if (RaceSceneNames.IsStore(Scene.Name))
        {
            ShowAcquiredBike();
        }
        else
        {
            // EnableBike would not do here: for dog 1 it would overwrite the stored choice
            // whenever the menu opens.
            ShowModel(CurrentActiveBike);
        }

        CheckSoundSprite();
    }

    protected override void OnFrame()
    {
        // Read again each frame, so a purchase shows without a call to the label.
        TotalCashText.Show(Preferences.GetInt(RaceKeys.TotalCash));
        if (FreezeEscapeKey || !Input.BackPressed)
        {
            return;
        }

        // Settings open over the main panel must fail this test, or back would raise the quit
        // panel; the last branch closes them instead. With the shop up and the settings closed,
        // back does nothing.
        if (Main_Objects && MainObjects.Active && !SettingObjects.Active)
        {
            Show(QuitObjects);
        }
        else if (Quit_Objects && QuitObjects.Active)
        {
            ShowMainObjects();
        }
        else if (SettingObjects.Active)
        {
            SettingObjects.Active = false;
            ShowMainObjects();
        }
    }

    /// <summary>Puts one of the three exclusive panels up.</summary>
    private void Show(Entity panel)
    {
        (Main_Objects, Shop_Objects, Quit_Objects) = (panel == MainObjects, panel == ShopObjects, panel == QuitObjects);
        MainObjects.Active = Main_Objects;
        ShopObjects.Active = Shop_Objects;
        QuitObjects.Active = Quit_Objects;
    }

    private void Step(int next)
    {
        if (delay)
        {
            return;
        }

        delay = true;
        After(StepLock, () => delay = false);
        // Tests the dog shown, not the next one: from dog 5 or 6 an arrow plays the effect but
        // leaves the model.
        if (CurrentActiveBike is >= 1 and <= CarouselSize)
        {
            EnableBike(next);
        }

        Scene.Spawn(Random.Pick(BikeSwitchEffects)(), BikeSwitchEffectCube.Position);
    }

    private void ShowModel(int number)
    {
        // Sets each model, so that the one shown before is hidden; a number outside the list hides
        // them all.
        for (var i = 0; i < Bikes.Count; i++)
        {
            Bikes[i].Active = i == number - 1;
        }
    }

    private void Flip(string key, IReadOnlyList<Entity> images)
    {
        // A missing key reads as -1 and is left alone, like any value but 0 and 1. Otherwise 1 -
        // value turns 0 into 1 and 1 into 0.
        if (Preferences.GetInt(key, -1) is (0 or 1) and var value)
        {
            Preferences.SetInt(key, 1 - value);
            Reflect(key, images);
        }
    }

    private void Reflect(string key, IReadOnlyList<Entity> images)
    {
        // Reads the stored value itself, so after Flip the images show what was saved.
        if (Preferences.GetInt(key, -1) is (0 or 1) and var value)
        {
            images[0].Active = value == 0;
            images[1].Active = value == 1;
        }
    }
}
