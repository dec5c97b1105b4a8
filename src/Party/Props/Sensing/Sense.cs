namespace Gambolia.Party;

/// <summary>Publishes the body on the nearest 2D collider's entity, or nothing if that entity has none.</summary>
public sealed class Sense : Sensor<Collider2D, Body2D>
{
    protected override void Search() => App.Physics2D.Overlap(Entity.Position2D, checkRadius, CheckLayers, Colliders);

    protected override Body2D? TargetOf(Collider2D collider) => collider.Entity.Get<Body2D>();
}
