namespace Gambolia.Racing;

/// <summary>Logs what its body hits, and with which of its colliders.</summary>
public sealed class CollisionTEst : Behaviour
{
    protected override void OnHit(Contact contact)
    {
        Log.Debug($"ParentCube Collided With : {contact.Other.Owner.Name}");
        Log.Debug(contact.Own.Name);
    }
}
