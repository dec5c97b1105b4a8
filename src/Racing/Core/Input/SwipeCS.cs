namespace Gambolia.Racing;

/// <summary>Turns touches into the racer's requests: a hold on the strip pushes, a sideways swipe changes lane, an upward one jumps.</summary>
public sealed class SwipeCS : Behaviour
{
    public const float JumpInterval = 1;

    private const float PauseAfterJump = 0.5f;
    private const float JumpCameraSeconds = 1;

    private Touch? pushing;

    /// <summary>The push strip: the bottom fifth of the screen, from 20 % to 56 % of its width.</summary>
    public static Rect boost_rect { get; } = new(0.2f * Screen.ShortSide, 0, 0.36f * Screen.ShortSide, 0.2f * Screen.LongSide);

    public required Game_Manager_CS GMCS { get; init; }

    public required PathMover ParentMover { get; init; }

    public required Camera mCamera { get; init; }

    public required Camera jumpCamera { get; init; }

    /// <summary>Where nobody can jump.</summary>
    public WaypointRange Bridge { get; init; } = WaypointRange.Nowhere;

    public float swape_distt { get; init; } = Swipes.Unit;

    public bool SwipingRight { get; set; }

    public bool SwipingLeft { get; set; }

    public bool SwipingUp { get; set; }

    /// <summary>While set, no swipe counts.</summary>
    public bool wait_for_touch_again { get; set; }

    public bool JumpDelay { get; private set; }

    private PlayerCarAI_CS PCAICS => App.Instance<PlayerCarAI_CS>()!;

    public void ResumeGamePlay() => SpeedEffects.End(App, PCAICS);

    protected override void OnStart() => SpeedEffects.Reset(Preferences);

    protected override void OnFrame()
    {
        // A push ends when its own touch lifts, wherever that is. Were it released only by a touch that ends on the strip, a finger
        // that slid off would push for good, and a touch that began elsewhere would end a push it never made.
        if (pushing is { IsLifted: true })
        {
            pushing = null;
            PCAICS.OnPushButtonExit();
            PCAICS.PFMCS.StopPusing();
        }

        for (var i = 0; i < Input.Touches.Count && App.IsRaceOpen; i++)
        {
            var touch = Input.Touches[i];
            if (boost_rect.Contains(touch.Position))
            {
                if (!Allows(TutorialStep.Push))
                {
                    return;
                }

                Push(touch);
            }
            else if (touch != pushing && !wait_for_touch_again)
            {
                Obey(Swipes.Of(touch, swape_distt));
            }
        }
    }

    /// <summary>The tutorial accepts a gesture only at its own step.</summary>
    private bool Allows(TutorialStep step) => !App.IsFirstRaceTutorial || Preferences.Tutorial == step;

    private void Push(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && pushing is null)
        {
            pushing = touch;
            PCAICS.OnPushButtonEnter();
            PCAICS.PFMCS.Pusing();
            GMCS.Tutorial.Pass(TutorialStep.Push);
        }
    }

    private void Obey(Swipe swipe)
    {
        if (swipe is Swipe.Left or Swipe.Right && Allows(TutorialStep.Lane))
        {
            GMCS.Tutorial.Pass(TutorialStep.Lane);
            (SwipingRight, SwipingLeft, wait_for_touch_again) = (swipe == Swipe.Right, swipe == Swipe.Left, true);
        }
        else if (swipe == Swipe.Up && !Bridge.Contains(ParentMover.CurrentWaypoint) && Allows(TutorialStep.Jump))
        {
            GMCS.Tutorial.Pass(TutorialStep.Jump);
            RequestJump();
        }
    }

    private void RequestJump()
    {
        if (!Preferences.IsOff(RaceKeys.PlayingStartUp) || SwipingUp || JumpDelay)
        {
            return;
        }

        SwipingUp = JumpDelay = wait_for_touch_again = true;
        After(PauseAfterJump, () => wait_for_touch_again = false);
        After(JumpInterval, () => JumpDelay = false);
        if (Random.Int(1, 2) == 1)
        {
            ShowJumpCamera(true);
            After(JumpCameraSeconds, () => ShowJumpCamera(false));
        }
    }

    private void ShowJumpCamera(bool shown) => (jumpCamera.Enabled, mCamera.Enabled) = (shown, !shown);
}
