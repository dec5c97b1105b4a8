namespace Gambolia.Engine;

/// <summary>Keeps a flat thing in a 3D scene turned squarely to the viewer.</summary>
public sealed class FaceCamera : Behaviour
{
    protected internal override void OnLateFrame() => Entity.Rotation = App.Screen.Viewer?.Rotation ?? Entity.Rotation;
}
