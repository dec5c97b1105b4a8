namespace Gambolia.Arena;

/// <summary>A skin's eyes, as SVG elements to lay over its head: where they are, how large, and of which kind.</summary>
internal sealed record Eyes(float X, float Y, float Gap, float Radius = 14)
{
    /// <summary>With a white around the pupil.</summary>
    public bool HasWhites { get; init; }

    /// <summary>The colour of shut lids, and of open eyes without whites.</summary>
    public Color Color { get; init; } = Palette.Ink;

    public string Opened => Each(HasWhites
        ? Svg.Circle(0, 0, Radius, Palette.White, Svg.Outline(5)) + Svg.Place(Pupil(Palette.Ink), Radius * 0.18f, 0, 0.55f)
        : Pupil(Color));

    public string Closed => Each(Svg.Stroke($"M{-Radius * 0.85f} 1Q0 {Radius} {Radius * 0.85f} 1", Color, 7));

    public string Happy => Each(Svg.Stroke($"M{-Radius * 0.85f} 5Q0 {-Radius * 1.4f} {Radius * 0.85f} 5", Color, 8));

    private string Pupil(Color color) =>
        Svg.Circle(0, 0, Radius, color) + Svg.Circle(Radius * 0.3f, Radius * -0.35f, Radius * 0.36f, Palette.White);

    private string Each(string eye) => Gap == 0 ? Svg.Place(eye, X, Y) : Svg.Place(eye, X - (Gap / 2), Y) + Svg.Place(eye, X + (Gap / 2), Y);
}
