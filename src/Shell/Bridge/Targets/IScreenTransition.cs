namespace Gambolia.Shell;

/// <summary>The crossing game's screen transition.</summary>
public interface IScreenTransition : IPersistent;
