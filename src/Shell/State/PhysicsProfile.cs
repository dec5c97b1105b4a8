namespace Gambolia.Shell;

/// <summary>The two sets of global settings: one inside the party collection, one everywhere else.</summary>
public static class PhysicsProfile
{
    public static void ApplyParty(App app)
    {
        app.Screen.Orientation = Orientation.Landscape;
    }

    public static void ApplyStandard(App app)
    {
        app.Screen.Orientation = Orientation.Portrait;
    }
}
