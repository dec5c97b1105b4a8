namespace Gambolia.Arena;

/// <summary>A base. It grows with every piece that is banked in it.</summary>
public sealed class SpaceType : Behaviour
{
    public const float GrowthPerPiece = 0.02f;

    private const float Overshoot = 0.08f;

    // Kept apart from the scale, so that team-mates who bank at the same moment both count.
    private float size;

    /// <summary>The side that banks here in a team round.</summary>
    public required Side type { get; init; }

    public void Grow(int pieces)
    {
        size += GrowthPerPiece * pieces;
        StopTweens();
        Tween().ScaleTo(size + Overshoot, 0.2f).Then().ScaleTo(size, 0.1f);
    }

    protected override void OnCreate() => size = Entity.Scale.X;
}
