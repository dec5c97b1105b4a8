namespace Gambolia.Runner;

/// <summary>Lets the props of a new scenery block grow up out of the haze, where they would otherwise pop up against the sky.</summary>
public sealed class RiseFromHaze : Behaviour
{
    private const float Appears = 56.5f;
    private const float FullHeight = 45;

    protected override void OnLateFrame()
    {
        var height = Math.Max(0.01f, Maths.Fraction(Appears, FullHeight, Entity.Position.Z - Scene.MainCamera.Position.Z));
        Entity.Scale = new Vector3(1, Ease.OutQuad.At(height), 1);
        Enabled = height < 1;
    }

    protected override void OnStart() => OnLateFrame();
}
