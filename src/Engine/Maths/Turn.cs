namespace Gambolia.Engine;

/// <summary>Rotations from and to degrees.</summary>
public static class Turn
{
    public static Quaternion X(float angle) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(angle));

    public static Quaternion Y(float angle) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(angle));

    public static Quaternion Z(float angle) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));

    public static Quaternion About(Vector3 axis, float angle) => Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(angle));

    /// <summary>About z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of <see cref="Euler(Vector3)"/>, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var upright = Math.Abs(m.M32) < 0.99999f;
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var y = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        var z = upright ? MathF.Atan2(m.M12, m.M22) : 0;
        return new Vector3(Degrees(x), Degrees(y), Degrees(z));

        // Rounding just below zero must not read as a whole turn.
        static float Degrees(float radians) => Math.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }

    /// <summary>The rotation that points z along <paramref name="forward"/> and keeps y towards <paramref name="up"/>.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit;
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var side = Vector3.Cross(up ?? Vector3.UnitY, z).Unit;
        var x = side != Vector3.Zero ? side : Vector3.Cross(Math.Abs(z.Z) < 0.9f ? Vector3.UnitZ * -z.Y : Vector3.UnitY, z).Unit;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Spherical interpolation, with the factor clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Saturate(t)));

    /// <summary>The angle between two rotations, 0 to 180.</summary>
    public static float Between(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))));

    /// <summary>Turns towards a rotation by at most <paramref name="maxAngle"/>.</summary>
    public static Quaternion Approach(Quaternion from, Quaternion to, float maxAngle) =>
        Between(from, to) is > 0 and var angle ? Blend(from, to, maxAngle / angle) : to;
}
