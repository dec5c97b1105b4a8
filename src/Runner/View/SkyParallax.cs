namespace Gambolia.Runner;

/// <summary>Slides the painted distance with the track's bend, and lowers it as the camera climbs.</summary>
public sealed class SkyParallax : Behaviour
{
    private const float ShiftPerBend = 2400;
    private const float DropPerUnit = 30;

    /// <summary>The camera's height while the character runs on the track.</summary>
    public required float RestHeight { get; init; }

    protected override void OnLateFrame() => Entity.LocalPosition = new Vector3(
        -Scene.Atmosphere.Bend.X * ShiftPerBend, -Math.Max(0, Scene.MainCamera.Position.Y - RestHeight) * DropPerUnit, 0);
}
