namespace Gambolia.Engine;

/// <summary>The world axes along and about which physics may not move a body. Its game still may.</summary>
[Flags]
public enum Locks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = X | Y | Z,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>Keeps a 3D body in the x–y plane.</summary>
    PlaneXY = Z | RotationX | RotationY,
    All = Position | Rotation,
}
