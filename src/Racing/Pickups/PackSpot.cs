namespace Gambolia.Racing;

/// <summary>Where one pack goes: on a lane, beside a waypoint drawn from a range. Placers number the waypoints from 1.</summary>
public readonly record struct PackSpot(int Lane, int First, int Last)
{
    public static PackSpot L(int first, int? last = null) => new(Lanes.Left, first, last ?? first);

    public static PackSpot C(int first, int? last = null) => new(Lanes.Center, first, last ?? first);

    public static PackSpot R(int first, int? last = null) => new(Lanes.Right, first, last ?? first);
}
