namespace Gambolia.Engine;

/// <summary>Every scene that an app can load, by name or by build index: its place in the list.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, SceneDefinition> byName;

    public SceneCatalog(params IEnumerable<SceneDefinition> scenes)
    {
        All = [.. scenes];
        byName = All.ToDictionary(scene => scene.Name);
    }

    public IReadOnlyList<SceneDefinition> All { get; }

    public SceneDefinition this[int buildIndex] => All[buildIndex];

    public SceneDefinition this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    public bool Contains(string name) => byName.ContainsKey(name);
}
