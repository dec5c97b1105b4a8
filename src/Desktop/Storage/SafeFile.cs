namespace Gambolia.Desktop;

/// <summary>A file that is replaced whole or not at all, with its previous contents kept beside it as a backup.</summary>
/// <param name="parse">Gives null for contents that are damaged.</param>
internal sealed class SafeFile<T>(string path, Func<T, byte[]> format, Func<byte[], T?> parse)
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

    public bool HasSoundBackup() => ReadOrSetAside(backup) is not null;

    public void Write(T contents)
    {
        using (var stream = File.Create(temporary))
        {
            stream.Write(format(contents));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, backup);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    private T? ReadOrSetAside(string file)
    {
        try
        {
            var contents = parse(File.ReadAllBytes(file));
            if (contents is null)
            {
                WasHarmed = true;
                File.Move(file, Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name)));
            }

            return contents;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            throw new StartupException(
                $"\"{file}\" cannot be read ({error.Message}) It was left as it is. Check its permissions and start again.", error);
        }
    }
}
