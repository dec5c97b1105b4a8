/*
 * Runs party props in small sandboxed scenes and checks their motion, timing, callbacks and sound.
 * Each test builds entities, hands them to Sandbox.With, advances simulated time by seconds or
 * frames, and then reads the state left behind. Expected positions therefore follow from speeds
 * and elapsed time. Keeper sits in one scene as the listener that a vanishing box reports to.
 */
using Gambolia.Kit;
using Gambolia.Party;
using Gambolia.Shell;

namespace Gambolia.Tests;

public class PropTests
{
    [Fact]
    public void AFollowerWaitsForItsFlagAndThenLoopsItsPath()
    {
        var path = TransformPathScript.Through(new Vector2(2, 0), new Vector2(2, 2));
        var mover = new MoveOnPathScript { PathToFollow = path, speed = 2, ReachDistance = 0.01f };
        var app = Sandbox.With(path.Entity, new Entity().With(mover));

        app.Seconds(1);
        Assert.Equal(Vector3.Zero, mover.Entity.Position);

        // At speed 2 the legs from the origin to (2, 0) and on to (2, 2) take a second each. The
        // last half second covers 1 unit back towards waypoint 0, which gives (2, 1).
        mover.IsMove = true;
        app.Seconds(2.5f);
        Assert.Equal(0, mover.CurrentWayPointID);
        Assert.InRange(Vector2.Distance(new Vector2(2, 1), mover.Entity.Position2D), 0, 0.1f);
    }

    [Fact]
    public void CarsLeaveTheSpawnerItsWayAtTheirGaps()
    {
        var spawner = new CarSpawner
        {
            Car = [() => new Entity().Tagged("car").With(new StreetCarScript { Speed = 1 })],
            MinValue = 1,
            MaxValue = 1,
            startWait = 0.5f,
            waveWait = 1,
        };
        var app = Sandbox.With(new Entity().Turned(180).With(spawner));

        // With MinValue equal to MaxValue the gap has no spread: 1 + waveWait 1 = 2 s. Cars start
        // at about 0.5, 2.5 and 4.5 s, so at speed 1 they have gone 5, 3 and 1 units, downwards
        // because of the half turn.
        app.Seconds(5.5f);
        Assert.Equal([-5, -3, -1], app.Scene.AllTagged("car").Select(car => MathF.Round(car.Position.Y, 0)));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(59, false)]
    public void ABoxFreesItsPointOnceWhetherItExpiresOrIsTaken(int? takenAtFrame, bool showsEffect)
    {
        var keeper = new Keeper();
        var box = new BoxLifeTime { LifeTime = 1, isRocketBox = true, StarObject = () => new Entity("Stars") };
        var app = Sandbox.With(Camera.Flat().With(keeper), new Entity("Point 3").With(box));

        if (takenAtFrame is { } frame)
        {
            // At 60 frames a second, 59 frames stop one short of the LifeTime of 1 s, so the box
            // can still be taken.
            app.Frames(frame);
            Assert.Equal([true, false], new[] { box.Take(), box.Take() });
        }

        // Running well past the lifetime shows that a box already taken does not report a second
        // time when its time would be up.
        app.Seconds(2);
        Assert.Equal([("Point 3", true)], keeper.Gone);
        Assert.Equal(showsEffect, app.Scene.Find("Stars") is not null);
        Assert.True(box.IsDestroyed);
    }

    [Fact]
    public void AWideBodySetsTheColumnsBesideItToFallingFractionsAndTheWavesDieDown()
    {
        var water = new Water2D
        {
            width = 10,
            waterSubdivisions = 10,
            Spread = 0.02f,
            waterSplash = () => new Particles(Effects.Dust),
            afterPeakwaterSplash = () => new Particles(Effects.Dust),
            splashSounds = PropSounds.Splashes,
        };
        var app = Sandbox.With(new Entity().With(water));

        water.ObjectEnteredWater(new Vector3(-4, 50, 0), speed: -6, size: 3, emitParticles: true);
        // Columns lie 1 apart from x = -5, so x = -4 hits index 1. A column at distance d gets
        // speed / (d + 1): -6, then -3, then -2, and size 3 leaves distance 3 at 0.
        Assert.Equal([-3, -6, -3, -2, 0], water.Columns[..5].ToArray().Select(column => column.Speed));

        app.Frames(20);
        Assert.NotEqual(50, water.Columns[9].Height, 0.01f);
        app.Seconds(15);
        Assert.All(water.Columns.ToArray(), column => Assert.Equal(50, column.Height, 0.01f));
    }

    [Fact]
    public void ADuckThatFallsIntoThePondSplashesAndComesToFloat()
    {
        var duck = WaterTemplates.Duck().At(0, 2);
        var app = Sandbox.With(WaterTemplates.Pond(new Vector2(8, 4), Palette.Haze, Palette.Blue).At(0, -2), duck);
        PhysicsProfile.ApplyParty(app);
        List<Sound> heard = [];
        app.Audio.Played += heard.Add;

        app.Seconds(12);
        Assert.Contains(heard, PropSounds.Splashes.Contains);
        // The pond is 4 high and centred on y = -2, so its surface is at y = 0, where the duck has
        // to settle.
        Assert.InRange(duck.Position.Y, -0.1f, 0.2f);
    }

    private sealed class Keeper : Behaviour, IBoxKeeper
    {
        public List<(string, bool)> Gone { get; } = [];

        public void BoxGone(string pointName, bool isRocketBox) => Gone.Add((pointName, isRocketBox));
    }
}
