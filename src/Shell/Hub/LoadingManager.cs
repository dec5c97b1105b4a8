namespace Gambolia.Shell;

/// <summary>Asks the host for the main screen's layout, and opens whichever is stored a moment later.</summary>
public sealed class LoadingManager : Behaviour
{
    public const float Seconds = 1.5f;

    public required Service service { get; init; }

    protected override void OnCreate() => service.CallUIType();

    protected override void OnStart() => After(Seconds, App.LoadMainScreen);
}
