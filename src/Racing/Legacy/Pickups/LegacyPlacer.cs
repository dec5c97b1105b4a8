namespace Gambolia.Racing.Legacy;

/// <summary>
/// What the placers of the older races share. Their roads are wider, and their two families of packs disagree on which side is
/// left: cash, boost and slow motion put it at +x, fuel and health at −x.
/// </summary>
public abstract class LegacyPlacer : PackPlacer
{
    public const float Side = 14.5f;

    /// <summary>The height of a pack's middle above the road.</summary>
    public const float Lift = 3;

    /// <summary>Where the revive pack goes on the right lane: on the cash packs' left side, a little nearer the middle.</summary>
    public static readonly Vector3 ReviveRight = new(14, 0, 0);

    /// <summary>A revive pack on the centre lane lies a little further along the road.</summary>
    public static readonly Vector3 ReviveCentre = new(0, 0, 5);

    /// <summary>The offset of a pack of a kind on a lane, by the two families' sides.</summary>
    public static Vector3 Beside(PackKind kind, int lane, float side = Side) => kind switch
    {
        PackKind.Revive => lane == Lanes.Right ? ReviveRight : ReviveCentre,
        PackKind.Fuel or PackKind.Health => new Vector3(lane * side, 0, 0),
        _ => new Vector3(-lane * side, 0, 0),
    };

    protected override Vector3 Offset(PackKind kind, int lane) => Beside(kind, lane) + (Vector3.UnitY * Lift);
}

/// <summary>Places each lap's set once, the first frame the older lap counter shows that lap.</summary>
public abstract class LapStartPlacer(int laps) : LegacyPlacer
{
    private readonly bool[] placed = new bool[laps];

    public required LapCountManager LCM { get; init; }

    protected abstract void PlaceLap(int lap);

    protected override void OnFrame()
    {
        var lap = LCM.CurrentLap;
        if (lap >= 1 && lap <= placed.Length && !placed[lap - 1])
        {
            placed[lap - 1] = true;
            PlaceLap(lap);
        }
    }
}
