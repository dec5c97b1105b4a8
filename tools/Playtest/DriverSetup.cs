using Gambolia.Desktop;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gambolia.Playtest;

/// <summary>How a driven game starts. By default: an empty store, seed 1, the host's default switches.</summary>
public sealed record DriverSetup
{
    public int Seed { get; init; } = 1;

    public HostSettings Host { get; init; } = new();

    public IPreferenceStore Store { get; init; } = new MemoryStore();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Runs before the first scene is built: the place to store preferences.</summary>
    public Action<App>? Before { get; init; }
}
