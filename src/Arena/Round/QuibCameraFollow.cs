namespace Gambolia.Arena;

/// <summary>Keeps the camera over the player's head while the round runs.</summary>
public sealed class QuibCameraFollow : ArenaBehaviour
{
    public required Entity FollowedObject { get; init; }

    /// <summary>From the point on the ground below the head.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>The part of the way that the camera catches up in each step.</summary>
    public required float Smoothness { get; init; }

    protected override void OnStep()
    {
        if (Round.gameStart)
        {
            Entity.Position = Maths.Blend(Entity.Position, FollowedObject.Position.XZ.X0Z + Offset, Smoothness);
        }
    }
}
