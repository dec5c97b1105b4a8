namespace Gambolia.Party;

/// <summary>Publishes the entity of the nearest 2D collider.</summary>
public sealed class GameObjectSens : Sensor<Collider2D, Entity>
{
    protected override void Search() => App.Physics2D.Overlap(Entity.Position2D, checkRadius, CheckLayers, Colliders);

    protected override Entity TargetOf(Collider2D collider) => collider.Entity;
}
