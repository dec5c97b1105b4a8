namespace Gambolia.Racing;

/// <summary>The gait of the player's dog, which freezes in mid-stride while the first race's tutorial waits for a gesture.</summary>
public sealed class PlayerAnimationController : GaitController
{
    protected override float Speed => Mover.Speed;

    protected override void OnFrame()
    {
        if (start_running && App.IsFirstRaceTutorial)
        {
            Clips.Enabled = Preferences.Tutorial is not (TutorialStep.Lane or TutorialStep.Jump or TutorialStep.Push);
        }

        base.OnFrame();
    }
}
