namespace Gambolia.Kit;

/// <summary>Merges scenery into one mesh for each square of ground, so that the camera leaves out the squares it cannot see.</summary>
public sealed class Chunks(float size = 20)
{
    private readonly Dictionary<(int X, int Z), MeshBuilder> squares = [];

    /// <summary>The builder for whatever stands at a point: <c>chunks.Near(at).Tree(at, …)</c>.</summary>
    public MeshBuilder Near(Vector3 point)
    {
        var square = ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size));
        return squares.GetValueOrDefault(square) ?? (squares[square] = new MeshBuilder());
    }

    public Entity ToEntity(string name) => new Entity(name).With(squares.Values.Select(square => square.ToModel("Chunk")));
}
