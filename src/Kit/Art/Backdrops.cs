namespace Gambolia.Kit;

/// <summary>Full-screen backgrounds for menus, each a single picture so that it costs one layer.</summary>
public static class Backdrops
{
    private const string CloudPath = "M-110 30q-40 0-36-34q6-30 44-24q10-50 62-44q34 4 46 36q46-20 66 20q44-2 44 24q0 22-36 22Z";

    /// <summary>The hub's portrait backdrop: a sunny sky over green hills.</summary>
    public static Art Meadow { get; } = Hills(Orientation.Portrait, Palette.Sky, Palette.Haze, Palette.Grass);

    /// <summary>Rays from a point near the top, on a gradient.</summary>
    public static Art Rays(Orientation orientation, Color top, Color bottom)
    {
        var size = SizeOf(orientation);
        return Art.Draw(size.X, size.Y, Sky(size, top, bottom));
    }

    /// <summary>Rays and clouds over two rolling hills with flowers.</summary>
    public static Art Hills(Orientation orientation, Color top, Color horizon, Color ground)
    {
        var size = SizeOf(orientation);
        var (w, h) = (size.X, size.Y);
        var dice = new Dice(7);
        var cloud = Svg.Shape(CloudPath, Palette.White.Faded(0.85f));
        var flower = Svg.Repeat(5, i => Svg.Circle(Maths.Cos(i * 72) * 9, Maths.Sin(i * 72) * 9, 7, Palette.White)) + Svg.Circle(0, 0, 6, Palette.Yellow);
        var tuft = Svg.Stroke("M-10 8-14-6M0 8V-12M10 8 14-6", ground.Darker(0.28f), 5);
        return Art.Draw(w, h, Sky(size, top, horizon)
            + Svg.Place(cloud, w * 0.11f, h * 0.21f, 1.1f) + Svg.Place(cloud, w * 0.92f, h * 0.13f, 0.8f) + Svg.Place(cloud, w * 0.86f, h * 0.56f, 1.2f)
            + Svg.Shape($"M0 {h * 0.74f}q{w * 0.24f} -150 {w / 2} -30t{w / 2} -60V{h}H0Z", ground)
            + Svg.Shape($"M0 {h * 0.855f}q{w * 0.28f} -130 {w * 0.55f} -20t{w * 0.45f} -30V{h}H0Z", ground.Darker(0.16f))
            + Svg.Repeat(30, i => Svg.Place(i % 3 == 0 ? flower : tuft, dice.Float(20, w - 20), dice.Float(h * 0.77f, h - 20), dice.Float(0.8f, 1.2f))));
    }

    private static Vector2 SizeOf(Orientation orientation) => new Screen { Orientation = orientation }.Size;

    private static string Sky(Vector2 size, Color top, Color bottom) => Svg.Gradient(size.X, size.Y, top, bottom)
        + Svg.Repeat(16, i => Svg.Place(Svg.Shape("M0 0 2200-190V190Z", Palette.White.Faded(0.08f)), size.X / 2, size.Y * 0.16f, angle: i * 22.5f));
}
