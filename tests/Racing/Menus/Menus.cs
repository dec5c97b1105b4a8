using Gambolia.Desktop;
using Gambolia.Racing;

namespace Gambolia.Tests;

/// <summary>Opens a racing menu on a store that holds only the given keys.</summary>
internal static class Menus
{
    public static Driver Open(string scene, params (string Key, int Value)[] keys) => Open(scene, new HostSettings(), keys);

    public static Driver Open(string scene, HostSettings host, params (string Key, int Value)[] keys) => new Driver(scene, new DriverSetup
    {
        Host = host,
        Before = app =>
        {
            foreach (var (key, value) in keys)
            {
                app.Preferences.SetInt(key, value);
            }
        },
    }).Wait(0.5f);

    /// <summary>Arrives at a selection as from a won race that unlocked <paramref name="nextLevel"/>.</summary>
    public static Driver After(string nextLevel, string scene, params (string Key, int Value)[] keys) => new Driver(scene, new DriverSetup
    {
        Before = app =>
        {
            app.Shared<RaceCarryOver>().NextLevel_name = nextLevel;
            foreach (var (key, value) in keys)
            {
                app.Preferences.SetInt(key, value);
            }
        },
    }).Wait(0.5f);

    public static T Find<T>(this Driver game)
        where T : class => game.Scene.Find<T>()!;

    /// <summary>The first entity of a name, active or not.</summary>
    public static Entity Named(this Driver game, string name) =>
        game.Scene.Roots.SelectMany(root => root.Below<Entity>()).First(entity => entity.Name == name);

    public static bool Offers(this Driver game, string button) => game.Buttons.Any(each => each.Name == button);

    public static int Pref(this Driver game, string key) => game.Game.Preferences.GetInt(key);
}
