/*
 * Resolves each path against one root folder and refuses those that end outside it, before a
 * picture is taken or a folder made.
 */
namespace Gambolia.Desktop;

/// <summary>Keeps the pictures that <paramref name="take"/> gives, at a scale, inside one folder.</summary>
public sealed class Photographer(string folder, Func<int, Screenshot> take) : IPhotographer
{
    /// <summary>
    /// Ends in a separator so that the prefix test tells "/data/" from its neighbour "/data2/".
    /// </summary>
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    /// <summary>
    /// The added separator lets "." pass as the root itself.
    /// </summary>
    public void CreateFolder(string path) => Directory.CreateDirectory(Locate(path + Path.DirectorySeparatorChar));

    public bool Exists(string path) => File.Exists(Locate(path));

    public void Capture(string path, int scale)
    {
        var file = Locate(path);
        take(scale).Save(file);
    }

    private string Locate(string path) => Path.GetFullPath(path, root) is var full && full.StartsWith(root, StringComparison.Ordinal)
        ? full
        : throw new ArgumentException($"\"{path}\" lies outside the data folder.", nameof(path));
}
