namespace Gambolia.Crossing;

/// <summary>The scenes of the road crossing.</summary>
public static class CrossingScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        new(SceneNames.CrossingMenu, MenuScene.Build),
        new(SceneNames.CrossingLevel, PlayScene.Build),
    ];
}
