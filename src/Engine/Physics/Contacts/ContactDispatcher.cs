/*
 * Turns a contact pair into handler calls on both of its sides. Meet and End choose the callback
 * by whether the pair is a trigger and whether it is new, lasting or over; Send then runs it for
 * side A and after that for side B. Both sides share one listener list, filled and emptied in
 * turn, so dispatches must not nest.
 */
namespace Gambolia.Engine;

/// <summary>Tells both sides of a pair: the running behaviours on the collider's entity, then those on its body's.</summary>
internal sealed class ContactDispatcher(App app)
{
    private readonly List<Behaviour> listeners = [];

    public void Meet(in ContactPair pair, bool lasts) => Send(pair, (pair.IsTrigger, lasts) switch
    {
        (true, false) => static call => call.Listener.OnEnter(call.Contact.Other),
        (true, true) => static call => call.Listener.OnInside(call.Contact.Other),
        (false, false) => static call => call.Listener.OnHit(call.Contact),
        (false, true) => static call => call.Listener.OnTouching(call.Contact),
    });

    public void End(in ContactPair pair) => Send(pair, pair.IsTrigger
        ? static call => call.Listener.OnLeave(call.Contact.Other)
        : static call => call.Listener.OnSeparate(call.Contact.Other));

    private void Send(in ContactPair pair, Action<(Behaviour Listener, Contact Contact)> handler)
    {
        var (a, b, touch) = (pair.A.Collider, pair.B.Collider, pair.Meeting);
        Send(pair.A, new Contact(a, b, touch.Point, touch.Normal, pair.RelativeVelocity), handler);
        // Each side sees the normal pointing towards itself and the other's velocity less its own,
        // so both flip for B.
        Send(pair.B, new Contact(b, a, touch.Point, -touch.Normal, -pair.RelativeVelocity), handler);
    }

    private void Send(ContactPair.Side side, Contact contact, Action<(Behaviour Listener, Contact Contact)> handler)
    {
        // A copy, since a handler may add and remove behaviours.
        listeners.AddRange(side.Collider.Entity.Behaviours);
        // Owner was stored when the pair was found, so that body's entity still hears of the end
        // after the collider has left it. The test keeps a shared entity from being told twice.
        if (side.Owner != side.Collider.Entity)
        {
            listeners.AddRange(side.Owner.Behaviours);
        }

        foreach (var listener in listeners)
        {
            // Asked just before each call, since an earlier handler may have stopped this
            // listener.
            if (listener.IsRunning)
            {
                app.Guard(listener, handler, (listener, contact));
            }
        }

        listeners.Clear();
    }
}
