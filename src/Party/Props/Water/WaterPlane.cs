namespace Gambolia.Party;

/// <summary>Draws the <see cref="Water2D"/> of its entity: a shaded sheet whose upper edge follows the columns, and a line along it.</summary>
public sealed class WaterPlane : Behaviour
{
    private Water2D water = null!;
    private Model plane = null!;
    private Line? surfaceLine;

    public Color deepColor { get; init; } = new(0.2f, 0.2f, 0.2f);

    public Color surfaceColor { get; init; } = Color.White;

    /// <summary>A texture stretched once over the sheet.</summary>
    public Art? waterMaterial { get; init; }

    /// <summary>How far the texture slides in a second.</summary>
    public Vector2 uvAnimationSpeed { get; init; } = Vector2.UnitX;

    /// <summary>In world units; 0 for no line.</summary>
    public float surfaceLineWidth { get; init; } = 1;

    public Color surfaceLineColor { get; init; } = new(0, 0, 0.8f, 0.5f);

    public int Order { get; init; }

    protected override void OnStart()
    {
        water = Entity.Need<Water2D>();
        plane = Entity.Add(new Model(Sheet(), "Water plane") { Texture = waterMaterial, Unlit = true, Blended = true, Order = Order });
        if (surfaceLineWidth > 0)
        {
            surfaceLine = Entity.Add(new Line { IsLocal = true, Width = surfaceLineWidth, Color = surfaceLineColor, Order = Order + 1 });
        }
    }

    protected override void OnLateFrame()
    {
        var count = water.Columns.Length;
        surfaceLine?.Points.Clear();
        for (var i = 0; i < count; i++)
        {
            plane.Mesh.Vertices[count + i].Position = water.SurfacePoint(i);
            surfaceLine?.Points.Add(water.SurfacePoint(i));
        }

        plane.Mesh.Changed();
        plane.TextureOffset = uvAnimationSpeed * Scene.Age;
    }

    /// <summary>The bottom row of vertices, and then the top row.</summary>
    private Mesh Sheet()
    {
        var count = water.Columns.Length;
        var vertices = new MeshVertex[2 * count];
        for (var i = 0; i < count; i++)
        {
            var (top, across) = (water.SurfacePoint(i), i / (count - 1f));
            vertices[i] = new MeshVertex(top with { Y = -water.height / 2 }, -Vector3.UnitZ, deepColor.Pack(), new Vector2(across, 1));
            vertices[count + i] = new MeshVertex(top, -Vector3.UnitZ, surfaceColor.Pack(), new Vector2(across, 0));
        }

        var segments = Enumerable.Range(0, count - 1);
        return new Mesh(vertices, [.. segments.SelectMany(k => (int[])[k, k + count, k + 1, k + count, k + count + 1, k + 1])]);
    }
}
