using System.Runtime.InteropServices;

namespace Gambolia.Kit;

/// <summary>Merges coloured shapes into one mesh. The rounded shapes are in <see cref="RoundShapes"/>, the flat-sided in <see cref="FlatShapes"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public Mesh Build() => new([.. vertices], [.. indices]);

    public Model ToModel(string name = "Model") => new(Build(), name);

    /// <summary>A triangle, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face(_ => color.Pack(), a, b, c);

    /// <summary>Four corners, clockwise as seen from the front. A texture lies with its bottom left on the first and its top left on the second.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face(_ => color.Pack(), a, b, c, d);

    /// <summary>A flat convex face, clockwise as seen from the front.</summary>
    public MeshBuilder Face(Func<Vector3, uint> colorAt, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            vertices.Add(new MeshVertex(corners[i], normal, colorAt(corners[i]), new Vector2(i / 2, i is 1 or 2 ? 0 : 1)));
            if (i >= 2)
            {
                indices.AddRange(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    /// <summary>A smooth sheet of cells. Seen from the front, columns run to the right and rows run up.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, MeshVertex> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                vertices.Add(vertexAt(column, row));
                if (row > 0 && column > 0)
                {
                    var corner = first + (row * (columns + 1)) + column;
                    AddIfNotThin(corner - columns - 2, corner - 1, corner);
                    AddIfNotThin(corner - columns - 2, corner, corner - columns - 1);
                }
            }
        }

        return this;
    }

    /// <summary>A copy of a mesh, scaled, turned and moved.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Quaternion? turn = null, float scale = 1) => Placed(at, turn, scale, _ =>
    {
        var first = vertices.Count;
        vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Indices)
        {
            indices.Add(first + index);
        }
    });

    /// <summary>Whatever <paramref name="build"/> adds, scaled, turned and moved.</summary>
    public MeshBuilder Placed(Vector3 at, Quaternion? turn, float scale, Action<MeshBuilder> build)
    {
        var first = vertices.Count;
        build(this);
        var rotation = Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            vertex.Position = at + Vector3.Transform(vertex.Position * scale, rotation);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, rotation);
        }

        return this;
    }

    /// <summary>Builds something on the left (−1) and on the right (1), such as ears or wheels.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder, float> build) => Repeat(2, (_, i) => build(this, (2 * i) - 1));

    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> build)
    {
        for (var i = 0; i < count; i++)
        {
            build(this, i);
        }

        return this;
    }

    /// <summary>Leaves out the triangles without area where a sheet closes at a pole.</summary>
    private void AddIfNotThin(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (p != q && q != r && r != p)
        {
            indices.AddRange(a, b, c);
        }
    }
}
