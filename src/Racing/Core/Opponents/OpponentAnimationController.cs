namespace Gambolia.Racing;

/// <summary>The gait of an opponent's dog. Behind the menu it runs from the first moment.</summary>
public sealed class OpponentAnimationController : GaitController
{
    protected override float Speed => Mover.Pace;

    protected override void OnStart()
    {
        if (Scene.Name == RaceSceneNames.MenuAlias)
        {
            StartRunning();
        }
        else
        {
            base.OnStart();
        }
    }
}
