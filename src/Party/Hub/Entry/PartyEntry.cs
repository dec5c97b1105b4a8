namespace Gambolia.Party;

/// <summary>What the way through the splash leaves behind, for an app that starts in a later scene.</summary>
public static class PartyEntry
{
    /// <summary>A party scene: landscape, and ready to be started in directly.</summary>
    public static SceneDefinition Scene(string name, Action<Scene> build) =>
        new(name, build) { Orientation = Orientation.Landscape, Prepare = Prepare };

    /// <summary>The party's physics, its persistent objects, its language, and one player unless a number is stored.</summary>
    public static void Prepare(App app)
    {
        PhysicsProfile.ApplyParty(app);
        app.Scene.Add(PersistentObjects());
        app.Preferences.SetString(Languages.Key, Languages.ChinaS);
        if (app.Match.PlayerNumers == 0)
        {
            app.Match.PlayerNumers = 1;
        }
    }

    internal static Entity[] PersistentObjects() => [new Entity("Options").With(new OptionsIntro()), new Entity("Ads").With(new AdsControl())];
}
