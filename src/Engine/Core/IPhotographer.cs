namespace Gambolia.Engine;

/// <summary>Saves pictures of the screen. Paths are relative to the player's data folder, and one that leaves it is an error.</summary>
public interface IPhotographer
{
    void CreateFolder(string path);

    bool Exists(string path);

    /// <summary>Writes a PNG at <paramref name="scale"/> times the size at which the screen is shown.</summary>
    void Capture(string path, int scale);
}
