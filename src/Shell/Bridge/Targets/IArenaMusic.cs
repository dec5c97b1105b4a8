namespace Gambolia.Shell;

/// <summary>The arena's music.</summary>
public interface IArenaMusic : IPersistent;
