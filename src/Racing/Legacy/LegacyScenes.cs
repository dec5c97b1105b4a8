namespace Gambolia.Racing.Legacy;

/// <summary>The scenes of the older car races.</summary>
public static class LegacyScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        .. LegacyRace.All.Select(race => new SceneDefinition(race.Scene, scene => LegacyRaceScene.Build(scene, race))),
    ];
}
