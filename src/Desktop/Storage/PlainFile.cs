using System.Text;
using SDL;
using static SDL.SDL3;

namespace Gambolia.Desktop;

/// <summary>
/// Reads the files that a player may have replaced by anything: only a regular file is opened, since a pipe would wait for ever
/// and a device could give endless bytes, and no more is read than the game would ever write.
/// </summary>
internal static unsafe class PlainFile
{
    public enum Kind
    {
        Missing,
        Regular,
        Folder,
        Other,
    }

    /// <summary>What stands at the path, a link followed.</summary>
    public static Kind KindOf(string path)
    {
        SDL_PathInfo info;
        var name = Encoding.UTF8.GetBytes(path + '\0');
        fixed (byte* text = name)
        {
            if (!SDL_GetPathInfo(text, &info))
            {
                return Kind.Missing;
            }
        }

        return info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_FILE => Kind.Regular,
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => Kind.Folder,
            SDL_PathType.SDL_PATHTYPE_NONE => Kind.Missing,
            _ => Kind.Other,
        };
    }

    /// <summary>Whether a real folder, and not a link to one, stands at the path.</summary>
    public static bool IsRealFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    /// <summary>The file's bytes; null when there is nothing at the path.</summary>
    /// <exception cref="UnfitFileException">Something other than a regular file is there, or it is larger than <paramref name="most"/>.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[]? Read(string path, int most)
    {
        // Where nothing can be found, opening tells a missing file from one that cannot be reached.
        switch (KindOf(path))
        {
            case Kind.Folder:
                throw new UnfitFileException(path, Kind.Folder, "it is a folder, not a file");
            case Kind.Other:
                throw new UnfitFileException(path, Kind.Other, "it is not a regular file, but a pipe, a device or the like");
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            using var contents = new MemoryStream((int)Math.Min(stream.Length, most));
            var chunk = new byte[1 << 16];

            // What is read is counted, so a file that grows meanwhile is bounded too.
            for (int length; stream.Length <= most && contents.Length <= most && (length = stream.Read(chunk)) > 0;)
            {
                contents.Write(chunk, 0, length);
            }

            return stream.Length <= most && contents.Length <= most
                ? contents.ToArray()
                : throw new UnfitFileException(path, Kind.Regular, $"it holds more than the {most} bytes of any file that the game writes");
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}

/// <summary>A file that is not of a kind or a size that the game writes.</summary>
internal sealed class UnfitFileException(string path, PlainFile.Kind kind, string reason) : IOException($"\"{path}\": {reason}")
{
    public PlainFile.Kind Kind => kind;

    public string Reason => reason;
}
