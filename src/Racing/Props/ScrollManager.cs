namespace Gambolia.Racing;

/// <summary>Eases a scroll bar to the nearest of five stops, and leaves it alone at the very start.</summary>
public sealed class ScrollManager : Behaviour
{
    private const float Rate = 5;

    private static readonly (float UpTo, float Stop)[] Stops = [(0.125f, 0), (0.36f, 0.25f), (0.62f, 0.5f), (0.865f, 0.75f), (1, 1)];

    public required ScrollBar SB { get; init; }

    protected override void OnFrame()
    {
        if (SB.Value == 0)
        {
            return;
        }

        foreach (var (upTo, stop) in Stops)
        {
            if (SB.Value <= upTo)
            {
                SB.Value = Maths.Blend(SB.Value, stop, Rate * Time.Delta);
                return;
            }
        }
    }
}
