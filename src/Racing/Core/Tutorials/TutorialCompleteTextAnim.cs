namespace Gambolia.Racing;

/// <summary>Types the tutorial's closing line, letter by letter, after what its label holds.</summary>
public sealed class TutorialCompleteTextAnim : Behaviour
{
    private const float Interval = 0.1f;

    private static readonly string[] Strokes = ["E", "N", "J", "O", "Y ", "T", "H", "E ", "RA", "C", "E!"];

    public required Label MyText { get; init; }

    protected override void OnStart()
    {
        foreach (var (index, stroke) in Strokes.Index())
        {
            After(index * Interval, () => MyText.Text += stroke);
        }
    }
}
