using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Gambolia.Desktop;

/// <summary>
/// Writes the log to standard error and, given a path, to a file. A full file becomes the one ".old" file beside it.
/// A log that cannot be written never stops the game.
/// </summary>
public sealed class FileLogger(string? path, bool verbose) : ILogger
{
    private readonly Lock gate = new();

    public long MaxBytes { get; init; } = 1 << 20;

    public TextWriter Echo { get; init; } = Console.Error;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= (verbose ? LogLevel.Debug : LogLevel.Information) && logLevel != LogLevel.None;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var line = $"{logLevel}: {formatter(state, exception)}" + (exception is null ? "" : $"\n{exception}");
        lock (gate)
        {
            Echo.WriteLine(line);
            if (path is not null)
            {
                Append(path, string.Create(CultureInfo.InvariantCulture, $"{WallClock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {line}\n"));
            }
        }
    }

    private void Append(string file, string line)
    {
        try
        {
            // Opening a pipe or a device to write may wait for ever, and every line would wait with it.
            if (PlainFile.KindOf(file) is not (PlainFile.Kind.Regular or PlainFile.Kind.Missing))
            {
                return;
            }

            var bytes = Encoding.UTF8.GetBytes(line);
            if (new FileInfo(file) is { Exists: true, Length: var length } && length + bytes.Length > MaxBytes)
            {
                File.Move(file, file + ".old", overwrite: true);
            }

            File.AppendAllBytes(file, bytes);
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            // The line has reached standard error, and there is nowhere else to complain.
        }
    }
}
