using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gambolia.Engine;

/// <summary>Between our vectors and the 2D library's.</summary>
internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToEngine(this AetherVector vector) => new(vector.X, vector.Y, 0);
}
