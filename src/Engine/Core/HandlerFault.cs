namespace Gambolia.Engine;

/// <summary>An exception that escaped a handler, with the scene and entity it happened in.</summary>
public sealed class HandlerFault(string where, Exception inner) : Exception($"{where}: {inner.Message}", inner);
