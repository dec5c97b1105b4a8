namespace Gambolia.Runner;

/// <summary>What the popup announces: a text, and the tag of the pickup whose icon goes with it.</summary>
public sealed record Achievement(string Text, string? Tag)
{
    public const int GoldPackId = 20;

    public static Achievement Of(int id) => Mission.All.FirstOrDefault(mission => mission.Id == id) switch
    {
        { } mission when mission == Mission.Sword => new("成就达成!\n 你获得奖励: 剑.", mission.Tag),
        { } mission => new($"成就达成!\n 你获得奖励: {mission.Gold} 金币.", mission.Tag),
        _ when id == GoldPackId => new("成就达成!\n +150 金币.", Tags.GoldPack),
        _ => new("", null),
    };
}
