namespace Gambolia.Engine;

public interface IPreferenceStore;

public sealed class MemoryStore : IPreferenceStore;

public sealed class Preferences(IPreferenceStore store)
{
    public IPreferenceStore Store => store;

    public void Save()
    {
    }

    internal void SaveIfDue()
    {
    }
}
