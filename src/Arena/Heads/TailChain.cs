namespace Gambolia.Arena;

/// <summary>A head's root, which stays where the head started. It keeps the carried pieces and makes them trail the head.</summary>
public abstract class TailChain : ArenaBehaviour
{
    private const float minDistance = 0.25f;
    private const float StrongestPull = 0.5f;

    private readonly List<TailPiece> bodyParts = [];

    /// <summary>The body of the head, the part that moves.</summary>
    public required Body3D rb { get; init; }

    public Collector Head => field ??= rb.Entity.Need<Collector>();

    /// <summary>The carried pieces, in the order in which they were taken.</summary>
    public IReadOnlyList<TailPiece> BodyParts => bodyParts;

    /// <summary>Where this head banks: its side's base or, in a solo round, its own. It is there once the heads have started.</summary>
    public SpaceType TeamBase { get; set; } = null!;

    /// <summary>How hard the pieces are pulled along.</summary>
    protected float speed { get; set; } = 1;

    /// <summary>Puts a piece at the end of the chain, taking it out of any other.</summary>
    public void AddBodyPart(TailPiece newpart)
    {
        newpart.Carrier?.bodyParts.Remove(newpart);
        newpart.MoveUnder(Entity);
        bodyParts.Add(newpart);
    }

    /// <summary>Empties the chain, and returns what was in it.</summary>
    public TailPiece[] Unload()
    {
        TailPiece[] load = [.. bodyParts];
        bodyParts.Clear();
        return load;
    }

    /// <summary>Pulls each piece towards the one before it, the harder the further behind it is.</summary>
    protected void Follow()
    {
        var ahead = rb.Position;
        foreach (var piece in bodyParts)
        {
            var pull = Math.Min(speed * Time.Delta * Vector3.Distance(ahead, piece.Position) / minDistance, StrongestPull);
            piece.Position = ahead = Maths.BlendArc(piece.Position, ahead with { Y = rb.Position.Y }, pull);
        }
    }
}
