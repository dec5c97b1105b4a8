namespace Gambolia.Engine;

/// <summary>A corner of a mesh. The colour is packed; a texture's top left is at (0, 0), and it repeats.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>Coloured triangles, clockwise as seen from outside. Any number of models, in any app, may share one that never changes.</summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Changed();
    }

    public MeshVertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    /// <summary>Call after rewriting <see cref="Vertices"/>.</summary>
    public void Changed()
    {
        var first = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        var bounds = new Bounds(first, first);
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        Version++;
    }
}
