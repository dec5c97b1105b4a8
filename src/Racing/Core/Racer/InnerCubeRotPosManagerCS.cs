/*
 * Each frame moves the pivot sideways by the racer's lane, then looks up the path's waypoint to
 * turn it and to set the racer's AtTurn, which slows the racer in bends.
 */
namespace Gambolia.Racing;

/// <summary>Tells the racer when it is in a bend, and eases the camera's pivot towards the racer's lane and into the bend.</summary>
public sealed class InnerCubeRotPosManagerCS : Behaviour
{
    private const float StraighteningRate = 3;

    public required PlayerCarAI_CS PCAI { get; init; }

    public required PathMover ParentMover { get; init; }

    public WaypointRange[] RightTurns { get; init; } = [];

    public WaypointRange[] LeftTurns { get; init; } = [];

    public float CamPosSpeed { get; init; } = 2;

    public float ChangeInXValue { get; init; } = 10;

    public float CamRotSpeed { get; init; } = 2;

    public float ChangeInYValue { get; init; } = 10;

    public float XposValue { get; private set; }

    public float YrotValue { get; private set; }

    protected override void OnFrame()
    {
        // Lane 1 with the default 10 eases X towards 10, and lane -1 towards -10.
        XposValue = Maths.Blend(XposValue, PCAI.CarLane * ChangeInXValue, Time.Delta * CamPosSpeed);
        Entity.LocalPosition = Entity.LocalPosition with { X = XposValue };

        var waypoint = ParentMover.CurrentWaypoint;
        // Where the ranges overlap, the right turn wins.
        var side = WaypointRange.AnyContains(RightTurns, waypoint) ? 1 : WaypointRange.AnyContains(LeftTurns, waypoint) ? -1 : 0;
        PCAI.AtTurn = side != 0;
        // Outside a bend the target is zero and the rate triples, from 2 to 6 by default, so the
        // view straightens faster than it leans.
        YrotValue = Maths.Blend(YrotValue, side * ChangeInYValue, Time.Delta * CamRotSpeed * (PCAI.AtTurn ? 1 : StraighteningRate));
        Entity.LocalEuler = Entity.LocalEuler with { Y = YrotValue };
    }
}
