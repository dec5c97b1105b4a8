namespace Gambolia.Engine;

/// <summary>
/// The saved state: integers, floats and texts by key. It works in memory, so it may be used every frame, and saves itself
/// soon after a change. A value of another type than the one asked for reads as the fallback.
/// </summary>
public sealed class Preferences(IPreferenceStore store)
{
    /// <summary>One second, which leaves the disk another before a change is two seconds old.</summary>
    private const int FramesBeforeSaving = Clock.FramesPerSecond;

    private readonly Dictionary<string, PreferenceValue> values = new(store.Load());
    private bool changed;
    private int framesUnsaved;

    public Installation Installation => store.Installation;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Read(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Read(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Read(key).Text ?? fallback;

    /// <summary>The key's value as text, whatever its type; empty when it is missing.</summary>
    public string Describe(string key) => Read(key).ToString();

    public void SetInt(string key, int value) => Write(key, new(value));

    public void SetFloat(string key, float value) => Write(key, new(value));

    public void SetString(string key, string value) => Write(key, new(value));

    /// <summary>Adds to a stored integer (missing = 0) and returns the total, which stops at the ends of the range.</summary>
    public int AddInt(string key, int amount)
    {
        var total = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, total);
        return total;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Hands any changes to the store now, without waiting for the disk.</summary>
    public void Save()
    {
        if (changed)
        {
            (changed, framesUnsaved) = (false, 0);
            store.Save(new Dictionary<string, PreferenceValue>(values));
        }
    }

    /// <summary>Saves and waits for the disk, as quitting must. False when the state could not be written.</summary>
    public bool Flush()
    {
        Save();
        return store.Flush();
    }

    internal void SaveIfDue()
    {
        if (changed && ++framesUnsaved >= FramesBeforeSaving)
        {
            Save();
        }
    }

    private PreferenceValue Read(string key) => values.TryGetValue(key, out var value) ? value : default;

    private void Write(string key, PreferenceValue value)
    {
        if (Read(key) != value)
        {
            values[key] = value;
            changed = true;
        }
    }
}
