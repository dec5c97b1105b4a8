namespace Gambolia.Racing;

/// <summary>Draws a yellow line to whatever lies ahead of its entity, and logs its name.</summary>
public sealed class RacCastTest : Behaviour
{
    private static readonly Layers layerMask = Layers.Except(2);

    private readonly Line ray = new() { Color = Palette.Yellow, Points = [default, default], Visible = false };

    protected override void OnStart() => Entity.Add(ray);

    protected override void OnFrame()
    {
        var found = App.Physics3D.Ray(Entity.Position, Entity.Forward, layers: layerMask);
        ray.Visible = found is not null;
        if (found is { } hit)
        {
            (ray.Points[0], ray.Points[1]) = (Entity.Position, hit.Point);
            Log.Debug($"RayCast Hitted To {hit.Collider.Name}");
        }
    }
}
