using System.Net.NetworkInformation;

namespace Gambolia.Racing;

/// <summary>Shows whether there is a network, and the system's language, through every scene.</summary>
public sealed class InternetChecker : Behaviour
{
    private const float SecondsBetweenChecks = 1;

    // The program runs without culture data, so the language is what the environment calls it.
    private readonly string language = $"System language is {Environment.GetEnvironmentVariable("LANG") ?? "Unknown"}";
    private string status = "";

    protected override void OnCreate() => Entity.Persist();

    protected override void OnStart() => Every(SecondsBetweenChecks, () =>
        status = $"Current Status: {(NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "NotReachable")}");

    protected override void OnLateFrame()
    {
        App.Screen.ShowDebugLabel(status, new Rect(20, 80, 800, 40));
        App.Screen.ShowDebugLabel(language, new Rect(20, 30, 800, 40));
        Log.Debug(language);
    }
}
