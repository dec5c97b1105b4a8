namespace Gambolia.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs.</summary>
public interface IPreferenceStore
{
    Installation Installation { get; }

    /// <summary>What was last saved.</summary>
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>Takes the whole state, which nobody changes afterwards, and returns without waiting for the disk.</summary>
    void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot);

    /// <summary>Waits until the last snapshot is safely kept. False when it could not be.</summary>
    bool Flush();
}
