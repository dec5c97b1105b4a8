using System.Collections.Concurrent;

namespace Gambolia.Engine;

/// <summary>The SVG files in one folder of the project that holds <paramref name="owner"/>, by name without the extension.</summary>
public sealed class ArtFolder(Type owner, string folder)
{
    private readonly ConcurrentDictionary<string, Art> loaded = [];

    public Art this[string name] => loaded.GetOrAdd(name, static (key, self) => self.Read(key), this);

    private Art Read(string name)
    {
        var path = $"{folder}/{name}.svg";

        // A build on Windows names the resources with its own separator.
        using var stream = owner.Assembly.GetManifestResourceStream(path)
            ?? owner.Assembly.GetManifestResourceStream(path.Replace('/', '\\'))
            ?? throw new FileNotFoundException($"{owner.Assembly.GetName().Name} has no picture {path}.");
        return new Art(new StreamReader(stream).ReadToEnd());
    }
}
