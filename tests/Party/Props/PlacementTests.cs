/*
 * Checks that the party's behaviours are used in its scenes, then tests single props: pebble,
 * ferris wheel, sea visitors, penguin, radio, camera and sweeper. The first test runs the scenes
 * under Watch, which gathers behaviour types into one shared set, and compares that set with the
 * types found by reflection. Watch works through the driver's Advanced event, so it must wrap the
 * driver before time passes. The prop tests stand alone and sample positions, sounds or colliders
 * of a running scene.
 */
using Gambolia.Desktop;
using Gambolia.Party;

namespace Gambolia.Tests;

public class PlacementTests
{
    /// <summary>The party's behaviours that no scene makes, each with the reason.</summary>
    private static readonly Dictionary<string, string> Unplaced = new()
    {
        [nameof(StickWalker)] = "the stickmen's common part: each game seats a kind of its own",
    };

    /// <summary>
    /// A new behaviour that no scene shows fails this test until it is placed or listed in
    /// Unplaced. An entry also fails once its behaviour does turn up, so the list cannot go stale.
    /// </summary>
    [Fact]
    public void EveryPartyBehaviourRunsInASceneThatAPlayerReaches()
    {
        HashSet<Type> seen = [];
        foreach (var scene in PartySceneNames.Rounds)
        {
            Watch(PartyRounds.Start(scene), seen).Autoplay(180);
        }

        foreach (var scene in new[] { PartySceneNames.Intro, PartySceneNames.Menu, PartySceneNames.Standings, PartySceneNames.TeamStandings })
        {
            Watch(new Driver(scene), seen).Wait(3);
        }

        // A game's lock is there only while rewards ask for videos.
        var videosOn = new DriverSetup { Host = new HostSettings { Videos = true } };
        Watch(new Driver(PartySceneNames.Menu, videosOn), seen).Wait(3);

        // Abstract and open generic types are left out because no instance can have exactly that
        // type. The seen set holds exact types, so a running subclass does not count for its base,
        // which is why StickWalker needs its entry.
        var unseen = typeof(PartyTags).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Behaviour)) && type is { IsAbstract: false, IsGenericTypeDefinition: false })
            .Except(seen)
            .Select(type => type.Name);
        Assert.Equal(Unplaced.Keys.Order(), unseen.Order());
    }

    [Fact]
    public void ATouchDropsAPebbleThroughTheFightIntoThePondWhoseBedTakesIt()
    {
        var play = PartyRounds.Start(PartySceneNames.Ninja).UntilPlay();
        List<Sound> heard = [];
        play.Game.Audio.Played += heard.Add;

        // The point is given as a share of the screen, half the width and three quarters of the
        // height, so it holds at any resolution.
        play.Tap(play.Game.Screen.Size * new Vector2(0.5f, 0.75f)).Frames(2);
        Assert.NotNull(play.Scene.Find("Pebble"));
        play.Wait(2.5f);
        Assert.Null(play.Scene.Find("Pebble"));
        Assert.Contains(heard, PropSounds.Splashes.Contains);
    }

    [Fact]
    public void TheFerrisWheelsCabinsHangUprightAsItTurns()
    {
        var cabins = PartyRounds.Start(PartySceneNames.Bumper).Wait(5).Scene.All<freezeRotationChild>();

        // Assert.All passes on an empty list, so a wheel without cabins has to be caught here.
        Assert.NotEmpty(cabins);
        Assert.All(cabins, cabin =>
        {
            // The parent must have turned at least 30 degrees either way. Near zero, a cabin fixed
            // to the wheel would hang upright too and prove nothing.
            Assert.InRange(Turn.ToEuler(cabin.Entity.Parent!.Rotation).Z, 30, 330);
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped; a size of 1 then means no turn at all.
            Assert.InRange(Math.Abs(Quaternion.Dot(cabin.Entity.Rotation, Quaternion.Identity)), 1 - 1e-4f, 1 + 1e-4f);
        });
    }

    [Fact]
    public void EitherAWhaleOrASealVisitsTheSumoSea()
    {
        // A run with both animals gives "Whale Seal" and a run with neither gives an empty text.
        // Either would add a value to the distinct list and fail, so each seed must bring exactly
        // one, and eight seeds must bring both kinds.
        var visitors = Enumerable.Range(1, 8).Select(seed =>
        {
            var play = PartyRounds.Start(PartySceneNames.Sumo, seed: seed).Frames(2);
            return string.Join(" ", new[] { "Whale", "Seal" }.Where(name => play.Scene.Find(name) is { IsLive: true }));
        }).ToList();

        Assert.Equal(["Seal", "Whale"], visitors.Distinct().Order());
    }

    [Fact]
    public void TheLookoutPenguinPacesItsFloeWhileTheWrestlersMove()
    {
        var play = PartyRounds.Start(PartySceneNames.Sumo).UntilPlay();
        var penguin = play.Scene.Find<AiScript>()!.Entity;
        List<float> heights = [];
        for (var i = 0; i < 40; i++)
        {
            // The wait runs first, so each height is read a tenth of a second after the last, over
            // four seconds in all. The null test just lets the wait stand inside the expression.
            heights.Add(play.Wait(0.1f).Game is not null ? penguin.Position.Y : 0);
            Assert.InRange(penguin.Position.X, -7.75f, -7.6f);
        }

        Assert.InRange(heights.Min(), 0.1f, 0.95f);
        // The range has to span at least 0.2 units, so a penguin that stands still fails, while
        // 0.95 bounds it from above.
        Assert.InRange(heights.Max(), heights.Min() + 0.2f, 0.95f);
    }

    [Fact]
    public void TheRadioOnTheGameShowsStageThrowsNotesUpAndToTheRight()
    {
        var play = PartyRounds.Start(PartySceneNames.Box).Wait(3);
        var notes = play.Scene.All<Entity>().FindAll(entity => entity.Name == "Note");

        Assert.InRange(notes.Count, 3, 5);
        // The limit of -0.5 lets through a note that has passed its top and begun to sink slowly.
        Assert.All(notes, note => Assert.True(note.Need<Body2D>().Velocity is { X: > 0, Y: > -0.5f }));
    }

    /// <summary>
    /// At 16 to 9 the two heights give the same half width: 5.4 × 16/9 and 17.07 × 9/16 are both
    /// about 9.6 units.
    /// </summary>
    [Theory]
    [InlineData(Orientation.Landscape, 5.4f)]
    [InlineData(Orientation.Portrait, 17.07f)]
    public void TheCameraFitterKeepsTheWidthOfTheWorldInView(Orientation orientation, float halfHeight)
    {
        // The camera starts at 2, which neither case expects, so the result must come from the
        // CameraManager.
        var camera = Camera.Flat(halfHeight: 2).With(new CameraManager());
        var app = Sandbox.With(camera);
        app.Screen.Orientation = orientation;

        app.Frames(1);
        Assert.Equal(halfHeight, camera.HalfHeight, tolerance: 0.01f);
    }

    [Fact]
    public void TheSweepersSawsTravelWithItAndOnlyItsOwnAreaEndsARunner()
    {
        var play = PartyRounds.Start(PartySceneNames.RunMaps[0]).Wait(6);
        var sweeper = play.Scene.Find("Sweeper")!;
        List<Collider2D> found = [];

        Assert.True(sweeper.Position.X > 10);
        foreach (var saw in sweeper.Children.Where(child => child.Tag == PartyTags.Hazard))
        {
            // Probing at the saw's present centre shows that its trigger has moved along with it.
            // The saw's own collider is looked for, so one left in the list from another saw could
            // not satisfy the check.
            play.Game.Physics2D.Overlap(saw.Position2D, 0.05f, Layers.All, found, seeTriggers: true);
            Assert.Contains(found, collider => collider.Entity == saw && collider.IsTrigger);
        }

        // The body carries the Finish tag and its seven saws the Hazard tag. The count also proves
        // that the loop above had saws to look at.
        Assert.Equal((RunTags.Finish, 7), (sweeper.Tag, sweeper.Children.Count(child => child.Tag == PartyTags.Hazard)));
    }

    /// <summary>Notes the type of every behaviour in the scene, shown or hidden, now and every few frames as things come and go.</summary>
    private static Driver Watch(Driver play, HashSet<Type> seen)
    {
        Look();
        play.Advanced += () =>
        {
            // Looking on every third frame spares most of the tree walks; a behaviour that lives
            // for a shorter time can be missed.
            if (play.Game.Time.Frame % 3 == 0)
            {
                Look();
            }
        };
        return play;

        void Look()
        {
            foreach (var root in play.Scene.Roots)
            {
                Note(root);
            }
        }

        // Goes down through the children, since scene.Roots gives just the top entities and most
        // parts of a prop may hang below them.
        void Note(Entity entity)
        {
            seen.UnionWith(entity.Behaviours.Select(behaviour => behaviour.GetType()));
            foreach (var child in entity.Children)
            {
                Note(child);
            }
        }
    }
}
