namespace Gambolia.Racing;

/// <summary>Shows a stock's count, colours its icon while its effect runs, and blinks the icon while the stock is empty.</summary>
public abstract class StockIndicator(string stockKey, string effectKey) : Behaviour
{
    private const float BlinkStep = 5;

    private readonly AlphaBlink blink = new();

    public required Label MyText { get; init; }

    public required Picture Icon { get; init; }

    public Color NormalColor { get; init; } = Color.White;

    public Color AcquiredColor { get; init; } = Palette.Grass;

    public Color FaintColor { get; init; } = Color.White;

    protected override void OnFrame()
    {
        var stock = Preferences.GetInt(stockKey);
        MyText.Show(stock);
        Icon.Color = stock <= 0 ? blink.Step(FaintColor, BlinkStep, BlinkStep) : Preferences.GetInt(effectKey) switch
        {
            1 => AcquiredColor,
            0 => NormalColor,
            _ => Icon.Color,
        };
    }
}
