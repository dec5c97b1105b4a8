namespace Gambolia.Party;

/// <summary>Sizes the main camera so that it always shows the same width of the world.</summary>
public sealed class CameraManager : Behaviour
{
    /// <summary>That width, in art units.</summary>
    public float horizontalResolution { get; init; } = Screen.LongSide;

    protected override void OnLateFrame() =>
        Scene.MainCamera.HalfHeight = horizontalResolution / Art.UnitsPerWorldUnit * (App.Screen.Height / App.Screen.Width) / 2;
}
