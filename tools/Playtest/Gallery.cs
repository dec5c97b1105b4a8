/*
 * Plays the chosen scenes one after another and saves a picture of each, grouped by game. Run
 * hands each scene to Capture, which drives a new game to a telling moment and draws it in the one
 * shared window.
 */
using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>A mid-play picture of each scene, and a contact sheet for each game.</summary>
internal static class Gallery
{
    private const float MenuMoment = 0.9f;

    public static int Run(string folder, IEnumerable<SceneDefinition> scenes, GameWindow window)
    {
        foreach (var game in scenes.GroupBy(scene => scene.Game))
        {
            var pictures = game.Select(scene => (scene.Name, Picture: Capture(scene.Name, window))).ToList();
            // Scene pictures go to folder/game/scene.png, and the game's sheet beside that
            // directory as folder/game.png.
            pictures.ForEach(entry => entry.Picture.Save(Path.Combine(folder, game.Key, $"{entry.Name}.png")));
            Screenshot.Sheet(pictures).Save(Path.Combine(folder, $"{game.Key}.png"));
        }

        return 0;
    }

    private static Screenshot Capture(string scene, GameWindow window)
    {
        // A new driver has its own empty store, so no progress carries over between scenes.
        var driver = new Driver(scene);
        if (Autopilot.For(driver.Scene) is { } pilot)
        {
            driver.Autoplay(pilot.PictureMoment, pilot);
        }
        else
        {
            driver.Wait(MenuMoment);
        }

        return window.Capture(driver.Runtime);
    }
}
