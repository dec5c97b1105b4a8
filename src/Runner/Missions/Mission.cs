/*
 * Holds the fixed table of gathering goals and answers two questions about it: which mission a tag
 * belongs to, and whether its saved counter has reached the target. The record keeps no progress
 * itself; counts and claimed flags live in the saved preferences under its Counter and Flag keys.
 * A pickup raises the counter, and the missions list later pays the gold and sets the flag.
 */
namespace Gambolia.Runner;

/// <summary>A kind of collectible, how many of it to gather, and the reward.</summary>
/// <param name="Counter">The key of the number gathered in all runs.</param>
/// <param name="Flag">The key that holds 1 once the reward is claimed.</param>
/// <param name="Id">The number of its achievement.</param>
public sealed record Mission(string Tag, string Counter, string Flag, int Target, int Gold, int Id, Caption Name)
{
    /// <summary>Its reward is the sword itself.</summary>
    public static Mission Sword { get; } = new("Sword", "Swords", "sw", 100, 0, 4, new("宝剑", "Sword"));

    /// <summary>
    /// Static initialisers run from top to bottom, so Sword must stay above this list and ByTag
    /// below it. The missions list pairs its rows with these entries by position, so a new or moved
    /// mission needs its row at the same place.
    /// </summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        Sword,
        new("Pig", "Pigs", "pg", 35, 20_000, 24, new("小猪", "Pig")),
        new("Book", "Books", "bk", 60, 50_000, 21, new("古书", "Book")),
        new("Emerald", "Emeralds", "em", 30, 18_000, 22, new("翡翠", "Emerald")),
        new("Korz", "Korzs", "kz", 40, 50_000, 23, new("篮子", "Basket")),
        new("Arbuz", "Arbuzs", "az", 70, 30_000, 3, new("西瓜", "Melon")),
        new("Bomb", "Bombs", "bb", 50, 35_000, 2, new("炸弹", "Bomb")),
        new("Bow", "Bows", "bw", 80, 80_000, 9, new("弓箭", "Bow")),
        new("Butl", "Butls", "bl", 90, 50_000, 10, new("药瓶", "Bottle")),
        new("Cake", "Cakes", "ce", 120, 70_000, 6, new("蛋糕", "Cake")),
        new("Cleaver", "Cleavers", "cr", 70, 65_000, 11, new("菜刀", "Cleaver")),
        new("Duck", "Ducks", "dk", 15, 10_000, 7, new("鸭子", "Duck")),
        new("Egg", "Eggs", "eg", 40, 10_000, 1, new("鸟蛋", "Egg")),
        new("Firewood", "Firewoods", "wd", 90, 110_000, 12, new("木柴", "Firewood")),
        new("Key", "Keys", "ky", 80, 50_000, 5, new("钥匙", "Key")),
        new("Kirpa", "Kirpas", "ka", 85, 75_000, 8, new("铁镐", "Pickaxe")),
        new("Mallet", "Mallets", "mt", 85, 60_000, 13, new("木槌", "Mallet")),
        new("Meat", "Meats", "mat", 20, 30_000, 14, new("烤肉", "Meat")),
        new("Motyka", "Motykas", "ma", 30, 10_000, 15, new("锄头", "Hoe")),
        new("Rub1", "Rub1s", "r1", 100, 100_000, 16, new("红宝石", "Ruby")),
        new("Rub2", "Rub2s", "r2", 100, 100_000, 17, new("蓝宝石", "Sapphire")),
        new("Rub3", "Rub3s", "r3", 100, 100_000, 18, new("紫水晶", "Amethyst")),
        new("Shovel", "Shovels", "sl", 50, 45_000, 19, new("铲子", "Shovel")),
    ];

    /// <summary>
    /// Two missions with one tag would make ToDictionary throw and leave the type unusable.
    /// </summary>
    private static Dictionary<string, Mission> ByTag { get; } = All.ToDictionary(mission => mission.Tag);

    /// <summary>
    /// Integer division drops what is below a thousand: 20_000 gives "20K gold", and 20_500 would
    /// too.
    /// </summary>
    public string DoneText => this == Sword ? "SWORD ADD" : $"{Gold / 1000}K gold";

    public static Mission? OfTag(string tag) => ByTag.GetValueOrDefault(tag);

    public bool IsReached(ProtectedPrefs saved) => saved.GetInt(Counter) >= Target;
}
