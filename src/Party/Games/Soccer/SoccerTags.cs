namespace Gambolia.Party;

/// <summary>The tags of the soccer match. A goal bears the tag of the team that defends it.</summary>
public static class SoccerTags
{
    public const string Ball = "Ball";
    public const string RedGoal = "RedTeam";
    public const string BlueGoal = "BlueTeam";
}
