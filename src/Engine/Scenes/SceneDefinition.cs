namespace Gambolia.Engine;

/// <summary>A scene's name, and the builder that fills it each time it is loaded.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>The way the scene is laid out. Loading it turns the screen.</summary>
    public Orientation Orientation { get; init; }

    /// <summary>The game that the scene belongs to, for listings.</summary>
    public string Game { get; init; } = "";

    /// <summary>What the usual way here would have done. Runs only when the app starts in this scene.</summary>
    public Action<App>? Prepare { get; init; }
}
