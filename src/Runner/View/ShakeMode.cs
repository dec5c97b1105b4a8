namespace Gambolia.Runner;

/// <summary>The axes along which the camera shakes.</summary>
public enum ShakeMode
{
    ONLY_X,
    ONLY_Y,
    ONLY_Z,
    XY,
    XZ,
    XYZ,
}
