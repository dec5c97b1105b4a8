/*
 * Measures in each frame how far the player's car is from this entity and counts a lap when it
 * comes near, while the win is decided apart from that count by
 * FinishCounter.complete_on_eliminate. OnFrame refreshes the label, checks for the win, marks the
 * final lap and only then counts, so a new lap reaches the label and the final-lap flag one frame
 * later. The tutorial scene is excluded from the win check and completes through
 * OnTutorialComplete instead.
 */
namespace Gambolia.Racing;

/// <summary>Stands on the start line: counts the player's laps, and completes the race when the finish counter says that it is won.</summary>
public sealed class LapCountManagerCS : Behaviour
{
    /// <summary>A final lap from this number on marks the endless mode.</summary>
    public const int EndlessLaps = 100;

    private const float CountsWithin = 7;
    /// <summary>
    /// The gap between the two distances keeps one pass from counting twice: after a count at 7 or
    /// less, the car must get beyond 20 before the next, so waiting at 10 changes nothing.
    /// </summary>
    private const float RearmsBeyond = 20;
    private const float FinalLapCallDelay = 1.5f;
    private const float CelebrationSeconds = 5;

    private bool armed = true;
    /// <summary>
    /// No lap has this number, so the first frame writes the label even at lap 0.
    /// </summary>
    private int shownLap = -1;

    public event Action? LapCounted;

    public required Entity PlayerCar { get; init; }

    public required eliminator FinishCounter { get; init; }

    public required Game_Manager_CS GMCS { get; init; }

    public required MainCamAnimationPlayerCS MCAPCS { get; init; }

    public required Label LApTExt { get; init; }

    public required Entity FireWorks { get; init; }

    public int FinalLap { get; init; } = 1;

    /// <summary>Shows the lap without the number of laps.</summary>
    public bool knock_out { get; init; }

    /// <summary>Whether the race can be completed here at all.</summary>
    public bool CanShowFireWorks { get; init; }

    public bool CanPlaySound { get; init; } = true;

    public int CurrentLap { get; private set; }

    public bool isLevelComplete { get; private set; }

    public void OnTutorialComplete()
    {
        Preferences.SetFlag(RaceKeys.RaceCompleted, true);
        MCAPCS.PlayRaceCompleteAnim();
        After(CelebrationSeconds, () => Scene.Find<TutorialManagerNew>()?.ShowTutorialCompleteObjects());
    }

    protected override void OnCreate() => Publish<LapCountManagerCS>();

    protected override void OnStart()
    {
        Preferences.SetFlag(RaceKeys.RaceCompleted, false);
        Preferences.SetFlag(RaceKeys.FinalLap, false);
    }

    protected override void OnFrame()
    {
        if (shownLap != CurrentLap)
        {
            shownLap = CurrentLap;
            LApTExt.Text = FinalLap >= EndlessLaps ? "无尽模式" : knock_out ? $"{CurrentLap}" : $"{Math.Min(CurrentLap, FinalLap)}/{FinalLap}";
        }

        // The counter's flag stays true once set, so isLevelComplete is what keeps the celebration
        // from restarting in each frame.
        if (CanShowFireWorks && !isLevelComplete && FinishCounter.complete_on_eliminate && Scene.Name != RaceSceneNames.Tutorial)
        {
            OnLevelComplete();
        }

        if (CurrentLap == FinalLap)
        {
            Preferences.SetFlag(RaceKeys.FinalLap, true);
        }

        var distance = Vector3.Distance(Entity.Position, PlayerCar.Position);
        if (distance <= CountsWithin && armed)
        {
            CountLap();
        }

        armed |= distance > RearmsBeyond;
    }

    private void CountLap()
    {
        armed = false;
        CurrentLap++;
        // With FinalLap 3, crossing 1 is silent, 2 plays the lap sound, and 3 plays it with the
        // final-lap call 1.5 seconds later; with FinalLap 1, the first crossing brings only the
        // call.
        if (CanPlaySound && CurrentLap != 1 && CurrentLap <= FinalLap)
        {
            App.PlayRaceSound(RaceSounds.LapComplete);
        }

        if (CanPlaySound && CurrentLap == FinalLap)
        {
            After(FinalLapCallDelay, () => App.PlayRaceSound(RaceSounds.FinalLap));
        }

        LapCounted?.Invoke();
    }

    private void OnLevelComplete()
    {
        Preferences.SetFlag(RaceKeys.RaceCompleted, true);
        isLevelComplete = true;
        MCAPCS.PlayRaceCompleteAnim();
        FireWorks.Active = true;
        After(CelebrationSeconds, GMCS.ShowLevelCompleteObjects);
    }
}
