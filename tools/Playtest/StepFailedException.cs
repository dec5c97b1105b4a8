namespace Gambolia.Playtest;

/// <summary>A step could not be done, or what it waited for did not happen.</summary>
public sealed class StepFailedException(string message) : Exception(message);
