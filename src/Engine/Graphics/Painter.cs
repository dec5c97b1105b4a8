namespace Gambolia.Engine;

/// <summary>What a <see cref="Visual"/> draws with. It knows the current view, and so how many pixels a picture needs.</summary>
public sealed class Painter(IRenderer renderer)
{
    /// <summary>All of a picture, as the part argument of <see cref="Quad"/>.</summary>
    public static Rect Whole => new(0, 0, 1, 1);

    public IRenderer Renderer => renderer;

    /// <summary>The opacity that the visual being drawn inherits.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>The rotation of something that faces the viewer.</summary>
    public Quaternion Facing => Camera?.Rotation ?? Quaternion.Identity;

    public Vector3 Forward => Camera?.Forward ?? Vector3.UnitZ;

    /// <summary>The camera that is looking, or null on the screen.</summary>
    internal Camera? Camera { get; set; }

    /// <summary>A colour as vertices take it. Additive ink brightens what is behind it and hides nothing.</summary>
    public uint Ink(Color color, bool additive = false)
    {
        var alpha = Maths.Saturate(color.A * Opacity);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha).Pack();
    }

    /// <summary>The pixels that one local unit of something at <paramref name="world"/> should be drawn with.</summary>
    public float Density(in Matrix4x4 world)
    {
        var scale = Math.Max(world.X.AsVector3().Length(), world.Y.AsVector3().Length());
        if (Camera is null)
        {
            // A widget that pulses or pops keeps the pixels of its resting size.
            return renderer.PixelsPerUnit * (scale is > 0.55f and < 1.35f ? 1 : Stepped(Math.Clamp(scale, 0.25f, 400)));
        }

        var distance = Math.Max(2, Vector3.Dot(world.Translation - Camera.Position, Forward));
        return renderer.PixelsPerUnit * scale * Camera.App.Screen.Center.Y / Camera.HalfSizeAt(distance).Y;
    }

    /// <summary>Draws a <paramref name="part"/> of a picture, measured 0 to 1 from its bottom left, over a local area.</summary>
    public void Quad(Art? art, float density, in Matrix4x4 world, Rect area, Rect part, uint ink)
    {
        var origin = Vector3.Transform(area.Min.XY0, world);
        var (across, up) = (world.X.AsVector3() * area.Width, world.Y.AsVector3() * area.Height);
        var (left, right, bottom, top) = (part.X, part.Max.X, 1 - part.Y, 1 - part.Max.Y);
        var first = new FlatVertex(origin, new(left, bottom), ink);
        var opposite = new FlatVertex(origin + across + up, new(right, top), ink);
        renderer.DrawTriangles(art, density, [first, new(origin + up, new(left, top), ink), opposite, first, opposite, new(origin + across, new(right, bottom), ink)]);
    }

    public void Text(in TextRun run, in Matrix4x4 world) => renderer.DrawText(
        run with { Color = run.Color.Faded(Opacity), Outline = run.Outline.Faded(Opacity * run.Color.A) },
        world,
        Camera is null ? Density(world) : Stepped(Density(world)));

    /// <summary>Rounds up to one of a few sizes, so that a zoom does not ask for new pixels in every frame.</summary>
    private static float Stepped(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(size, 1e-4f)) * 2) / 2);
}
