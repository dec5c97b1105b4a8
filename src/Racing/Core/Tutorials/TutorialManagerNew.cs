/*
 * Switches the tutorial race between its play, pause and complete screens. Every change goes
 * through Show, which sets the time scale, the stored pause flag and the visible screen together,
 * so they cannot drift apart. The lessons share that time scale, so a return to play asks
 * SwipeCS_Tutorial whether one is open; its Finished event brings up the complete screen.
 */
namespace Gambolia.Racing;

/// <summary>The play, pause and complete screens of the tutorial race, and its ways out.</summary>
public sealed class TutorialManagerNew : Behaviour
{
    public required SwipeCS_Tutorial SCST { get; init; }

    public required Entity PlayScreenObjects { get; init; }

    public required Entity PauseScreenObjects { get; init; }

    public required Entity TutorialCompleteObjects { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    public RaceScreen Current { get; private set; }

    /// <summary>
    /// An open lesson must find time still stopped after a pause; otherwise the speed follows any
    /// boost or slow motion still flagged.
    /// </summary>
    public void ShowPlayScreenObjects() => Show(RaceScreen.Play, SCST.IsLessonOpen ? 0 : SpeedEffects.TimeScale(Preferences));

    public void ShowPauseScreenObjects() => Show(RaceScreen.Pause, timeScale: 0);

    public void ShowTutorialCompleteObjects()
    {
        Show(RaceScreen.Complete, timeScale: 1);
        After(0, () => Time.Scale = 0);
    }

    public void LoadLevelSelectionScene() => LoadingObjects.Load(RaceSceneNames.StorySelectionAlias);

    public void LoadTutorialLevel() => LoadingObjects.Load(RaceSceneNames.Tutorial);

    public void LoadLevel1() => LoadingObjects.Load(RaceSceneNames.Level(1));

    protected override void OnStart()
    {
        SCST.Finished += ShowTutorialCompleteObjects;
        Show(RaceScreen.Play, timeScale: 1);
    }

    protected override void OnFrame()
    {
        // The else matters: showing the pause screen changes Current at once, so a second separate
        // test would close it again on the same press. On the complete screen the back key does
        // nothing.
        if (Input.BackPressed && Current == RaceScreen.Play)
        {
            ShowPauseScreenObjects();
        }
        else if (Input.BackPressed && Current == RaceScreen.Pause)
        {
            ShowPlayScreenObjects();
        }
    }

    private void Show(RaceScreen screen, float timeScale)
    {
        (Current, Time.Scale) = (screen, timeScale);
        // The complete screen counts as paused too, which makes the lessons ignore swipes there.
        Preferences.SetFlag(RaceKeys.IsPaused, screen != RaceScreen.Play);
        PlayScreenObjects.Active = screen == RaceScreen.Play;
        PauseScreenObjects.Active = screen == RaceScreen.Pause;
        TutorialCompleteObjects.Active = screen == RaceScreen.Complete;
    }
}
