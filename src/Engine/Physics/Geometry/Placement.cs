namespace Gambolia.Engine;

/// <summary>A position and a rotation, without scale. In 2D it lies in the x–y plane and turns about z only.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Radians about z, for a placement in 2D.</summary>
    public float Heading => 2 * MathF.Atan2(Rotation.Z, Rotation.W);

    /// <summary>Where an entity is. In 2D its up axis gives the angle, so that a flip about y is left over as a mirroring.</summary>
    public static Placement Of(Entity entity, bool flat) =>
        flat ? Flat(entity.Position.XY, HeadingOf(entity.Up)) : new Placement(entity.Position, entity.Rotation);

    public static Placement Flat(Vector2 position, float heading) =>
        new(position.XY0, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, heading));

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Placement Shifted(Vector3 offset) => this with { Position = Position + offset };

    private static float HeadingOf(Vector3 up) => MathF.Atan2(-up.X, up.Y);
}
