namespace Gambolia.Racing.Legacy;

/// <summary>
/// A car's ground mesh: it keeps below the car in its lane, or below the wreck once the car has crashed, and is drawn while one of
/// the car's two models is.
/// </summary>
public sealed class FreezeMyPosition : Behaviour
{
    /// <summary>The mesh's height below the car.</summary>
    public const float Height = -3.85f;

    public required Opponent_AI OAI { get; init; }

    public required Entity CarRend1 { get; init; }

    public required Entity CarRend2 { get; init; }

    /// <summary>The car's body, which holds its crash state.</summary>
    public required Entity Car1 { get; init; }

    protected override void OnFrame()
    {
        if (Car1.Need<OpponentCrashManager>().once)
        {
            Entity.LocalPosition = new Vector3(Car1.LocalPosition.X, Height, Car1.LocalPosition.Z);
            Entity.LocalEuler = new Vector3(0, Car1.LocalEuler.Y, 0);
        }
        else
        {
            var x = Lanes.Exists(OAI.MyLane) ? OAI.MyLane * Opponent_AI.LaneOffset : Entity.LocalPosition.X;
            Entity.LocalPosition = new Vector3(x, Height, Entity.LocalPosition.Z);
        }

        if (Entity.Get<Visual>() is { } mesh)
        {
            mesh.Visible = CarRend1.IsLive || CarRend2.IsLive;
        }
    }
}
