namespace Gambolia.Shell;

/// <summary>
/// Keeps the exit button from closing the app until it has been in sight for a moment. The second click of a double click
/// on a back or close button lands on the exit once what covered it has gone.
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
