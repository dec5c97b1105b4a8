using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Snapshot = System.Collections.Generic.IReadOnlyDictionary<string, Gambolia.Engine.PreferenceValue>;

namespace Gambolia.Desktop;

/// <summary>Keeps the preferences in a <see cref="DataFolder"/>. Its own thread writes them, and retries until it succeeds.</summary>
public sealed class FileStore : IPreferenceStore, IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    /// <summary>Far more than the game writes: its progress takes some kilobytes.</summary>
    private const int LargestProgress = 16 << 20;

    private const int LargestInstallation = 64 << 10;

    private readonly SafeFile<Snapshot> progress;
    private readonly Log log;
    private readonly Lock writing = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;
    private volatile Snapshot latest;
    private volatile bool closing;
    private Snapshot? written;
    private bool failing;

    /// <exception cref="StartupException">A file is there but cannot be read, or installation.json cannot be written.</exception>
    public FileStore(DataFolder folder, ILogger? logger = null)
    {
        log = new Log(logger ?? NullLogger.Instance);
        progress = new(folder.ProgressPath, LargestProgress, SaveFormat.FormatProgress, SaveFormat.ParseProgress, log);
        var found = progress.Read();
        latest = found is null ? new Dictionary<string, PreferenceValue>() : WithoutNonFinite(found);
        if (progress.WasHarmed)
        {
            // Nothing counts as written, so the writer's first act is to put a sound file back.
            Tell(found is null ? Notice.ProgressLost : Notice.ProgressRestored);
        }
        else
        {
            written = latest;
        }

        Installation = OpenInstallation(folder.InstallationPath, hasProgress: latest.Count > 0);
        writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    public Installation Installation { get; }

    /// <summary>What the player has yet to be told. The window takes them out and shows them.</summary>
    public ConcurrentQueue<Notice> Notices { get; } = [];

    public Snapshot Load() => latest;

    public void Save(Snapshot snapshot)
    {
        latest = snapshot;
        wake.Set();
    }

    public bool Flush()
    {
        lock (writing)
        {
            var snapshot = latest;
            try
            {
                if (snapshot != written)
                {
                    progress.Write(snapshot);
                    (written, failing) = (snapshot, false);
                }
            }
            catch (Exception error) when (error.IsFileFailure)
            {
                if (!failing)
                {
                    failing = true;
                    Tell(Notice.SaveFailed, error);
                }
            }

            return snapshot == written;
        }
    }

    /// <summary>Stops the writer and writes what is left.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        writer.Join();
        Flush();
    }

    private void WriteUntilClosed()
    {
        while (!closing)
        {
            wake.WaitOne(Flush() ? Timeout.InfiniteTimeSpan : RetryInterval);
        }
    }

    private Installation OpenInstallation(string path, bool hasProgress)
    {
        var file = new SafeFile<Installation>(path, LargestInstallation, SaveFormat.FormatInstallation, SaveFormat.ParseInstallation, log);
        var found = file.Read();

        // Entries under lost or foreign values stay in the progress file, so putting the right file back brings them back.
        if (file.WasHarmed || (found is null && hasProgress))
        {
            Tell(found is null ? Notice.InstallationLost : Notice.InstallationRestored);
        }
        else if (found is not null && !found.Opens(latest))
        {
            Tell(Notice.InstallationForeign);
        }

        var installation = found ?? Installation.Draw();
        try
        {
            if (found is null || file.WasHarmed)
            {
                file.Write(installation);
            }

            // Writing over the file turns its equal predecessor into the backup.
            if (!file.HasSoundBackup())
            {
                file.Write(installation);
            }
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            if (found is null)
            {
                throw new StartupException($"\"{path}\" cannot be written ({error.Message}) Free some space, or use --data.", error);
            }

            log.Warning($"\"{path}\" has only one sound copy: {error.Message}");
        }

        return installation;
    }

    /// <summary>
    /// A float that is not a finite number was damaged by hand, or by a fault: it reads as missing, so the reader's default
    /// applies rather than a value that nothing can beat or change.
    /// </summary>
    private IReadOnlyDictionary<string, PreferenceValue> WithoutNonFinite(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var damaged = values.Where(entry => entry.Value.Float is { } real && !float.IsFinite(real)).Select(entry => entry.Key).ToList();
        if (damaged.Count == 0)
        {
            return values;
        }

        log.Warning($"These values are not finite numbers, so they read as missing: {string.Join(", ", damaged.Order(StringComparer.Ordinal))}");
        return values.Where(entry => !damaged.Contains(entry.Key)).ToDictionary();
    }

    private void Tell(Notice notice, Exception? cause = null)
    {
        log.Warning(cause is null ? notice.English : $"{notice.English} {cause.Message}");
        Notices.Enqueue(notice);
    }
}
