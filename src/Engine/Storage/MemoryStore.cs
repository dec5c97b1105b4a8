namespace Gambolia.Engine;

/// <summary>A store without a disk. It holds only what was saved, so a new <see cref="App"/> on it is a true restart.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    private IReadOnlyDictionary<string, PreferenceValue> saved = new Dictionary<string, PreferenceValue>();

    public Installation Installation { get; init; } = Installation.Draw();

    public IReadOnlyDictionary<string, PreferenceValue> Load() => saved;

    public void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot) => saved = snapshot;

    public bool Flush() => true;
}
