/*
 * Teaches lane changes, boost and slow motion in that order, as a state machine around HelpNumber.
 * Open shows a lesson's sign and stops time through Display; OnFrame then accepts only the swipe
 * that belongs to the open lesson. That swipe moves the state to Between, which lets time run
 * again, and a timer opens the next lesson. The effects under way are flags in Preferences, from
 * which SpeedEffects works out the time scale, so a flag has to be set before Display runs. After
 * the last swipe, Finish shows the closing words and raises Finished.
 */
namespace Gambolia.Racing;

/// <summary>The three lessons of the tutorial race. Each stops time until its swipe is made; boost and slow motion are free here.</summary>
public sealed class SwipeCS_Tutorial : Behaviour
{
    private const float LaneLessonDelay = 3;
    private const float BoostLessonDelay = 3;
    /// <summary>
    /// Counted from the boost swipe, so it falls 2 seconds after the boost's own 6 are up. MayUse
    /// would refuse slow motion while the boosting flag is still on.
    /// </summary>
    private const float SlowLessonDelay = 8;
    private const float FinishTextDelay = 5;
    private const float FinishTextSeconds = 4;
    private const float BoostSeconds = 6;
    private const float SlowSeconds = 3;

    /// <summary>The last lesson is over and its closing words have been shown.</summary>
    public event Action? Finished;

    public required MainCamAnimationPlayerCS MCAPCS { get; init; }

    public required PlayerCarAI_CS PCAICS { get; init; }

    public required Entity TutorialRightLeftObjects { get; init; }

    public required Entity TutorialUpObjects { get; init; }

    public required Entity TutorialDownObjects { get; init; }

    public required Entity TutorialCompTextObjects { get; init; }

    /// <summary>This, the shield and the other signs hide themselves.</summary>
    public required Entity BoostEffectUI { get; init; }

    public required Entity BoostSheild { get; init; }

    public required Entity SlowEffectUI { get; init; }

    /// <summary>Says that no boost is left.</summary>
    public required Entity BoostHand { get; init; }

    public required Entity SlowHand { get; init; }

    public float swape_distt { get; init; } = Swipes.Unit;

    /// <summary>
    /// Only Display changes this. In NotBegun and Between no swipe has an effect.
    /// </summary>
    public Lesson HelpNumber { get; private set; }

    public bool IsLessonOpen => HelpNumber is Lesson.Lanes or Lesson.Boost or Lesson.SlowMotion;

    protected override void OnStart()
    {
        SpeedEffects.Reset(Preferences);
        Run(BeginLessons());
    }

    protected override void OnFrame()
    {
        // This still has to run while a lesson holds the time scale at 0, since the swipe read
        // here is what sets time going again. The touch count is checked before the first touch is
        // read below.
        if (!App.IsRaceOpen || Input.Touches.Count == 0 || Preferences.IsOn(RaceKeys.IsPaused))
        {
            return;
        }

        switch (HelpNumber, Swipes.Of(Input.Touches[0], swape_distt))
        {
            case (Lesson.Lanes, Swipe.Left or Swipe.Right):
                Display(Lesson.Between);
                After(BoostLessonDelay, () => Open(Lesson.Boost));
                break;
            // MayUse is asked only once lesson and swipe match. If it refuses, no case applies,
            // and the lesson stays open for another swipe.
            case (Lesson.Boost, Swipe.Up) when MayUse(RaceKeys.BoostStock, BoostHand, RaceKeys.BoostAudioOnce):
                Begin(RaceKeys.Boosting, BoostEffectUI, RaceSounds.Boost, BoostSeconds);
                MCAPCS.PlayBoostAnim();
                BoostSheild.Active = true;
                PCAICS.BoostSpeed();
                After(SlowLessonDelay, () => Open(Lesson.SlowMotion));
                break;
            case (Lesson.SlowMotion, Swipe.Down) when MayUse(RaceKeys.SlowStock, SlowHand, RaceKeys.SlowAudioOnce):
                Begin(RaceKeys.SlowMotion, SlowEffectUI, RaceSounds.SlowMotion, SlowSeconds);
                MCAPCS.PlaySlowAnim();
                Run(Finish());
                break;
        }
    }

    private IEnumerable<Wait> BeginLessons()
    {
        // Each tutorial refuses the other's gestures, so in a player's first race this one goes second.
        if (App.IsFirstRaceTutorial)
        {
            yield return Wait.Until(() => !App.IsFirstRaceTutorial);
            // The first race's tutorial clears its flag 0.2 seconds after its last gesture, and
            // its closing words go 4.51 seconds after that gesture. Waiting 4.51 from the cleared
            // flag opens the first lesson about 0.2 seconds after they have gone.
            yield return Wait.Seconds(FirstRaceTutorial.ClosingSeconds);
        }
        else
        {
            yield return Wait.Seconds(LaneLessonDelay);
        }

        Open(Lesson.Lanes);
    }

    private IEnumerable<Wait> Finish()
    {
        // Slow motion is due to end 3 seconds after the swipe, the words appear at 5 and go at 9,
        // and only then is Finished raised.
        yield return Wait.Seconds(FinishTextDelay);
        TutorialCompTextObjects.Active = true;
        yield return Wait.Seconds(FinishTextSeconds);
        TutorialCompTextObjects.Active = false;
        Finished?.Invoke();
    }

    private void Open(Lesson lesson)
    {
        Display(lesson);
        App.PlayRaceSound(RaceSounds.Hint);
    }

    private void Display(Lesson lesson)
    {
        HelpNumber = lesson;
        // IsLessonOpen reads HelpNumber, so the line above must come first.
        Time.Scale = IsLessonOpen ? 0 : SpeedEffects.TimeScale(Preferences);
        TutorialRightLeftObjects.Active = lesson == Lesson.Lanes;
        TutorialUpObjects.Active = lesson == Lesson.Boost;
        TutorialDownObjects.Active = lesson == Lesson.SlowMotion;
    }

    /// <summary>Whether an effect can begin. If only its stock is lacking, says so: with the sign each time, with a sound once.</summary>
    private bool MayUse(string stockKey, Entity noneLeftSign, string soundedKey)
    {
        // Refuses without a sign or sound during the start-up animation or while either effect
        // runs, so two effects never start on top of each other here.
        if (!(Preferences.IsOff(RaceKeys.PlayingStartUp) && Preferences.IsOff(RaceKeys.Boosting) && Preferences.IsOff(RaceKeys.SlowMotion)))
        {
            return false;
        }

        if (Preferences.GetInt(stockKey) >= 1)
        {
            return true;
        }

        noneLeftSign.Active = true;
        if (Preferences.IsOff(soundedKey))
        {
            Preferences.SetFlag(soundedKey, true);
            App.PlayRaceSound(RaceSounds.NoneLeft);
        }

        return false;
    }

    private void Begin(string effectKey, Entity sign, Sound sound, float seconds)
    {
        // The flag goes first because Display, called below, takes the new time scale from it.
        Preferences.SetFlag(effectKey, true);
        sign.Active = true;
        App.PlayRaceSound(sound);
        Display(Lesson.Between);
        After(seconds, () => SpeedEffects.End(App, PCAICS));
    }
}
