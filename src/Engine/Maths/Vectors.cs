namespace Gambolia.Engine;

/// <summary>Small conveniences on the framework's vectors.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => v.Length() is > 1e-6f and var length ? v / length : Vector3.Zero;

        public Vector3 Limited(float maxLength) => v.Length() > maxLength ? v.Unit * maxLength : v;
    }

    extension(Vector2 v)
    {
        /// <summary>The same point in the x–y plane.</summary>
        public Vector3 XY0 => new(v, 0);

        /// <summary>The same point on the ground, y becoming z.</summary>
        public Vector3 X0Z => new(v.X, 0, v.Y);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Unit => v.Length() is > 1e-6f and var length ? v / length : Vector2.Zero;

        /// <summary>Degrees counter-clockwise from +x, −180 to 180.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

        public Vector2 Limited(float maxLength) => v.Length() > maxLength ? v.Unit * maxLength : v;

        public Vector2 Rotated(float angle) => (Maths.Direction(angle) * v.X) + (Maths.Direction(angle + 90) * v.Y);
    }
}
