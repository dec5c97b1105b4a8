/*
 * Wraps one Aether body and translates between it and the engine's colliders, placements and
 * velocities. Fit turns each convex piece into fixtures: segments for edges, polygons, or circles
 * joined by a box. Launch writes the velocities before the world steps, and Read fetches the
 * result afterwards. Each fixture's tag holds its collider, by which Drop finds what to remove.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Gambolia.Engine;

/// <summary>A body of the <see cref="Solver2D"/>. Its fixtures weigh nothing: the mass comes from the owner.</summary>
internal sealed class SolverBody2D(AetherBody body) : SolverBody
{
    /// <summary>The library cannot work out the normals of anything smaller, such as a shape that grows from nothing.</summary>
    private const float Smallest = 1e-4f;

    private PhysicsBody? owner;

    public override void Configure(PhysicsBody owner)
    {
        this.owner = owner;
        body.BodyType = owner.Yields ? BodyType.Dynamic : BodyType.Kinematic;
        body.SleepingAllowed = false;
        body.FixedRotation = (owner.Locks & Locks.RotationZ) != 0;
        // The reset works from the weightless fixtures, so the owner's mass, inertia and centre
        // must be written after it.
        body.ResetMassData();
        if (owner.Yields)
        {
            body.Mass = owner.Mass;
            body.Inertia = owner.Inertia.Z;
            body.LocalCenter = owner.MassCenter.ToAether();
        }
    }

    public override void Place(Placement placement) => body.SetTransform(placement.Position.ToAether(), placement.Heading);

    public override void Fit(Collider collider)
    {
        // Dropping first makes a second call replace the fixtures instead of doubling them.
        Drop(collider);
        for (var i = 0; i < collider.Pieces.Length; i++)
        {
            var shape = collider.Pieces[i].Shape;
            // Tested before the point count, since a segment's two points would otherwise make it
            // a capsule.
            if (collider is Edge2D edge)
            {
                AddSegment(edge, i);
            }
            else if (shape.Points.Length > 2)
            {
                AddPolygon(collider, shape.Points);
            }
            else
            {
                AddRounded(collider, shape);
            }
        }
    }

    public override void Drop(Collider collider)
    {
        // Runs backwards because each removal shortens the list.
        for (var i = body.FixtureList.Count - 1; i >= 0; i--)
        {
            if (body.FixtureList[i].Tag == collider)
            {
                body.Remove(body.FixtureList[i]);
            }
        }
    }

    public override void Launch(Vector3 velocity, Vector3 spin, Vector3 fall)
    {
        body.LinearVelocity = (velocity + fall).ToAether();
        body.AngularVelocity = body.FixedRotation ? 0 : spin.Z;
        // A bullet is also swept against other dynamic bodies, so fast ones do not tunnel through
        // each other.
        body.IsBullet = owner is { Yields: true, IsFast: true };
    }

    public override (Placement Placement, Vector3 Velocity, Vector3 Spin) Read() =>
        (Placement.Flat(body.Position.ToEngine().XY, body.Rotation), body.LinearVelocity.ToEngine(), Vector3.UnitZ * body.AngularVelocity);

    public override void Remove() => body.World.Remove(body);

    private void Add(Collider collider, AetherShape shape)
    {
        shape.Density = 0;
        // Solver2D casts this tag straight to a collider, so a fixture must not go without it.
        body.CreateFixture(shape).Tag = collider;
    }

    private void AddPolygon(Collider collider, ReadOnlySpan<Vector3> corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
        {
            vertices.Add(corner.ToAether());
        }

        // Here the limit is an area: a box of 0.005 by 0.01 has 0.00005 and gets no fixture.
        if (vertices.GetArea() > Smallest)
        {
            // Mirroring can reverse the order of the corners, and the library expects them
            // counter-clockwise.
            vertices.ForceCounterClockWise();
            Add(collider, new PolygonShape(vertices, 0));
        }
    }

    private void AddRounded(Collider collider, Convex shape)
    {
        foreach (var point in shape.Points)
        {
            Add(collider, new CircleShape(shape.Radius, 0) { Position = point.ToAether() });
        }

        if (shape.Points is [var from, var to])
        {
            // From (0, 0) to (2, 0) with radius 0.5, side is (0, -0.5), and the box spans y from
            // -0.5 to 0.5 between the two circles.
            var side = Vector3.Cross((to - from).Unit, Vector3.UnitZ) * shape.Radius;
            AddPolygon(collider, [from + side, to + side, to - side, from - side]);
        }
    }

    /// <summary>Each segment knows its neighbours, which makes the joins smooth. The library's own chain is not safe across threads.</summary>
    private void AddSegment(Edge2D edge, int index)
    {
        var (pieces, count) = (edge.Pieces, edge.Pieces.Length);
        var ends = pieces[index].Shape.Points;
        // Here the same limit is a length.
        if (Vector3.Distance(ends[0], ends[1]) > Smallest)
        {
            // The neighbours wrap round: of four pieces, the first takes its previous point from
            // piece 3. On an open edge the flags switch off the wrapped ones.
            Add(edge, new EdgeShape(ends[0].ToAether(), ends[1].ToAether())
            {
                HasVertex0 = edge.Loop || index > 0,
                Vertex0 = pieces[(index + count - 1) % count].Shape.Points[0].ToAether(),
                HasVertex3 = edge.Loop || index < count - 1,
                Vertex3 = pieces[(index + 1) % count].Shape.Points[1].ToAether(),
            });
        }
    }
}
