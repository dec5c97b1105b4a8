namespace Gambolia.Shell;

/// <summary>
/// Keeps the app from closing until the widget it is on, the main screen's start button, has been in sight for a moment: a
/// second press of the back key, meant for a panel or a game that has just gone, does not close the app.
/// </summary>
public sealed class ExitGuard : Behaviour
{
    public const float Seconds = 0.5f;

    private float inSightSince;

    public bool IsSettled => Time.RealNow - inSightSince >= Seconds;

    protected override void OnCreate() => inSightSince = Time.RealNow;

    protected override void OnFrame()
    {
        if (!((Widget)Entity).IsReachable)
        {
            inSightSince = Time.RealNow;
        }
    }
}
