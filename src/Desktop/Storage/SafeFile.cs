namespace Gambolia.Desktop;

/// <summary>A file that is replaced whole or not at all, with its previous contents kept beside it as a backup.</summary>
/// <param name="most">More bytes than this are not a file that the game wrote.</param>
/// <param name="parse">Gives null for contents that are damaged.</param>
internal sealed class SafeFile<T>(string path, int most, Func<T, byte[]> format, Func<byte[], T?> parse, Log log)
    where T : class
{
    private readonly string backup = path + ".bak";
    private readonly string temporary = path + ".tmp";

    /// <summary>Whether <see cref="Read"/> found anything but a sound file or a clean slate.</summary>
    public bool WasHarmed { get; private set; }

    /// <summary>The file's contents, else the backup's, else null.</summary>
    /// <exception cref="StartupException">A file is there but cannot be read: starting without it would overwrite it.</exception>
    public T? Read()
    {
        if (ReadOrSetAside(path) is { } contents)
        {
            return contents;
        }

        var previous = ReadOrSetAside(backup);
        WasHarmed |= previous is not null;
        return previous;
    }

    /// <summary>Whether the backup is sound. One that cannot be read is only logged, since the file itself is sound.</summary>
    public bool HasSoundBackup()
    {
        try
        {
            return ReadOrSetAside(backup) is not null;
        }
        catch (StartupException error)
        {
            // Its reason, and not the advice to move it away: the game goes on, and writes a new backup in its place.
            log.Warning($"The backup cannot be used, and a new one is written: {(error.InnerException ?? error).Message.TrimEnd('.')}.");
            return false;
        }
    }

    public void Write(T contents)
    {
        // Whatever lies at the temporary's name goes, a link itself and not what it points to, and the file is made anew.
        // A folder there or at the backup's would stop every save, so it is set aside as damaged files are.
        if (PlainFile.IsRealFolder(temporary))
        {
            SetAside(temporary);
        }
        else
        {
            File.Delete(temporary);
        }

        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(format(contents));
            stream.Flush(flushToDisk: true);
        }

        if (PlainFile.IsRealFolder(backup) && !TrySetAside(backup))
        {
            // The save matters more than its backup.
            File.Move(temporary, path, overwrite: true);
        }
        else if (File.Exists(path))
        {
            File.Replace(temporary, path, backup);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    /// <exception cref="StartupException">The file cannot be read, is too large to be one of ours, or is no file while it
    /// should be the save itself.</exception>
    private T? ReadOrSetAside(string file)
    {
        try
        {
            if (PlainFile.Read(file, most) is not { } bytes)
            {
                return null;
            }

            var contents = parse(bytes);
            if (contents is null)
            {
                WasHarmed = true;
                SetAside(file);
            }

            return contents;
        }
        catch (UnfitFileException unfit) when (file != path && unfit.Kind != PlainFile.Kind.Regular)
        {
            // A stray folder or pipe at the backup's name holds no save, and would stop the next one.
            TrySetAside(file);
            return null;
        }
        catch (UnfitFileException unfit)
        {
            throw new StartupException(
                $"\"{file}\" cannot be used: {unfit.Reason}. It was left as it is. Move it away and start again.", unfit);
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            throw new StartupException(
                $"\"{file}\" cannot be read ({error.Message}) It was left as it is. Check its permissions and start again.", error);
        }
    }

    private bool TrySetAside(string file)
    {
        try
        {
            SetAside(file);
            return true;
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            log.Warning($"\"{file}\" is out of place and cannot be moved: {error.Message}");
            return false;
        }
    }

    private void SetAside(string file)
    {
        var name = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        if (PlainFile.IsRealFolder(file))
        {
            Directory.Move(file, name);
        }
        else
        {
            File.Move(file, name);
        }

        // Said once it is done, so that a move that fails is not logged as made.
        log.Warning($"\"{file}\" is damaged or out of place, so it was set aside as \"{name}\".");
    }
}
