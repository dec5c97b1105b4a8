namespace Gambolia.Kit;

/// <summary>Pictures of keys, and the on-screen stick that shows its own.</summary>
public static class KeyCaps
{
    /// <summary>The name of every key cap.</summary>
    public const string Name = "KeyCap";

    private static readonly Art Arrow = Art.Centered(40, 40, Svg.Stroke("M0 14V-13M-11-3 0-14 11-3", Palette.Ink, 6));

    /// <summary>A key cap <paramref name="size"/> high; the named keys are wider.</summary>
    public static Widget Of(Key key, float size = 52)
    {
        var name = key == Key.Escape ? "Esc" : key.ToString().Replace("Keypad", "", StringComparison.Ordinal);
        var arrow = Array.FindIndex(KeyCross.Arrows.Directions, entry => entry.Key == key);
        var width = arrow >= 0 || name.Length == 1 ? size : size * (0.7f + (name.Length * 0.32f));
        var cap = Art.Centered(width + 6, size + 6,
            Svg.Rect(-width / 2, -size / 2, width, size, Palette.Shade(Palette.White), size * 0.22f)
            + Svg.Rect(-width / 2, -size / 2, width, size * 0.82f, Palette.White, size * 0.22f)
            + Svg.Rect(-width / 2, -size / 2, width, size, Color.Clear, size * 0.22f, Svg.Outline(4)));
        Widget face = arrow >= 0 ? new Picture(Arrow, size * 0.62f).Turned(arrow * 90) : Ui.Text(name, size * 0.54f);
        return new Picture(cap).Named(Name).With(face.At(0, size * 0.07f));
    }

    /// <summary>Four keys as they lie on the keyboard.</summary>
    public static Widget Cluster(KeyCross cross, float size = 52) => new Widget("Keys").Sized(size * 3.4f, size * 2.3f).With(
        cross.Directions.Select(entry => Of(entry.Key, size).At(new Vector2(entry.Direction.X, entry.Direction.Y > 0 ? 0.5f : -0.5f) * size * 1.12f)));

    /// <summary>Four keys around a centre, each on its own side.</summary>
    public static Widget Ring(KeyCross cross, float radius, float size = 48) =>
        new Widget("Keys").With(cross.Directions.Select(entry => Of(entry.Key, size).At(entry.Direction * radius)));

    /// <summary>A round stick that fingers, the mouse and the given keys all work. It shows the first cross of keys.</summary>
    public static Stick Stick(string name, Color color, IReadOnlyList<KeyCross> keys, float radius = 114)
    {
        var knob = new Picture(StickKnob(color, radius * 0.36f)).Named("Knob");
        return new Stick(name) { Knob = knob, Radius = radius * 0.7f, KnobTravel = 0.6f }.Sized(radius * 2.3f, radius * 2.3f)
            .With(new Picture(StickBase(color, radius)), Ring(keys[0], radius * 0.66f, radius * 0.42f), knob, new KeyStick(keys));
    }

    public static Art StickBase(Color color, float radius) =>
        Art.Centered((2 * radius) + 8, (2 * radius) + 8, Svg.Circle(0, 0, radius, color.Faded(0.38f), """stroke="#fff" stroke-width="6" """));

    public static Art StickKnob(Color color, float radius) => Art.Centered((2 * radius) + 8, (2 * radius) + 8,
        Svg.Circle(0, 0, radius, color, Svg.Outline()) + Svg.Ellipse(-radius * 0.25f, -radius * 0.42f, radius * 0.36f, radius * 0.2f, Palette.White.Faded(0.4f)));
}
