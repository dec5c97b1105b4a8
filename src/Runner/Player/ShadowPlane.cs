namespace Gambolia.Runner;

/// <summary>Keeps the character's blob shadow on whatever is beneath it, and spreads it during a roll.</summary>
public sealed class ShadowPlane : RunnerBehaviour
{
    private const float Reach = 6;

    public required Walker3D Character { get; init; }

    public required Model Blob { get; init; }

    protected override void OnLateFrame()
    {
        var from = Character.Entity.Position + Character.Center;
        var ground = App.Physics3D.Ray(from, -Vector3.UnitY, Reach, Layers.Of(RunLayers.Track));
        Blob.Visible = ground is not null && !State.IsAloft && !State.iDie;
        if (ground is { } hit)
        {
            (Blob.Position, Blob.Rotation) = (hit.Point, Turn.Looking(Vector3.Cross(Vector3.UnitX, hit.Normal)));
            Blob.Scale = new Vector3(State.iRoll ? 0.85f : 0.7f);
        }
    }
}
