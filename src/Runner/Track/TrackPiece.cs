namespace Gambolia.Runner;

/// <summary>A stretch of one lane (−1, 0 or 1), between two z measured from its segment's middle.</summary>
public readonly record struct TrackPiece(PieceKind Kind, int Lane, float From, float To)
{
    public const float TerraceHeight = 1.9f;

    public float Length => To - From;

    public Vector3 Middle => new(Lane * Controller.swipeDistance, 0, (From + To) / 2);

    public bool IsJumped => Kind is PieceKind.Hurdle or PieceKind.Lava or PieceKind.Gap;
}
