namespace Gambolia.Engine;

/// <summary>What the engine needs of a graphics device. It has already culled and sorted: things are drawn in the order given.</summary>
public interface IRenderer
{
    /// <summary>Pixels in one layout unit of the screen.</summary>
    float PixelsPerUnit { get; }

    /// <summary>Begins what a camera sees. With <paramref name="solid"/> set it holds meshes, and needs depth and smoothed edges.</summary>
    void BeginWorld(Color background, bool solid);

    void EndWorld();

    void SetView(in View view);

    /// <summary>Limits drawing to an area of the screen, or lifts the limit.</summary>
    void Clip(Rect? area);

    void DrawMesh(Model model, in Matrix4x4 world, Color tint, MeshPass pass);

    /// <summary>Draws triangles in a picture, wanted at <paramref name="density"/> pixels to the art unit, or in plain colour.</summary>
    void DrawTriangles(Art? art, float density, ReadOnlySpan<FlatVertex> vertices);

    void DrawText(in TextRun run, in Matrix4x4 world, float density);
}

public enum MeshPass
{
    Opaque,

    /// <summary>Flattened on the ground; overlapping shadows do not add up.</summary>
    Shadow,
    Blended,
}

/// <summary>A point of view. Positions are made relative to <paramref name="Eye"/> first, so that nothing jitters far from the origin.</summary>
public readonly record struct View(Vector3 Eye, Matrix4x4 Rotation, Matrix4x4 Projection, Atmosphere? Atmosphere, bool TestsDepth);

/// <summary>A corner of a flat triangle. The picture's top left is at (0, 0); the colour is packed and premultiplied.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A text to be fitted into a box around the origin: it shrinks rather than overflows.</summary>
public readonly record struct TextRun(string Text, float FontSize, Vector2 Box, Color Color, Color Outline, Align Align, bool Wraps, bool Caret);

public enum Align
{
    Center,
    Left,
    Right,
}
