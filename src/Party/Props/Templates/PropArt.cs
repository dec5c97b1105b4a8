namespace Gambolia.Party;

/// <summary>The pictures of the props that party games share.</summary>
public static class PropArt
{
    private static readonly ArtFolder Folder = new(typeof(PropArt), "Props/Art");

    public static Art TurretBase => Folder["turret-base"];

    public static Art TurretGun => Folder["turret-gun"];

    public static Art Laser => Folder["laser"];

    public static Art Saw => Folder["saw"];

    public static Art ThrowingStar => Folder["throwing-star"];

    public static Art Radio => Folder["radio"];

    public static Art Note => Folder["note"];

    public static Art Duck => Folder["duck"];

    public static Art Log => Folder["log"];

    public static Art Lantern => Folder["lantern"];

    public static Art Pebble => Folder["pebble"];

    public static Art RocketBox => Folder["rocket-box"];

    /// <summary>Points right. Its nose and fins are red, to be recoloured for a seat.</summary>
    public static Art Rocket => Folder["rocket"];
}
