/*
 * Show fills in the line, the portrait and the tint, while ShowCount sets a separate label, which
 * in a team round holds the player's own count beside the side's total.
 */
namespace Gambolia.Arena;

/// <summary>One line of the standings. The player's stands out.</summary>
public sealed class RankRow(Art slab) : Picture(slab)
{
    public required Label Text { get; init; }

    public required Label Count { get; init; }

    public required Picture Portrait { get; init; }

    public void Show(int place, string name, int banked, Skin skin, Color color)
    {
        Text.Text = $"{place}: {name} ({banked})";
        Portrait.Art = skin.EyeOpened;
        Color = color;
    }

    public void ShowCount(int banked) => Count.Text = $"X{banked}";
}
