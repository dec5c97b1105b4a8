/*
 * Runs a race's screens as a state machine whose state, Current, changes only in Show. The public
 * Show methods wrap it with what belongs to each screen: time scale, adverts, video offers and the
 * unlocking of the next level. OnStart clears what the last race left in the preferences, and
 * Current stays None until the play screen appears PlayScreenDelay later. Delayed stops of time
 * share one pending job, which the next Show cancels. Results pass to later scenes through
 * RaceCarryOver and the preferences.
 */
namespace Gambolia.Racing;

/// <summary>The race manager: its screens with their time scales, the unlock chain, the video buttons and the ways out.</summary>
public sealed class Game_Manager_CS : Behaviour
{
    private const float DustDelay = 4;
    private const float PlayScreenDelay = 5;
    private const float PauseStopDelay = 0.2f;
    private const float CompleteStopDelay = 3;
    private const float FailedStopDelay = 5;

    /// <summary>The opponents run on past a lost race, and are heard again a little before time stops.</summary>
    private const float FailedSoundsDelay = 4.8f;

    /// <summary>
    /// Holds the latest delayed stop only, so whoever schedules one must have called Show first to
    /// cancel the one before.
    /// </summary>
    private Job? pendingStop;

    /// <summary>The root of each screen.</summary>
    public required IReadOnlyDictionary<RaceScreen, Entity> Screens { get; init; }

    public required FirstRaceTutorial Tutorial { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    /// <summary>The two video offers of the result screens.</summary>
    public required Entity TwovideoBtn { get; init; }

    /// <summary>The two video offers of the play screen.</summary>
    public required Entity videoBtn { get; init; }

    /// <summary>The opponents' running sounds.</summary>
    public IReadOnlyList<Speaker> opponent_horses { get; init; } = [];

    public IReadOnlyList<Entity> dust_Enemy { get; init; } = [];

    /// <summary>Off where another manager answers the back key.</summary>
    public bool HandlesBackKey { get; init; } = true;

    public RaceScreen Current { get; private set; }

    public bool Pause_Screen => Current == RaceScreen.Pause;

    public bool Level_Failed_Screen => Current == RaceScreen.Failed;

    /// <summary>Set from a crash on, before the revive screen itself shows.</summary>
    public bool Revive_Screen { get; set; }

    private RaceCarryOver CarryOver => App.Shared<RaceCarryOver>();

    private bool OffersVideos => App.GlobalValue.VideoAppear == 1;

    private Service Bridge => Scene.Bridge<Service>();

    public void ShowPlayScreenObjects()
    {
        Show(RaceScreen.Play);
        // Resuming restores the scale that the running effects call for, which need not be 1.
        Time.Scale = SpeedEffects.TimeScale(Preferences);
    }

    public void ShowPauseScreenObjects()
    {
        // The tutorial can't be paused, neither by a button that calls this nor by the back key.
        if (!App.IsFirstRaceTutorial)
        {
            Show(RaceScreen.Pause);
            StopTimeAfter(PauseStopDelay);
            ShowInterstitial();
        }
    }

    public void ShowLevelCompleteObjects()
    {
        ShowResult(RaceScreen.Complete, CompleteStopDelay);
        // Must follow ShowResult only in the sense of display; what it writes is read by later
        // scenes.
        UnlockNextLevel();
        if (Preferences.IsOff(RaceKeys.GameToMenuAdBar))
        {
            Preferences.SetFlag(RaceKeys.GameToMenuAdBar, true);
        }
    }

    public void ShowLevelFailedObjects() => ShowResult(RaceScreen.Failed, FailedStopDelay);

    /// <summary>Offers a revive or, without videos, shows the failed screen. Time stops at once either way.</summary>
    public void ShowReviveObjects()
    {
        if (OffersVideos)
        {
            Show(RaceScreen.Revive);
        }
        else
        {
            ShowLevelFailedObjects();
        }

        // Has to come last, because ShowLevelFailedObjects sets the scale back to 1 on its way.
        Time.Scale = 0;
    }

    /// <summary>
    /// This and the next three only order a video; the reward is not granted here.
    /// </summary>
    public void AddCoin() => Bridge.CallVideo(VideoOrder.RaceCash);

    public void LockSomething() => Bridge.CallVideo(VideoOrder.RaceUnlock);

    public void AddBlood() => Bridge.CallVideo(VideoOrder.RaceHealth);

    public void AddEnergy() => Bridge.CallVideo(VideoOrder.RaceStamina);

    public void restart_level() => LoadingObjects.Load(Scene.Name);

    public void LoadMenuScene() => LoadingObjects.Load(RaceSceneNames.Menu);

    public void LoadModeScene() => LoadingObjects.Load(RaceSceneNames.Modes);

    /// <summary>Goes to the store, where a race begins.</summary>
    public void LoadLevelSelectionScene() => LoadingObjects.Load(RaceSceneNames.Store);

    public void LoadLevel1() => LoadingObjects.Load(RaceSceneNames.Level(1));

    public void LoadEndlessMode() => LoadingObjects.Load(RaceSceneNames.Endless);

    public void LoadStoryLevelSelection() => LoadSelection(RaceSceneNames.StorySelection);

    public void LoadKnockoutLevelSelection() => LoadSelection(RaceSceneNames.KnockoutSelection);

    protected override void OnCreate()
    {
        Publish<Game_Manager_CS>();
        TwovideoBtn.Active = false;
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        (CarryOver.isNextLevel, CarryOver.NextLevel_name) = (false, "");
        // CashBank pays the difference between this amount and what it has paid already, so each
        // race has to count from zero.
        Preferences.SetInt(RaceKeys.CurrentCash, 0);
        Preferences.SetInt(RaceKeys.HurdlesCrossed, 0);
        Preferences.SetFlag(RaceKeys.IsPaused, false);
        // Hidden without going through Show, so Current stays None and the back key does nothing
        // until the play screen is up.
        Screens[RaceScreen.Play].Active = false;
        After(DustDelay, RaiseDust);
        After(PlayScreenDelay, ShowPlayScreenObjects);
    }

    protected override void OnFrame()
    {
        // Read afresh in each frame, since both the offer and Revive_Screen can change without a
        // change of screen.
        videoBtn.Active = OffersVideos && !Revive_Screen;
        Tutorial.pushAnim.Entity.Active = App.IsFirstRaceTutorial || videoBtn.Active;
        if (HandlesBackKey && Input.BackPressed)
        {
            // The back key switches between play and pause only; on the result and revive screens
            // it is ignored.
            if (Current == RaceScreen.Play)
            {
                ShowPauseScreenObjects();
            }
            else if (Pause_Screen)
            {
                ShowPlayScreenObjects();
            }
        }
    }

    /// <summary>A race is mostly left from a screen on which time stands still.</summary>
    protected override void OnDestroy() => Time.Scale = 1;

    private void Show(RaceScreen screen)
    {
        // The last screen's stop must not strike this one, as after a quick pause and resume.
        pendingStop?.Stop();
        (Current, Revive_Screen) = (screen, screen == RaceScreen.Revive);
        // The flag means that play is not showing, so it is also set on the result and revive
        // screens.
        Preferences.SetFlag(RaceKeys.IsPaused, screen != RaceScreen.Play);
        foreach (var (kind, root) in Screens)
        {
            root.Active = kind == screen;
        }

        if (screen == RaceScreen.Failed)
        {
            // Nothing is silenced here: coming from play the sounds just go on, and coming from
            // the revive screen, which paused them, they return after the delay, 0.2 seconds
            // before time stops.
            After(FailedSoundsDelay, () => HearOpponents(true));
        }
        else
        {
            HearOpponents(screen == RaceScreen.Play);
        }
    }

    private void HearOpponents(bool heard)
    {
        foreach (var paws in opponent_horses)
        {
            if (heard)
            {
                paws.Resume();
            }
            else
            {
                paws.Pause();
            }
        }
    }

    private void ShowResult(RaceScreen screen, float stopDelay)
    {
        // The screen may follow slow motion or a revive offer, where time stands still; it runs at
        // normal speed until its own stop.
        Time.Scale = 1;
        Show(screen);
        // Must come after Show, which stops the pending job and would cancel this one.
        StopTimeAfter(stopDelay);
        ShowInterstitial();
        TwovideoBtn.Active = OffersVideos;
    }

    private void StopTimeAfter(float seconds) => pendingStop = After(seconds, () => Time.Scale = 0);

    private void ShowInterstitial()
    {
        Log.Debug("ADS");
        Bridge.CallShowAds();
    }

    private void UnlockNextLevel()
    {
        // Set for any won race, even one that unlocks nothing; NextLevel_name then keeps the empty
        // text from OnStart.
        CarryOver.isNextLevel = true;
        // Finds the level's number by comparing scene names, and gives 0 for a scene that is not a
        // numbered level, such as the endless one.
        var level = Enumerable.Range(1, RaceSceneNames.LastKnockoutLevel).FirstOrDefault(number => RaceSceneNames.Level(number) == Scene.Name);
        // The last story level unlocks nothing, because the number after it already belongs to the
        // knockout levels.
        if (level is not (0 or RaceSceneNames.LastStoryLevel))
        {
            var next = level + 1;
            CarryOver.NextLevel_name = RaceSceneNames.Level(next);
            // Both modes share one numbering, so the number picks the key: up to LastStoryLevel it
            // is a story key, above that a knockout key.
            Preferences.SetFlag(next <= RaceSceneNames.LastStoryLevel ? RaceKeys.LevelUnlocked(next) : RaceKeys.KnockoutUnlocked(next), true);
        }
    }

    private void LoadSelection(string scene)
    {
        // Takes back the flag that a win sets, and saves before the scene is left.
        Preferences.SetFlag(RaceKeys.GameToMenuAdBar, false);
        Preferences.Save();
        LoadingObjects.Load(scene);
    }

    private void RaiseDust()
    {
        foreach (var dust in dust_Enemy.Append(Tutorial.dust_particles))
        {
            dust.Active = true;
        }
    }
}
