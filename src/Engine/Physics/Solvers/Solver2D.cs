/*
 * Advances an Aether world by one tick per step and turns its contacts into entries in a shared
 * ContactTracker. While the world steps, it calls Examine for touching fixtures, whose tags name
 * the colliders.
 */
using nkast.Aether.Physics2D.Collision;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Gambolia.Engine;

/// <summary>The 2D solver, on Aether.Physics2D.</summary>
internal sealed class Solver2D : Solver
{
    /// <summary>
    /// Gravity is zero here because each body's fall is added to its velocity at launch.
    /// </summary>
    private readonly AetherWorld world = new(Vector3.Zero.ToAether());
    private readonly ContactTracker contacts;

    public Solver2D(ContactTracker contacts)
    {
        this.contacts = contacts;
        world.ContactManager.PreSolve = Examine;
    }

    public override SolverBody CreateBody() => new SolverBody2D(world.CreateBody());

    public override void Step() => world.Step(Clock.Tick);

    /// <summary>Runs before each contact is solved, also for a bounce that is over by the end of the step.</summary>
    private void Examine(AetherContact contact, ref Manifold previous)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (!a.Notices(b))
        {
            contact.Enabled = false;
        }
        else if (contact.Manifold.PointCount > 0)
        {
            (contact.Friction, contact.Restitution) = (a.FrictionWith(b), a.BounceWith(b));
            contact.GetWorldManifold(out var normal, out var points);
            // With one point both indexes are 0 and the average is that point; with two it is the
            // midpoint.
            var point = (points[0] + points[contact.Manifold.PointCount - 1]) * 0.5f;
            // The library's normal runs from A to B, and a meeting's points towards the first, so
            // b goes first.
            contacts.Add(b, a, new Meeting(point.ToEngine(), normal.ToEngine()));
        }
    }
}
