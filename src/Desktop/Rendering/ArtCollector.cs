namespace Gambolia.Desktop;

/// <summary>Goes through the drawing of a scene without a device, and notes the pictures that it would need.</summary>
internal sealed class ArtCollector : IRenderer
{
    /// <summary>By reference: to tell two pictures apart by their texts could mean writing them, which is for the threads that read them.</summary>
    private readonly HashSet<Art> arts = new(ReferenceEqualityComparer.Instance);

    public float PixelsPerUnit => 1;

    /// <summary>The pictures that a first frame of the app's scene shows.</summary>
    public static IReadOnlyCollection<Art> In(App app)
    {
        var collector = new ArtCollector();
        new SceneDrawer(collector).Draw(app);
        return collector.arts;
    }

    public void BeginWorld(Color background, bool solid)
    {
    }

    public void EndWorld()
    {
    }

    public void SetView(in View view)
    {
    }

    public void Clip(Rect? area)
    {
    }

    public void DrawMesh(Model model, in Matrix4x4 world, Color tint, MeshPass pass)
    {
    }

    public void DrawTriangles(Art? art, float density, ReadOnlySpan<FlatVertex> vertices)
    {
        if (art is not null)
        {
            arts.Add(art);
        }
    }

    public void DrawText(in TextRun run, in Matrix4x4 world, float density)
    {
    }
}
