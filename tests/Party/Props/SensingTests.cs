/*
 * Checks how sensors pick targets and how a turret and a guard act on what they sense. Tests place
 * kinematic targets on a chosen layer around a sensor, advance some frames, and read Colliders,
 * ordered by distance, and Puck, the current target. Sensor results exist only after a frame has
 * run, so each check follows an advance. The party physics profile, where a test applies it, goes
 * in after the scene is built and before the first frame.
 */
using Gambolia.Party;
using Gambolia.Shell;

namespace Gambolia.Tests;

public class SensingTests
{
    private const int TargetLayer = 5;

    [Fact]
    public void ASensorKeepsTheNearestTargetUntilAnotherIsInRangeAndAllocatesNothing()
    {
        var sense = new GameObjectSens { checkRadius = 4, CheckLayers = Layers.Of(TargetLayer) };
        var (far, near) = (Target(3, 0), Target(-2, 0));
        var app = Sandbox.With(new Entity().With(sense), far, near, Target(1, 0).OnLayer(0));

        app.Frames(1);
        // The target at distance 1 would come first, but it is on layer 0, outside CheckLayers.
        // That leaves distances 2 and 3, in that order.
        Assert.Equal([near, far], sense.Colliders.Select(collider => collider.Entity));
        Assert.Equal(0, Allocations.OnceWarm(() => app.Frames(5)));

        far.At(9, 0);
        near.At(-9, 0);
        // Both targets are now 9 away, beyond the radius of 4. Puck is not cleared when nothing is
        // in range; it keeps the last one until a new target is found.
        app.Frames(1);
        Assert.Same(near, sense.Puck);

        far.At(3, 0);
        app.Frames(1);
        Assert.Same(far, sense.Puck);
    }

    [Theory]
    [InlineData(true, new[] { "solid" })]
    [InlineData(false, new[] { "area", "solid" })]
    public void BothFlatSensorsPassOverTriggerAreasInThePartyAndSeeThemElsewhere(bool party, string[] seen)
    {
        var (bodies, objects) = (new Sense { checkRadius = 4, CheckLayers = Layers.Of(TargetLayer) },
            new GameObjectSens { checkRadius = 4, CheckLayers = Layers.Of(TargetLayer) });
        var area = Target(1, 0).Named("area");
        area.Need<Circle2D>().IsTrigger = true;
        var app = Sandbox.With(new Entity().With(bodies, objects), area, Target(3, 0).Named("solid"));
        if (party)
        {
            PhysicsProfile.ApplyParty(app);
        }

        // The trigger area at distance 1 is nearer than the solid target at 3. Elsewhere it
        // therefore leads the list and becomes Puck, while under the party profile the solid one
        // takes both places.
        app.Frames(1);
        Assert.Equal(seen, bodies.Colliders.Select(collider => collider.Entity.Name));
        Assert.Equal(seen, objects.Colliders.Select(collider => collider.Entity.Name));
        Assert.Equal((seen[0], seen[0]), (bodies.Puck!.Entity.Name, objects.Puck!.Name));
    }

    [Fact]
    public void AMarkIsSeenInThePartyButNothingTouchesIt()
    {
        var sense = new GameObjectSens { checkRadius = 4, CheckLayers = Layers.Of(SensorMark.Layer) };
        var (mark, runner) = (SensorMark.Create(0.5f).At(2, 0), new Entity().At(-2, 0).With(new Body2D { GravityScale = 0 }, new Circle2D(0.4f)));
        var app = Sandbox.With(new Entity().With(sense), mark, runner);
        PhysicsProfile.ApplyParty(app);
        SensorMark.KeepApart(app.Physics2D);
        // With no gravity, 6 units a second for one second takes the runner from x = -2 to 4,
        // straight through the mark at x = 2. A contact would change its speed or its end point.
        runner.Need<Body2D>().Velocity = new Vector2(6, 0);

        app.Seconds(1);
        Assert.Same(mark, sense.Puck);
        Assert.Equal(new Vector2(6, 0), runner.Need<Body2D>().Velocity);
        Assert.Equal(4, runner.Position.X, 0.1f);
    }

    [Fact]
    public void AnAimingTurretWaitsForATargetAndThenShootsItsWay()
    {
        var app = Sandbox.With(PropTemplates.Turret(shootTime: 4, Layers.Of(TargetLayer)));
        // Five seconds is longer than shootTime, so a turret that fired by the clock alone would
        // have left hazards by now.
        app.Seconds(5);
        Assert.Empty(app.Scene.AllTagged(PartyTags.Hazard));

        app.Scene.Add(Target(0, 5));
        app.Frames(3);
        Assert.Equal(["Turret", "Turret"], app.Scene.AllTagged(PartyTags.Hazard).Select(laser => laser.Name));

        app.Seconds(4.5f);
        // The target is straight above the turret, at 90 degrees, so lasers flying at it keep an
        // angle close to that.
        Assert.All(app.Scene.AllTagged(PartyTags.Hazard), laser => Assert.InRange(laser.Position2D.Angle, 85, 95));
    }

    [Theory]
    [InlineData(5, 2, 2, 2)]
    [InlineData(5, 0, 2, 1)]
    [InlineData(5, -1, 2, 3)]
    public void AGuardStaysInItsBoxAndGoesHomeWhileThePuckIsAway(float puckX, float puckY, float x, float y)
    {
        var sense = new Sense { checkRadius = 20, CheckLayers = Layers.Of(TargetLayer) };
        var (box, half) = (new Boundary(4, 1, -2, 2).Holder(), new Boundary(4, 0, -6, 6).Holder());
        var guard = new Entity().At(0, 3).With(
            new Body2D { Kind = BodyKind.Kinematic },
            sense,
            new AiScript { MaxMovementSpeed = 6, CheckTarget = sense, PlayerBoundaryHolder = box, PuckBoundaryHolder = half });
        var app = Sandbox.With(box, half, guard, Target(puckX, puckY));

        app.Seconds(0.9f);
        Assert.Equal(new Vector2(0, 3), guard.Position2D);
        app.Seconds(3);
        Assert.Equal(new Vector2(x, y), guard.Position2D);
    }

    /// <summary>
    /// A kinematic body keeps the target where it is put, so distances change only when a test
    /// moves it.
    /// </summary>
    private static Entity Target(float x, float y) =>
        new Entity().OnLayer(TargetLayer).At(x, y).With(new Body2D { Kind = BodyKind.Kinematic }, new Circle2D(0.2f));
}
