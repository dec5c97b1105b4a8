/*
 * Turns the first touch of a frame into a lane request or a spent boost or slow motion. OnFrame
 * drops input once the race is over or while a lane change runs, then sorts the swipe by
 * direction. A sideways one raises a flag that CarDriver reads and clears, and CarDriver later
 * clears wait_for_touch_again. The vertical ones share UseStock, which checks the tutorial, the
 * stock and the running effects before StartBoost or StartSlowMotion. Both end in Begin, which
 * sets the time scale and books ResumeGamePlay to undo it.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>
/// The older race's touch input. A sideways swipe asks the car's driver for a lane change and waits until the driver re-arms it; an
/// upward swipe spends a boost, a downward one a slow motion. During the first-race tutorial it also moves the tutorial on.
/// </summary>
public sealed class Swipe : Behaviour
{
    private const float BoostSeconds = 6;
    private const float SlowSeconds = 3;

    public required LapCountManager LCM { get; init; }

    public required LapCompleteAnimationPlayer LCAP { get; init; }

    public TutorialManagerJS? TutorialObj { get; init; }

    public float swape_distt { get; init; } = Swipes.Unit;

    /// <summary>
    /// While true it holds back upward and downward swipes as well, not just lane changes.
    /// </summary>
    public bool wait_for_touch_again { get; set; }

    public bool SwipingRight { get; set; }

    public bool SwipingLeft { get; set; }

    public string Status { get; private set; } = "No Value";

    public Entity? SlowEffectUI { get; init; }

    public Entity? BoostEffectUI { get; init; }

    public Entity? BoostSheild { get; init; }

    public Entity? SlowHand { get; init; }

    public Entity? BoostHand { get; init; }

    /// <summary>
    /// 0 is normal play and 1 the running tutorial; at any other value a swipe in any direction has
    /// no effect.
    /// </summary>
    private int Tutorial => Preferences.GetInt(RaceKeys.ShowingOlderTutorial);

    private bool InTutorial => Tutorial == 1;

    public void ResumeGamePlay()
    {
        Time.Scale = 1;
        Preferences.SetInt(RaceKeys.Boosting, 0);
        Preferences.SetInt(RaceKeys.SlowMotion, 0);
    }

    protected override void OnCreate()
    {
        // Clearing the two audio keys lets the sound for an empty stock play again, once per
        // effect, in this race.
        foreach (var key in (string[])[RaceKeys.Boosting, RaceKeys.SlowMotion, RaceKeys.BoostAudioOnce, RaceKeys.SlowAudioOnce])
        {
            Preferences.SetInt(key, 0);
        }
    }

    protected override void OnFrame()
    {
        if (LCM.LevelCompleted || !Preferences.IsOff(RaceKeys.FuelEnded) || !Preferences.IsOff(RaceKeys.CarCrashed))
        {
            return;
        }

        // A lane change caught by the tutorial's freeze could leave the input blocked, while the
        // tutorial waits for a swipe to go on.
        if (wait_for_touch_again && InTutorial && Time.Scale == 0)
        {
            wait_for_touch_again = false;
        }

        if (Input.Touches.Count == 0 || wait_for_touch_again)
        {
            return;
        }

        switch (Swipes.Of(Input.Touches[0], swape_distt))
        {
            case Racing.Swipe.Right:
                SwipeSideways(right: true);
                break;
            case Racing.Swipe.Left:
                SwipeSideways(right: false);
                break;
            case Racing.Swipe.Up:
                SwipeUp();
                break;
            case Racing.Swipe.Down:
                SwipeDown();
                break;
        }
    }

    private void SwipeSideways(bool right)
    {
        if (Tutorial is not (0 or 1))
        {
            return;
        }

        (SwipingRight, SwipingLeft, wait_for_touch_again, Status) = (right, !right, true, right ? "Right" : "Left");
        // ShowUpHelp sets time running again, so the lane change just asked for can play. It also
        // resets CurrentHelp to 0, so further sideways swipes don't answer this step twice.
        if (InTutorial && TutorialObj is { CurrentHelp: 1 })
        {
            TutorialObj.ShowUpHelp();
        }
    }

    /// <summary>
    /// The help numbers, 2 here and 3 below, are those of TutorialManagerJS. TutorialObj can't be
    /// null when the answer runs, because UseStock first finds its CurrentHelp equal to that
    /// number.
    /// </summary>
    private void SwipeUp() => UseStock("Up", RaceKeys.BoostStock, RaceKeys.Boosting, 2, () => TutorialObj!.MovingUp(), StartBoost, BoostHand, RaceKeys.BoostAudioOnce);

    private void SwipeDown() =>
        UseStock("Down", RaceKeys.SlowStock, RaceKeys.SlowMotion, 3, () => TutorialObj!.FinishTutorial(), StartSlowMotion, SlowHand, RaceKeys.SlowAudioOnce);

    /// <summary>An upward or downward swipe spends one of its stock, or in the tutorial answers the help that asks for it.</summary>
    private void UseStock(string status, string stockKey, string effectKey, int help, Action answerHelp, Action start, Entity? hand, string audioOnceKey)
    {
        var stock = Preferences.GetInt(stockKey);
        var effects = !Preferences.IsOff(RaceKeys.Boosting) || !Preferences.IsOff(RaceKeys.SlowMotion);
        if (InTutorial)
        {
            if (TutorialObj?.CurrentHelp == help)
            {
                Status = status;
                if (stock >= 1 && !effects)
                {
                    // The answer only hides the help and books the next step; it is start that
                    // lifts the freeze, by setting the effect's own time scale.
                    answerHelp();
                    start();
                }
            }

            return;
        }

        if (Tutorial != 0)
        {
            return;
        }

        Status = status;
        if (stock <= 0 || !Preferences.IsOff(RaceKeys.PlayingStartUp) || effects)
        {
            // The hint is held back while the same effect runs. After the last boost is spent, a
            // second upward swipe during it shows nothing, but one after it ends does.
            if (stock <= 0 && Preferences.IsOff(RaceKeys.PlayingStartUp) && Preferences.IsOff(effectKey))
            {
                HintEmpty(hand, audioOnceKey);
            }
        }
        else if (Time.Scale == 1)
        {
            start();
        }
    }

    private void HintEmpty(Entity? hand, string onceKey)
    {
        if (hand is not null)
        {
            hand.Active = true;
        }

        // The hand comes up at each empty swipe, the sound only at the first.
        if (Preferences.IsOff(onceKey))
        {
            Preferences.SetInt(onceKey, 1);
            App.PlayRaceSound(RaceSounds.NoneLeft);
        }
    }

    private void StartBoost()
    {
        Preferences.SetInt(RaceKeys.Boosting, 1);
        // Can't go below 0, since UseStock calls this only with at least one in stock.
        Preferences.AddInt(RaceKeys.BoostStock, -1);
        LCAP.PlayBoostCamAnim();
        Show(BoostEffectUI, BoostSheild);
        App.PlayRaceSound(RaceSounds.Boost);
        // Game_Manager restores the same scales, 2 and 0.5, after a pause, and LaneChanger
        // corrects its clips only near them, so a new value has to be changed there too.
        Begin(2, BoostSeconds);
    }

    private void StartSlowMotion()
    {
        Preferences.SetInt(RaceKeys.SlowMotion, 1);
        Preferences.AddInt(RaceKeys.SlowStock, -1);
        LCAP.PlaySlowCamAnim();
        Show(SlowEffectUI);
        App.PlayRaceSound(RaceSounds.SlowMotion);
        Begin(0.5f, SlowSeconds);
    }

    private void Begin(float scale, float seconds)
    {
        // Drops a ResumeGamePlay still pending, which would cut the new effect short.
        CancelCalls();
        Time.Scale = scale;
        After(seconds, ResumeGamePlay);
    }

    private static void Show(params Entity?[] effects)
    {
        foreach (var effect in effects)
        {
            if (effect is not null)
            {
                effect.Active = true;
            }
        }
    }
}
