using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gambolia.Engine;

/// <summary>Everything an <see cref="App"/> takes from outside. The same setup and input give the same game.</summary>
public sealed record AppSetup
{
    public required SceneCatalog Scenes { get; init; }

    public IPreferenceStore Store { get; init; } = new MemoryStore();

    public IHost Host { get; init; } = new SilentHost();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = 1;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Whether an exception in a handler ends the frame with a <see cref="HandlerFault"/>, as tests want, or is only logged.</summary>
    public bool StopOnFault { get; init; }
}
