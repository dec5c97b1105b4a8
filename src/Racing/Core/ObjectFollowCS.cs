namespace Gambolia.Racing;

/// <summary>Chases another entity's position and rotation, closing a part of the gap in each frame.</summary>
public sealed class ObjectFollowCS : Behaviour
{
    public required Entity Object_To_Follow { get; init; }

    public float PositionDeltaTime { get; init; } = 5;

    public float RotationDeltaTime { get; init; } = 5;

    protected override void OnFrame()
    {
        var (from, to, t) = (Entity.Euler, Object_To_Follow.Euler, RotationDeltaTime * Time.Delta);
        Entity.Euler = new Vector3(Maths.BlendAngle(from.X, to.X, t), Maths.BlendAngle(from.Y, to.Y, t), Maths.BlendAngle(from.Z, to.Z, t));
        Entity.Position = Maths.Blend(Entity.Position, Object_To_Follow.Position, PositionDeltaTime * Time.Delta);
    }
}
