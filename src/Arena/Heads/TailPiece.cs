namespace Gambolia.Arena;

/// <summary>One piece of tail: free on the ground, or carried below a head's root.</summary>
public sealed class TailPiece() : Entity("Piece")
{
    private const float FlightSeconds = 0.4f;
    private const float LandingScale = 0.2f;

    public required Sprite Sprite { get; init; }

    /// <summary>The chain that the piece is in; null while it is free.</summary>
    public TailChain? Carrier => Parent?.Get<TailChain>();

    /// <summary>Flies into a base. Nobody can touch it on the way.</summary>
    public void FlyTo(Vector3 point)
    {
        Need<Box3D>().Enabled = false;
        Tween().MoveTo(point, FlightSeconds).ScaleTo(LandingScale, FlightSeconds);
    }
}
