namespace Gambolia.Party;

/// <summary>Publishes the entity of the nearest 3D collider.</summary>
public sealed class GameObjectSens3D : Sensor<Collider3D, Entity>
{
    protected override void Search() => App.Physics3D.Overlap(Entity.Position, checkRadius, CheckLayers, Colliders, seeTriggers: true);

    protected override Entity TargetOf(Collider3D collider) => collider.Entity;
}
