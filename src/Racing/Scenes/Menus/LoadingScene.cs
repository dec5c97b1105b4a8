/*
 * Draws and starts the loading scene that leads to the menu. Build prepares four drawn strides,
 * shows the first on the dog's picture and gives the whole list to loading_dog, which animates
 * that picture. A slider wraps the bar's fill, and loading2 receives it with the name of the scene
 * to load.
 */
namespace Gambolia.Racing;

/// <summary>"DogLoading", between the splash and the menu: a dog running on the spot above a bar that fills.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// Stride advances a quarter turn per frame, so four frames make one full cycle; changing this
    /// count means changing that step too.
    /// </summary>
    private const int Strides = 4;

    public static void Build(Scene scene)
    {
        var strides = Enumerable.Range(0, Strides).Select(Stride).ToList();
        var dog = new Picture(strides[0], 520).Named("Dog");
        var bar = Ui.Bar(680, 64, Palette.Yellow, out var fill);
        // Emptied before the first frame, so the bar does not flash full.
        fill.Fill = 0;
        var canvas = MenuWidgets.Canvas(out _,
            MenuWidgets.Backdrop(),
            new Picture(Motes.Sunburst, 1100).At(0, 160).Tinted(Palette.Yellow).Faded(0.3f).With(Motion.Spin(16)),
            new Widget("Runner").At(0, 160).With(
                new Picture(Art.Draw(10, 10, Svg.Ellipse(5, 5, 5, 5, Palette.Ink.Faded(0.18f))), 420, 60).At(0, -165),
                dog),
            Ui.Title(new Caption("加载中", "Loading"), 64).At(0, -260),
            new Slider("LoadingSlider") { Bar = fill }.Sized(680, 64).At(0, -420).With(bar).As(out var loading));
        scene.Add(
            Camera.Flat().With(new Service()),
            MenuWidgets.Music(),
            canvas.With(
                new loading2 { levelName = RaceSceneNames.Menu, LoadingSlider = loading, Delta_time = 1.5f },
                new loading_dog { dog_img = dog, dogs_sprite = strides, animate_speed = 0.12f }));
    }

    /// <summary>
    /// One of four strides of a dog seen from the side: the legs swing in two pairs, the body rises between footfalls, and the ears and
    /// the tail bounce against the step.
    /// </summary>
    private static Art Stride(int frame)
    {
        // Frames 0 to 3 give swings of 0, 28, 0 and -28 degrees and lifts of 10, 0, 10 and 0: the
        // body is highest as the legs pass and lowest when they are spread.
        var phase = frame * MathF.PI / 2;
        var swing = MathF.Sin(phase) * 28;
        var lift = MathF.Abs(MathF.Cos(phase)) * 10;
        var (coat, patch, ink) = (Palette.Orange, Palette.Cream, Palette.Ink);
        // The leg is drawn downwards from its own origin, so the angle turns it about the hip and
        // not about its middle.
        string Leg(float x, float angle, Color color) =>
            Svg.Place(Svg.Rect(-11, 0, 22, 74, color, 11, Svg.Outline(5)) + Svg.Ellipse(2, 74, 17, 10, color, Svg.Outline(5)), x, 150 - lift, 1, angle);
        // Later shapes cover earlier ones: far legs in a darker coat, tail, body, near legs, then
        // head. Diagonal legs share a sign of swing, as in a trot. The tail is stroked twice, 26
        // wide in ink and 16 in coat, which leaves an outline of 5 on each side.
        var body = string.Concat(
            Leg(112, -swing, coat.Darker(0.15f)),
            Leg(206, swing, coat.Darker(0.15f)),
            Svg.Stroke($"M 78 {140 - lift} Q 36 {108 - lift - (swing / 2)} 30 {82 - lift - (swing / 2)}", ink, 26, """stroke-linecap="round" """),
            Svg.Stroke($"M 78 {140 - lift} Q 36 {108 - lift - (swing / 2)} 30 {82 - lift - (swing / 2)}", coat, 16, """stroke-linecap="round" """),
            Svg.Ellipse(160, 140 - lift, 92, 48, coat, Svg.Outline()),
            Svg.Ellipse(168, 158 - lift, 56, 24, patch),
            Leg(126, swing, coat),
            Leg(220, -swing, coat),
            Svg.Circle(262, 96 - lift, 46, coat, Svg.Outline()),
            Svg.Ellipse(298, 112 - lift, 28, 20, patch, Svg.Outline(5)),
            Svg.Circle(322, 104 - lift, 9, ink),
            Svg.Circle(270, 86 - lift, 8, ink),
            Svg.Place(Svg.Ellipse(0, 22, 16, 32, coat.Darker(0.25f), Svg.Outline(5)), 236, 62 - lift, 1, 20 + (swing / 2)));
        return Art.Draw(360, 240, body);
    }
}
