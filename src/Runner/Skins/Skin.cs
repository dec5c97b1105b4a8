namespace Gambolia.Runner;

/// <summary>One of the character's looks, as the shop sells it. Its colours are in <see cref="Outfit"/>.</summary>
/// <param name="InMenu">What it wears as well while it is the menu's selected skin.</param>
public sealed record Skin(int Number, int Price, Pieces Pieces = Pieces.None, Pieces InMenu = Pieces.None)
{
    public static IReadOnlyList<Skin> All { get; } =
    [
        new(1, 0),
        new(2, 1000),
        new(3, 1500),
        new(4, 2000),
        new(5, 2500),
        new(6, 3000),
        new(7, 3500),
        new(8, 4000, Pieces.kruk | Pieces.cap),
        new(9, 4500, Pieces.spectate),
        new(10, 5000),
        new(11, 5500),
        new(12, 6000),
        new(13, 6500, Pieces.hair, InMenu: Pieces.spectate),
        new(14, 7000, InMenu: Pieces.spectate),
        new(15, 8000, Pieces.hair, InMenu: Pieces.spectate),
    ];

    /// <summary>The key that holds 1 once it is owned.</summary>
    public string Key { get; } = $"Character{Number}";

    public string PriceText => $"{Price / 1000} {Price % 1000:000}";

    /// <summary>The first skin stands in for a number that none has.</summary>
    public static Skin Selected(ProtectedPrefs saved) => All.ElementAtOrDefault(saved.GetInt(RunnerKeys.Player) - 1) ?? All[0];
}
