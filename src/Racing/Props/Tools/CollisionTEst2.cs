namespace Gambolia.Racing;

/// <summary>Logs what its collider hits.</summary>
public sealed class CollisionTEst2 : Behaviour
{
    protected override void OnHit(Contact contact) => Log.Debug($"ChildCube Collided With : {contact.Other.Owner.Name}");
}
