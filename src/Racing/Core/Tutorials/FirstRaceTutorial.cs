namespace Gambolia.Racing;

/// <summary>The three prompts of a player's first race, whichever that is. Each stops the racer until its gesture is made.</summary>
public sealed class FirstRaceTutorial : Behaviour
{
    /// <summary>From the last gesture until the closing words have gone.</summary>
    public const float ClosingSeconds = PraiseDelay + PraiseSeconds;

    private const float FirstPromptDelay = 6.5f;
    private const float RestartedPromptDelay = 7.1f;
    private const float JumpPromptDelay = 4;
    private const float PushPromptDelay = 2;
    private const float ReleaseDelay = 0.2f;
    private const float PraiseDelay = 2;
    private const float PraiseSeconds = 2.51f;

    public required PathMover MoverObj { get; init; }

    public required Entity dust_particles { get; init; }

    public required Entity swipLeftRight { get; init; }

    public required Entity swipUp { get; init; }

    public required Entity push_hand { get; init; }

    /// <summary>Draws the eye to the push strip for as long as it is enabled.</summary>
    public required ClipPlayer pushAnim { get; init; }

    public required Entity tutorial_complete { get; init; }

    private RaceCarryOver CarryOver => App.Shared<RaceCarryOver>();

    /// <summary>The gesture of a step was made: if its prompt is up, the race goes on towards the next.</summary>
    public void Pass(TutorialStep step)
    {
        if (!CarryOver.isTutorial || Preferences.Tutorial != step)
        {
            return;
        }

        Display(TutorialStep.Done);
        MoverObj.Resume();
        if (step == TutorialStep.Push)
        {
            After(ReleaseDelay, () => CarryOver.isTutorial = false);
            After(PraiseDelay, () => tutorial_complete.Active = true);
            After(ClosingSeconds, () => tutorial_complete.Active = false);
        }
        else
        {
            After(step == TutorialStep.Lane ? JumpPromptDelay : PushPromptDelay, () => Prompt(step + 1));
        }
    }

    protected override void OnCreate()
    {
        var step = Preferences.Tutorial;
        if (!Preferences.Has(RaceKeys.Tutorial))
        {
            Schedule(TutorialStep.Scheduled, FirstPromptDelay);
        }
        else if (step is TutorialStep.Lane or TutorialStep.Jump or TutorialStep.Push || (step == TutorialStep.Scheduled && CarryOver.isTutorial))
        {
            // The last race was left before its first prompt or during one. Without prompts, this one would accept no gesture.
            Schedule(TutorialStep.Done, RestartedPromptDelay);
        }
        else if (step == TutorialStep.Done)
        {
            CarryOver.isTutorial = false;
        }
    }

    protected override void OnFrame()
    {
        // A racer that has failed takes no gesture, so a prompt would stay over the result for good.
        if (MoverObj.IsPaused && App.Instance<Game_Manager_CS>() is { Level_Failed_Screen: true })
        {
            swipLeftRight.Active = swipUp.Active = push_hand.Active = false;
        }
    }

    private void Schedule(TutorialStep stored, float delay)
    {
        CarryOver.isTutorial = true;
        Store(stored);
        After(delay, () => Prompt(TutorialStep.Lane));
    }

    private void Prompt(TutorialStep step)
    {
        Display(step);
        MoverObj.Pause();
        App.PlayRaceSound(RaceSounds.Hint);
    }

    private void Display(TutorialStep step)
    {
        Store(step);
        swipLeftRight.Active = step == TutorialStep.Lane;
        swipUp.Active = step == TutorialStep.Jump;
        push_hand.Active = pushAnim.Enabled = step == TutorialStep.Push;
        dust_particles.Active = step == TutorialStep.Done;
    }

    private void Store(TutorialStep step)
    {
        Preferences.Tutorial = step;
        Preferences.Save();
    }
}
