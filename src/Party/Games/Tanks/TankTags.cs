namespace Gambolia.Party;

/// <summary>The tags of the tank games, beside <see cref="PartyTags"/>.</summary>
public static class TankTags
{
    /// <summary>A tank that neither shells nor bots take for a target.</summary>
    public const string Shielded = "Untagged";

    /// <summary>A marker after which the plane drops a crate.</summary>
    public const string DropMarker = "SpawnPos";

    public static string Team(int team) => team == Seat.Red ? "PlayerRed" : "PlayerBlue";

    public static string Flag(int team) => team == Seat.Red ? "RedFlag" : "BlueFlag";

    public static string Base(int team) => team == Seat.Red ? "RedBase" : "BlueBase";
}
