namespace Gambolia.Party;

/// <summary>The languages that a party text can be given in, and the key that holds the chosen one.</summary>
public static class Languages
{
    public const string Key = "Language";
    public const string ChinaS = "ChinaS";

    public static IReadOnlyList<string> All { get; } =
        ["Russian", "English", "Spanish", "Portuguese", "Turkish", "Japan", "Korean", "Deutsch", "French", ChinaS, "ChinaT"];
}
