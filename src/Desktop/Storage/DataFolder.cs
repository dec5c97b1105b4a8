namespace Gambolia.Desktop;

/// <summary>The folder of a player's files, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    private DataFolder(string location, FileStream hold) => (Location, this.hold) = (location, hold);

    public string Location { get; }

    public string ProgressPath => Path.Combine(Location, "progress.json");

    public string InstallationPath => Path.Combine(Location, "installation.json");

    public string HostPath => Path.Combine(Location, "host.json");

    public string LogPath => Path.Combine(Location, "gambolia.log");

    private static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Gambolia");

    /// <summary>Takes the given folder, or the default one, creating it if need be.</summary>
    /// <exception cref="StartupException">Another copy has the folder, or it cannot be used.</exception>
    public static DataFolder Open(string? location = null)
    {
        location ??= DefaultLocation;
        try
        {
            location = Directory.CreateDirectory(location).FullName;
            var lockPath = Path.Combine(location, "gambolia.lock");

            // Opening a pipe to write waits for a reader, so one put in place of the lock held up the start for ever.
            if (PlainFile.KindOf(lockPath) is PlainFile.Kind.Other or PlainFile.Kind.Folder)
            {
                throw new StartupException($"\"{lockPath}\" is not a file, but a folder, a pipe or the like. Remove it and start again.");
            }

            // The system drops this lock with the process, so a killed game leaves nothing to clear away.
            return new DataFolder(location, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write));
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException(
                $"Gambolia is already running on \"{location}\". Close that copy, or choose another folder with --data.", error);
        }
        catch (Exception error) when (error.IsFileFailure || error is ArgumentException)
        {
            throw new StartupException($"The folder \"{location}\" cannot be used ({error.Message}) Choose another with --data.", error);
        }
    }

    public void Dispose() => hold.Dispose();

    private static bool IsHeldByAnother(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int BsdWouldBlock = 35;
        var wouldBlock = OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock;
        return error.HResult == WindowsSharingViolation || error.HResult == wouldBlock;
    }
}
