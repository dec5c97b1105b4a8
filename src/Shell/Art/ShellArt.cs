namespace Gambolia.Shell;

/// <summary>The hub's pictures. Each game's mascot is also free for that game to use.</summary>
public static class ShellArt
{
    private static readonly ArtFolder Folder = new(typeof(ShellArt), "Art");

    public static Art Chicken => Folder["mascot-chicken"];

    public static Art Runner => Folder["mascot-runner"];

    public static Art ArenaHead => Folder["mascot-arena"];

    public static Art Dog => Folder["mascot-dog"];

    public static Art PartyRunners => Folder["party-runners"];

    public static Art Card(string game) => Folder[$"card-{game}"];
}
