namespace Gambolia.Racing.Legacy;

/// <summary>A help that shows the three swipes one after another, four seconds each, and then switches itself off. It waits for nothing.</summary>
public sealed class TutorialManager : Behaviour
{
    private const float Each = 4;

    public required Entity RightLeftHelpObjects { get; init; }

    public required Entity UpHelpObjects { get; init; }

    public required Entity DownHelpObjects { get; init; }

    public required Swipe SS { get; init; }

    /// <summary>The help shown: 1 sideways, 2 up, 3 down.</summary>
    public int CurrentHelp { get; private set; }

    protected override void OnCreate()
    {
        Show(1);
        After(Each, () => Show(2));
        After(2 * Each, () => Show(3));
        After(3 * Each, () => Entity.Active = false);
    }

    protected override void OnFrame()
    {
        if (SS.SwipingRight)
        {
            Log.Debug("RightSwipe");
        }

        if (SS.SwipingLeft)
        {
            Log.Debug("LeftSwipe");
        }
    }

    private void Show(int help)
    {
        CurrentHelp = help;
        (RightLeftHelpObjects.Active, UpHelpObjects.Active, DownHelpObjects.Active) = (help == 1, help == 2, help == 3);
    }
}
