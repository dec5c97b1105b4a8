/*
 * Joins the fixed menu, shop, selection and tutorial scenes with one scene for each entry of
 * LegacyRace.All, which share a single builder and differ by the race passed in.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>The scenes of the older car races.</summary>
public static class LegacyScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        new(LegacySceneNames.Menu, LegacyMenus.Menu),
        new(LegacySceneNames.Shop, LegacyMenus.Shop),
        new(LegacySceneNames.LevelSelection, LegacyMenus.LevelSelection),
        new(LegacySceneNames.Tutorial, LegacyMenus.Tutorial),
        .. LegacyRace.All.Select(race => new SceneDefinition(race.Scene, scene => LegacyRaceScene.Build(scene, race))),
    ];
}
