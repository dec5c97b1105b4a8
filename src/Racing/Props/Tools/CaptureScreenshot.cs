namespace Gambolia.Racing;

/// <summary>Saves a numbered picture of the screen in the player's data folder at each press of K.</summary>
public sealed class CaptureScreenshot : Behaviour
{
    private const string DefaultFolder = "Assets/Screenshots";

    private int fileNo;

    /// <summary>Its number is how many times larger than in the window the picture is.</summary>
    public enum Quality
    {
        LOW = 1,
        MEDIUM,
        GOOD,
        HIGH,
        FANTASTIC,
    }

    public Quality quality { get; init; } = Quality.LOW;

    public string path { get; init; } = "";

    public string fileName { get; init; } = "Screenshot";

    private string Folder => path.Length == 0 ? DefaultFolder : path;

    private string NextFile => $"{Folder}/{Path.ChangeExtension(fileName, null)}-{fileNo}.png";

    protected override void OnStart() => App.Screen.Photographer?.CreateFolder(Folder);

    protected override void OnLateFrame()
    {
        if (Input.WasPressed(Key.K) && App.Screen.Photographer is { } photographer)
        {
            while (photographer.Exists(NextFile))
            {
                fileNo++;
            }

            photographer.Capture(NextFile, (int)quality);
            fileNo++;
        }
    }
}
