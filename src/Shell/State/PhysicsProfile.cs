namespace Gambolia.Shell;

/// <summary>The two sets of global settings: one inside the party collection, one everywhere else.</summary>
public static class PhysicsProfile
{
    private const float PartyGravity = 1;
    private const float StandardGravity = 9.81f;

    /// <summary>
    /// The party's bots probe with rays and sense with overlaps that must pass over trigger areas; the rays also pass out of their bodies.
    /// </summary>
    public static void ApplyParty(App app) => Apply(app, Orientation.Landscape, PartyGravity, raysSeeEverything: false);

    /// <summary>The settings with which an app starts.</summary>
    public static void ApplyStandard(App app)
    {
        Apply(app, Orientation.Portrait, StandardGravity, raysSeeEverything: true);
        app.Physics2D.Simulates = true;
    }

    private static void Apply(App app, Orientation orientation, float gravity, bool raysSeeEverything)
    {
        app.Screen.Orientation = orientation;
        app.Physics3D.Gravity = new Vector3(0, -gravity, 0);
        app.Physics2D.RaysSeeTriggers = raysSeeEverything;
        app.Physics2D.RaysSeeEnclosing = raysSeeEverything;
        app.Physics2D.ReportsLeavingOnDisable = true;
    }
}
