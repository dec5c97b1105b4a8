namespace Gambolia.Party;

/// <summary>The tags that several party games test. What one means is each game's own affair.</summary>
public static class PartyTags
{
    public const string Player = "Player";
    public const string Finish = "Finish";
    public const string Hazard = "Hazard";
    public const string Box = "Box";
    public const string Ground = "Ground";
}
