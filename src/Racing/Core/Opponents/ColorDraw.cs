namespace Gambolia.Racing;

/// <summary>Gives a model one of six colours at random, never the one that it has.</summary>
public abstract class ColorDraw : Behaviour
{
    /// <summary>Red is left to the player.</summary>
    public IReadOnlyList<Color> Colors { get; init; } =
        [Palette.Blue, Palette.Green, Palette.Yellow, Palette.Violet, Palette.Orange, Palette.Pink];

    /// <summary>From 1; 0 until the first draw.</summary>
    public int CurrentColor { get; private set; }

    protected virtual Visual Painted => (Visual)Entity;

    public void ChooseRandomColor()
    {
        var drawn = App.EffectRandom.Int(1, CurrentColor == 0 ? Colors.Count : Colors.Count - 1);
        CurrentColor = CurrentColor != 0 && drawn >= CurrentColor ? drawn + 1 : drawn;
        Painted.Color = Colors[CurrentColor - 1];
    }

    protected override void OnEnable() => ChooseRandomColor();
}
