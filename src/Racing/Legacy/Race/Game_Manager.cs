/*
 * Runs one older race from its opening reset to its end screens. Open runs at creation and puts
 * the stored race keys, the car and the tutorial in order, then OnStart shows the play screen.
 * Each screen method goes through Switch, which sets the screen flags, the groups, the muting and
 * the stored pause key, and then sets or schedules the time scale that suits it. The back button
 * toggles play and pause in OnFrame, while other race objects call the complete and failed
 * screens. Scene loads put the time scale back to 1 first.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>
/// The older race's manager: it draws the race's traffic pattern, shows the chosen car, switches between the play, pause, complete
/// and failed screens, unlocks the next level and loads the other older scenes.
/// </summary>
public sealed class Game_Manager : Behaviour
{
    private const float FreezeDelay = 2;

    /// <summary>The level of this scene, 1 to 4.</summary>
    public required int currentLevel { get; init; }

    public required Entity Car1 { get; init; }

    public required Entity Car2 { get; init; }

    public required Entity PlayScreenObjects { get; init; }

    public required Entity PauseScreenObjects { get; init; }

    public required Entity LevelCompleteObjects { get; init; }

    public required Entity LevelFailedObjects { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    /// <summary>The first-race tutorial, switched on in the first race of "Scene1".</summary>
    public Entity? TutorialUI { get; init; }

    /// <summary>The engine and skid sounds, which are silent on every screen but play.</summary>
    public IReadOnlyList<Speaker> AllSkidSounds { get; set; } = [];

    /// <summary>
    /// The four screen flags are written only in Switch, which sets them from one comparison each.
    /// </summary>
    public bool Play_Screen { get; private set; }

    public bool Pause_Screen { get; private set; }

    public bool Level_Complete_Screen { get; private set; }

    public bool Level_Failed_Screen { get; private set; }

    /// <summary>Runs as soon as the scene's objects exist, before the others read the pattern and the reset keys.</summary>
    public void Open()
    {
        // A crash key left at 1 would make Swipe ignore touches and the car roll down from the
        // start. The reason must be None because PlayerFuelManager records its own only then.
        Preferences.SetInt(RaceKeys.CarCrashed, 0);
        Preferences.FailedReason = FailReason.None;
        Preferences.SetInt(RaceKeys.CarsPattern, Random.Int(1, ShiftPoints.Patterns));

        // Brings the stored choice down to the two cars here: 0 becomes 1, and 3 to 5 become 2. A
        // stored 4 is overwritten with 2, so the next switch shows Car2.
        switch (Preferences.GetInt(RaceKeys.ChosenRacer))
        {
            case 0:
                Preferences.SetInt(RaceKeys.ChosenRacer, 1);
                break;
            case var car and >= 3 and <= 5:
                Log.Info($"Fake {car}!");
                Preferences.SetInt(RaceKeys.ChosenRacer, 2);
                break;
        }

        switch (Preferences.GetInt(RaceKeys.ChosenRacer))
        {
            case 1:
                (Car1.Active, Car2.Active) = (true, false);
                break;
            case 2:
                (Car1.Active, Car2.Active) = (false, true);
                break;
        }

        if (Preferences.IsOn(RaceKeys.ShowOlderTutorial))
        {
            Preferences.SetInt(RaceKeys.ShowingOlderTutorial, 0);
        }
        else if (Preferences.IsOff(RaceKeys.ShowOlderTutorial) && Scene.Name == LegacySceneNames.Race(1) && TutorialUI is not null)
        {
            // Stored at once, so the tutorial and its gift come one time only. The two boosts and
            // two slow motions matter to the tutorial, whose upward and downward steps need at
            // least one in stock.
            Preferences.SetInt(RaceKeys.ShowOlderTutorial, 1);
            Preferences.AddInt(RaceKeys.BoostStock, 2);
            Preferences.AddInt(RaceKeys.SlowStock, 2);
            TutorialUI.Active = true;
        }

        // Must be cleared before OnStart, since ShowPlayScreenObjects would otherwise begin the
        // race at scale 2 or 0.5.
        Preferences.SetInt(RaceKeys.Boosting, 0);
        Preferences.SetInt(RaceKeys.SlowMotion, 0);
    }

    public void ShowPlayScreenObjects()
    {
        Switch(PlayScreenObjects);
        // Returning from a pause in mid-boost takes up scale 2 again, and in slow motion 0.5; a
        // boost wins if both keys are on.
        Time.Scale = Preferences.IsOn(RaceKeys.Boosting) ? 2 : Preferences.IsOn(RaceKeys.SlowMotion) ? 0.5f : 1;
    }

    /// <summary>The pause, with the failed screen's group shown beside it.</summary>
    public void ShowPauseScreenObjects()
    {
        Switch(PauseScreenObjects);
        // Has to follow Switch, which turns this group off. Level_Failed_Screen stays false, so
        // the back button still resumes.
        LevelFailedObjects.Active = true;
        Time.Scale = 0;
    }

    public void ShowLevelCompleteObjects()
    {
        Switch(LevelCompleteObjects);
        After(FreezeDelay, SetTimeScaleZero);
        // Level 3 unlocks level 4, which has no next level to unlock.
        if (currentLevel is >= 1 and <= 3)
        {
            Preferences.SetInt(RaceKeys.LevelUnlocked(currentLevel + 1), 1);
        }

        Preferences.AddInt(RaceKeys.BoostStock, 1);
        Preferences.AddInt(RaceKeys.SlowStock, 1);
    }

    public void ShowLevelFailedObjects()
    {
        Switch(LevelFailedObjects);
        After(FreezeDelay, SetTimeScaleZero);
    }

    public void LoadScene(int level) => Load(LegacySceneNames.Race(level));

    public void LoadLevelSelectionScene() => Load(LegacySceneNames.LevelSelection);

    public void LoadShopScene() => Load(LegacySceneNames.Shop);

    public void LoadMenu()
    {
        // The pause and end screens leave the scale at 0, which would carry over into the next
        // scene.
        Time.Scale = 1;
        App.Load(LegacySceneNames.Menu);
    }

    protected override void OnCreate() => Open();

    protected override void OnStart() => ShowPlayScreenObjects();

    protected override void OnFrame()
    {
        if (!Input.BackPressed || LoadingObjects.Entity.Active)
        {
            return;
        }

        // The tutorial freezes time by itself, and resuming from a pause would set it running
        // again before the awaited swipe. On the complete and failed screens neither branch
        // applies, so back does nothing.
        if (Play_Screen && Preferences.IsOff(RaceKeys.ShowingOlderTutorial) && Preferences.IsOff(RaceKeys.ShowingReviveScreen))
        {
            ShowPauseScreenObjects();
        }
        else if (Pause_Screen)
        {
            ShowPlayScreenObjects();
        }
    }

    private void Switch(Entity screen)
    {
        (Play_Screen, Pause_Screen, Level_Complete_Screen, Level_Failed_Screen) =
            (screen == PlayScreenObjects, screen == PauseScreenObjects, screen == LevelCompleteObjects, screen == LevelFailedObjects);
        foreach (var group in (Entity[])[PlayScreenObjects, PauseScreenObjects, LevelCompleteObjects, LevelFailedObjects])
        {
            group.Active = group == screen;
        }

        // Muting is applied only here, so a speaker put in the list later keeps its own state
        // until the next change of screen.
        foreach (var sound in AllSkidSounds)
        {
            sound.Muted = !Play_Screen;
        }

        // PlayerCarSpeedManager neither speeds up nor brakes while this is 1, which it is on the
        // end screens too.
        Preferences.SetInt(RaceKeys.IsPaused, Play_Screen ? 0 : 1);
        if (!Play_Screen && Preferences.IsOff(RaceKeys.CanShowAds))
        {
            Preferences.SetInt(RaceKeys.ShowBothAds, 1);
        }
    }

    private void SetTimeScaleZero() => Time.Scale = 0;

    private void Load(string scene)
    {
        Time.Scale = 1;
        LoadingObjects.Load(scene);
    }
}
