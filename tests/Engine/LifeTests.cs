/*
 * Checks the life of entities and their behaviours: the order of handlers in a frame, creation,
 * activation, destruction, scene changes, faults, search and pooling. Most tests attach a Probe,
 * which writes lines such as "a.Start" into the shared diary as its handlers run. The test then
 * runs frames and compares the diary with one line of text through Expect, which also empties it,
 * so each check covers what happened since the one before. Some tests first remove lines they
 * don't care about, and others look at the entities themselves.
 */
namespace Gambolia.Tests;

public sealed class LifeTests
{
    /// <summary>
    /// Shared by a test's probes, so its order is the order across entities and not just within
    /// one.
    /// </summary>
    private readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var host = new ScriptedHost();
        var scenes = new SceneCatalog(
            new SceneDefinition("First", scene => scene.Add(new Entity(Scene.MainCameraName).With(new Ear(diary)), Probed("a"))),
            new SceneDefinition("Second", scene => scene.Add(Probed("b"))));
        var app = Sandbox.Open(new AppSetup { Scenes = scenes, Host = host });
        var entity = app.Scene.Find("a")!;
        // The first step does nothing but wait, so the line is written during the next frame and
        // not when Run is called.
        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            diary.Add("sequence");
        }

        // The requests are made in another order than the expected one: the load comes first and
        // takes effect last, and the tween is asked for before the sequence and the call but runs
        // after them. So the order must come from the frame itself.
        app.Load("Second");
        entity.Destroy();
        entity.Tween().Then(() => diary.Add("tween"));
        entity.Run(Steps());
        entity.After(0, () => diary.Add("call"));
        host.Answer("answer");
        // Drops the lines from creating the first scene, leaving those of the one frame under
        // test.
        diary.Clear();
        app.Advance();

        Expect("answer a.Start a.Step a.Frame call sequence tween a.Late a.Disable a.Destroy b.Create b.Enable");
    }

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_an_inactive_entity_waits()
    {
        Entity? seenFromFirst = null;
        // "b" is added after "a", so finding it from a's Create handler shows that the whole scene
        // was in place before the first handler ran.
        var first = new Entity("a").With(new Probe(diary).On("Create", probe => seenFromFirst = probe.Scene.Find("b")), Probed("child"));
        var app = Sandbox.With(first, Probed("sleeper").Hidden().As(out var sleeper), Probed("b"));

        Assert.NotNull(seenFromFirst);
        // The hidden sleeper is missing from this line: an inactive entity isn't even created
        // until it first wakes.
        Expect("a.Create a.Enable child.Create child.Enable b.Create b.Enable");
        app.Advance();
        Expect("a.Start child.Start b.Start", only: "Start");

        sleeper.Active = true;
        app.Advance();
        sleeper.Active = false;
        app.Advance();
        sleeper.Active = true;
        app.Advance();
        diary.RemoveAll(line => !line.StartsWith("sleeper", StringComparison.Ordinal));
        // The second waking brings Enable but no further Create or Start, and the inactive frame
        // between adds nothing after Disable.
        Assert.Equal("Create Enable Start Step Frame Late Disable Enable Step Frame Late", string.Join(' ', diary).Replace("sleeper.", ""));
    }

    [Fact]
    public void An_entity_made_during_a_frame_is_created_at_once_and_starts_before_its_first_handler()
    {
        var maker = new Probe(diary).On("Frame", probe =>
        {
            probe.Scene.Add(Probed("new"));
            diary.Add("made");
            // Stops the maker after one round; otherwise the second frame would make another
            // entity.
            probe.Enabled = false;
        });
        var app = Sandbox.With(new Entity("maker").With(maker));

        app.Frames(2);

        diary.RemoveAll(line => line.StartsWith("maker", StringComparison.Ordinal));
        // "made" follows the Enable, so Add had finished creating before it returned. Born in the
        // Frame stage, the entity starts and gets Late in that same frame, and has its first Step
        // in the next.
        Expect("new.Create new.Enable made new.Start new.Late new.Step new.Frame new.Late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_takes_the_children_and_happens_once()
    {
        var app = Sandbox.With(
            Probed("a").With(Probed("child").As(out var child)).As(out var parent),
            Probed("never").Hidden().As(out var never));

        // Asking twice, and for the child of a parent already doomed, must not run a handler
        // twice.
        parent.Destroy();
        parent.Destroy();
        child.Destroy();
        never.Destroy();
        // Destroy merely marks the entity; it still exists until the frame has ended.
        Assert.True(child.Exists());
        app.Advance();

        // The hidden entity is gone as well, but was never created, so its Destroy handler doesn't
        // run.
        Expect("a.Destroy child.Destroy", only: "Destroy");
        Assert.False(parent.Exists() || child.Exists() || never.Exists());
        Assert.Empty(app.Scene.Roots);
        Assert.Empty(app.Nodes.Entities);
    }

    [Theory]
    [InlineData("Disable")]
    [InlineData("Destroy")]
    public void A_last_handler_that_destroys_its_own_entity_runs_once(string handler)
    {
        var probe = new Probe(diary).On(handler, self =>
        {
            // Bounded, so that a fault shows as a failure and not as a stack overflow.
            if (diary.Count < 10)
            {
                self.Entity.DestroyNow();
            }
        });
        Sandbox.With(new Entity("a").With(probe));

        // Takes effect at once, so no frame is needed. The handler then calls it again from within
        // the same destruction.
        probe.Entity.DestroyNow();

        Expect("a.Create a.Enable a.Disable a.Destroy");
    }

    [Fact]
    public void A_persistent_entity_outlives_its_scene_and_what_last_handlers_make_does_not()
    {
        // Adds an entity while the old scene is being torn down; it must not turn up among the new
        // scene's roots.
        var litterer = new Probe(diary).On("Destroy", probe => probe.Scene.Add(new Entity("litter")));
        var app = Sandbox.Open(
            new SceneDefinition("First", scene => scene.Add(Probed("music"), new Entity("a").With(litterer))),
            new SceneDefinition("Second", scene => scene.Add(new Entity("b"))));
        var music = app.Scene.Find("music")!;
        music.Persist();
        // The call falls due after the scene change, so it shows that a persistent entity keeps
        // its pending calls.
        music.After(0.5f, () => diary.Add("music.Call"));

        app.Load(1);
        app.Seconds(1);

        Assert.Equal(["music", "b"], app.Scene.Roots.Select(root => root.Name));
        // Drops what repeats each frame. What remains shows that music isn't created, enabled or
        // started a second time.
        diary.RemoveAll(line => line is "music.Step" or "music.Frame" or "music.Late" || line.StartsWith("a.", StringComparison.Ordinal));
        Expect("music.Create music.Enable music.Start music.Call");
    }

    [Fact]
    public void Only_the_first_of_a_kind_stays_published_and_it_reads_as_missing_once_destroyed()
    {
        var app = Sandbox.With(new Entity().With(new Lone().As(out var first)), new Entity().With(new Lone().As(out var second)));
        app.Advance();
        Assert.Same(first, app.Instance<Lone>());
        // The second one finds the place taken and is destroyed, while the first stays published.
        Assert.False(second.Exists());

        first.Entity.DestroyNow();
        Assert.Null(app.Instance<Lone>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_is_logged_with_its_place_and_the_frame_goes_on(bool stopOnFault)
    {
        using var log = new StringWriter();
        // Has a list of its own, so the diary holds lines from "b" alone.
        var biter = new Probe([]).On("Frame", _ => throw new InvalidOperationException("bitten"));
        var faulty = new Entity("yard").With(new Entity("dog").With(biter));
        var app = new App(new AppSetup
        {
            Scenes = new SceneCatalog(new SceneDefinition("Farm", scene => scene.Add(faulty, Probed("b")))),
            Logger = new Desktop.FileLogger(null, verbose: false) { Echo = log },
            StopOnFault = stopOnFault,
        });
        app.Start("Farm");

        // The exception comes out of Advance just when StopOnFault is set.
        Assert.Equal(stopOnFault, Record.Exception(app.Advance) is HandlerFault);

        // The fault happened in Frame, an earlier stage than Late, so "b" reaching Late shows that
        // the frame was finished in both cases.
        Expect("b.Late", only: "Late");
        // The dot also matches line breaks here, so the scene, the path, the message and the type
        // may stand on separate lines, but in this order.
        Assert.Matches("(?s)Farm.*yard/dog.*bitten.*Probe", log.ToString());
    }

    [Fact]
    public void Search_sees_active_entities_in_creation_order_and_a_path_sees_inactive_ones_too()
    {
        var app = Sandbox.With(
            new Entity("box").Hidden().With(new Entity("lid").With(new Entity("x").Tagged("t").As(out var boxed))).As(out var box),
            new Entity("x").Tagged("t").As(out var older));
        var newer = app.Scene.Add(new Entity("x").Tagged("t"));

        // The boxed "x" stands earlier in the scene but is inactive, so the search passes over it.
        Assert.Same(older, app.Scene.Find("x"));
        Assert.Equal([older, newer], app.Scene.AllTagged("t"));
        Assert.Same(boxed, box.Find("lid/x"));
        // Find on an entity follows a path from its direct children and doesn't search deeper, so
        // "x" alone misses lid/x.
        Assert.Null(box.Find("x"));

        box.Active = true;
        older.DestroyNow();
        // Once active, the boxed one comes before the newer: the order goes by creation, not by
        // waking.
        Assert.Equal([boxed, newer], app.Scene.AllTagged("t"));
    }

    [Fact]
    public void The_pool_lends_a_returned_entity_again_but_never_twice_and_never_a_destroyed_one()
    {
        var pool = Sandbox.With().Scene.Pool;
        // Kept in a variable so that each Take hands the pool the same template.
        Func<Entity> template = () => new Entity("coin");
        Entity Take(float x) => pool.Take(template, new Vector3(x, 0, 0), Quaternion.Identity);

        var coin = Take(1);
        pool.Return(coin);
        // A second return must count for nothing: if the coin were stored twice, Take(2) and
        // Take(3) would both lend it.
        pool.Return(coin);
        Assert.False(coin.IsLive);
        Assert.Same(coin, Take(2));
        Assert.Equal((true, 2), (coin.IsLive, coin.Position.X));
        Assert.NotSame(coin, Take(3));

        pool.Return(coin);
        // Destroyed while it waits in the pool, so the next Take has to pass it over and give one
        // that exists.
        coin.DestroyNow();
        Assert.True(Take(4).Exists());
    }

    private Entity Probed(string name) => new Entity(name).With(new Probe(diary));

    /// <summary>Checks the diary, or its lines about one handler, and turns the page.</summary>
    private void Expect(string lines, string only = "")
    {
        Assert.Equal(lines, string.Join(' ', diary.Where(line => line.EndsWith(only, StringComparison.Ordinal))));
        diary.Clear();
    }

    /// <summary>
    /// Writes down the callback's name and leaves out the argument, so a host's answer takes its
    /// place among the handlers' lines.
    /// </summary>
    private sealed class Ear(List<string> diary) : Behaviour, IHostReceiver
    {
        public void Receive(string callback, string argument) => diary.Add(callback);
    }

    private sealed class Lone : Behaviour
    {
        protected internal override void OnCreate() => PublishAlone<Lone>();
    }
}
