namespace Gambolia.Party;

/// <summary>The tags and layers by which the things in the Ninja game know each other.</summary>
public static class NinjaTags
{
    /// <summary>Added to a fighter's tag to make that of its swords.</summary>
    public const string WeaponSuffix = "Weapon";

    /// <summary>Arms, legs and swords. They make no splash, and nobody aims at them.</summary>
    public const int LimbLayer = PartyLayers.FirstFree;

    public const int WaterLayer = LimbLayer + 1;

    /// <summary>The pebbles that a touch drops into the pond, and the pond's bed. They meet nothing else but the water.</summary>
    public const int PebbleLayer = WaterLayer + 1;

    private const int FirstTrunkLayer = PebbleLayer + 1;

    /// <summary>The fighters' tags, by seat.</summary>
    public static readonly IReadOnlyList<string> Teams = ["RedTeam", "BlueTeam", "GreenTeam", "YellowTeam"];

    private static readonly string[] Swords = [.. Teams.Select(team => team + WeaponSuffix)];

    public static bool IsSword(string tag) => Swords.Contains(tag);

    /// <summary>The layer of a seat's head and torso.</summary>
    public static int TrunkLayer(int seat) => FirstTrunkLayer + seat;

    /// <summary>The heads and torsos of all other seats.</summary>
    public static Layers RivalsOf(int seat) => Layers.Of([.. Enumerable.Range(0, Teams.Count).Where(other => other != seat).Select(TrunkLayer)]);
}
