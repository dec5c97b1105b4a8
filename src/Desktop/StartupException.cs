namespace Gambolia.Desktop;

/// <summary>The game cannot start. The message is all the player sees, so it says plainly what is wrong and what to do.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
