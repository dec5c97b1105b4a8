/*
 * Guards against behaviours that exist but never run. One test reads the method bodies of the
 * game's types for constructor calls and compares the types made with the behaviours declared;
 * another opens scenes and looks for behaviours by name. The remaining tests play scenes and check
 * what single behaviours do, mostly by sampling a moment before and a moment after a timed change.
 * MadeBy does the reading of the bodies and depends on the two opcode tables, which are built
 * once.
 */
using System.Reflection;
using System.Reflection.Emit;
using Gambolia.Racing;
using Gambolia.Racing.Legacy;

namespace Gambolia.Tests;

/// <summary>Every behaviour of the lane race is made by some scene, template or rule, so that it runs where a player goes.</summary>
public sealed class PlacedBehaviourTests
{
    /// <summary>The behaviours that no scene carries, each with the reason.</summary>
    private static readonly Dictionary<string, string> LeftOut = new()
    {
        [nameof(SwipeController)] = "it only draws a gesture's name for a developer",
        [nameof(LerpChecker)] = "it only logs a value for a developer",
        [nameof(CollisionTEst)] = "it only logs contacts for a developer",
        [nameof(CollisionTEst2)] = "it only logs contacts for a developer",
        [nameof(OnDragBegin)] = "it only logs drags and draws a count for a developer",
        [nameof(InternetChecker)] = "it only shows the network and the language for a developer",
        [nameof(DummyCashAdder)] = "a developer's button that hands out cash",
        [nameof(InteracetCheckScript)] = "a developer's check of a button",
    };

    /// <summary>
    /// One-byte opcodes are looked up by their value.
    /// </summary>
    private static readonly OpCode[] OneByte = OpCodesBy(code => code.Size == 1, code => code.Value);
    /// <summary>
    /// Two-byte opcodes share the prefix 0xFE, so the low byte alone is the index: ceq, 0xFE01,
    /// sits at 1. The mask is needed because the value is a short and would be negative.
    /// </summary>
    private static readonly OpCode[] TwoByte = OpCodesBy(code => code.Size == 2, code => code.Value & 0xFF);

    [Fact]
    public void Every_racing_behaviour_is_made_somewhere_but_those_left_out_with_a_reason()
    {
        var racing = typeof(RaceScene).Assembly;
        // Both the assembly of the scenes and that of the race are searched, since either may make
        // a behaviour. The set removes types made more than once.
        var made = Assembly.GetAssembly(typeof(GameScenes))!.GetTypes().Concat(racing.GetTypes()).SelectMany(MadeBy).ToHashSet();
        // Abstract behaviours are passed over, as they can't be made themselves.
        var behaviours = racing.GetTypes().Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract).ToList();

        var unplaced = behaviours.Where(type => !made.Contains(type) && !LeftOut.ContainsKey(type.Name)).Select(type => type.Name).Order().ToList();
        Assert.True(unplaced.Count == 0, $"Made nowhere: {string.Join(", ", unplaced)}");
        // The list of exceptions is checked the other way too: once some code makes a listed
        // behaviour, its entry has to go.
        Assert.All(LeftOut.Keys, name => Assert.DoesNotContain(behaviours, type => type.Name == name && made.Contains(type)));
    }

    /// <summary>
    /// Names are compared with the exact runtime type, so a subclass doesn't stand in for its base.
    /// A renamed behaviour must be renamed in these strings as well, for nothing here is checked at
    /// build time.
    /// </summary>
    [Theory]
    [InlineData("DogMenu", "animate_cam PlayRunAnimation")]
    [InlineData("Level_Tutorial", "HealthPickUpAndRiviveAnim GunFire ActivateMeTimed DestroyOnPlayerPassBy DestroyOnFuelEndedCS DestryOnRaceComplete")]
    [InlineData("EndlessMode", "DestroyOnLevelFail OppQuadBikeColorManagerCS2")]
    [InlineData("Scene1", "StartUpAnimationPlayer PlayerCarSoundManager StraightSkidManager DisableMeAfterTime2 player_wheel_rotator "
        + "PlayerWheelSpeedManager_CS FreezeMyPositionPlayer PlaySound ActivateMeTimed DisableMeAfterTime EnableOtherObjectOnEnable")]
    [InlineData("KnockoutLevelSelection", "ScrollManager")]
    [InlineData("DummyMenu", "SwitchCar SwitchCarSelected Car2Activator")]
    [InlineData("Shop", "ToAndFroMotion WheelRotator")]
    [InlineData("DummyMenu", "CheckGameState TouchCode")]
    [InlineData("DogStore", "EnableOnTimeScale1 videoReward")]
    [InlineData("LevelSelectionScene", "PlayClildJerkAnim PlayAnimationInForward PlayAnimationInReverse")]
    public void Each_scene_carries_its_behaviours(string scene, string behaviours)
    {
        var driver = new Driver(scene).Frames(1);
        var carried = driver.Scene.Roots.SelectMany(root => root.Below<Behaviour>()).Select(behaviour => behaviour.GetType().Name).ToHashSet();
        Assert.All(behaviours.Split(' '), name => Assert.Contains(name, carried));
    }

    [Fact]
    public void An_older_race_opens_with_a_four_second_flight_that_holds_boosts_back_and_a_sign_with_its_name()
    {
        var race = new OlderRace("Scene2", keys: (RaceKeys.BoostStock, 2));
        var flight = race.Driver.Scene.Find("Flight")!.Need<ClipPlayer>();
        Assert.Contains(flight.Current, StartUpAnimationPlayer.ClipNames);
        race.Driver.Wait(1);
        Assert.Contains("第2关 海湾大道", race.Driver.Texts);
        // This press falls inside the flight and must be lost. The look comes 3.7 s after the
        // start, shortly before the flight's end: startup is still 1, no boost runs and both
        // boosts are in stock.
        race.Driver.Press(Key.Up).Wait(2.7f);
        Assert.Equal((1, 0, 2), (race.Preferences.GetInt(RaceKeys.PlayingStartUp), race.Preferences.GetInt(RaceKeys.Boosting), race.Preferences.GetInt(RaceKeys.BoostStock)));
        Assert.DoesNotContain("第2关 海湾大道", race.Driver.Texts);

        // 4.1 s have now passed, so the flight is over and the same key spends one boost.
        race.Driver.Wait(0.4f);
        Assert.Equal(0, race.Preferences.GetInt(RaceKeys.PlayingStartUp));
        Assert.Equal("Rest", flight.Current);
        race.Driver.Press(Key.Up).Frames(2);
        Assert.Equal((1, 1), (race.Preferences.GetInt(RaceKeys.Boosting), race.Preferences.GetInt(RaceKeys.BoostStock)));
    }

    [Fact]
    public void An_older_car_screeches_for_a_moment_after_a_hit_and_its_engine_and_screech_are_silent_while_paused()
    {
        var race = new OlderRace("Scene1", keys: (RaceKeys.Sound, 1));
        var (driver, manager) = (race.Find<CarDriver>(), race.Find<Game_Manager>());
        var engine = race.Driver.Scene.Find("FirstCube")!.Need<Speaker>();
        var wheel = race.Driver.Scene.Find("Car1")!.Below<player_wheel_rotator>().First().Entity;
        var turn = wheel.LocalRotation;
        race.Driver.Wait(1);
        // The engine is heard and the wheel turns before the hit, so the silence checked later is
        // the pause's doing.
        Assert.True(engine.Volume > 0);
        Assert.NotEqual(turn, wheel.LocalRotation);

        race.Driver.Until(() => driver.CarsHit > 0, 30).Wait(0.15f);
        // The traffic is taken away after the hit so that no further contact can start the screech
        // again while it is timed.
        race.Driver.Scene.Find("Traffic")!.Active = false;
        var skid = driver.Skid!;
        var sounds = skid.Below<Speaker>().ToList();
        Assert.True(skid.Active);
        Assert.All(sounds, sound => Assert.True(sound.Entity.Active && sound.Loops));
        // The manager's list must hold the skid's speakers, or this race's pause couldn't be
        // expected to silence them.
        Assert.Subset(manager.AllSkidSounds.ToHashSet(), sounds.ToHashSet());

        // Pausing mutes the skid sounds but sets the engine's volume to 0, hence the two different
        // checks.
        manager.ShowPauseScreenObjects();
        race.Driver.Frames(1);
        Assert.Equal(0f, engine.Volume);
        Assert.All(sounds, sound => Assert.True(sound.Muted));
        manager.ShowPlayScreenObjects();
        // Play goes on for a second, by which time the screech has ended and both the skid and its
        // speakers are switched off.
        race.Driver.Wait(1);
        Assert.False(skid.Active);
        Assert.All(sounds, sound => Assert.False(sound.Entity.Active));
    }

    /// <summary>
    /// The older race reads the background sound key for its music. The general sound key isn't
    /// passed here.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_older_race_music_follows_its_own_switch(int background, bool plays)
    {
        var race = new OlderRace("Scene3", keys: (RaceKeys.BackgroundSound, background));
        race.Driver.Frames(2);
        Assert.Equal(plays, race.Driver.Scene.Find("Music")!.Need<Speaker>().IsPlaying);
    }

    [Fact]
    public void A_dog_race_drops_a_flag_at_the_start_and_its_cannons_go_once_the_dogs_are_away()
    {
        var race = new Race("Level1");
        var cannons = race.Driver.Scene.Roots.SelectMany(root => root.Below<DestroyOnPlayerPassBy>()).Single().Entity;
        // The flag is looked for twice: it isn't there after one second, and by three it lies near
        // the ground.
        race.Driver.Wait(1);
        Assert.Null(race.Driver.Scene.Find("StartFlag"));
        race.Driver.Wait(2);
        Assert.InRange(race.Driver.Scene.Find("StartFlag")!.Position.Y, -1, 3);

        // The removal is timed from the mover reaching waypoint 12. The cannons must still stand
        // 1.5 s later and be gone after 2.6 s.
        race.Driver.Until(() => race.Mover.CurrentWaypoint >= 12, 20).Wait(1.5f);
        Assert.False(cannons.IsDestroyed);
        race.Driver.Wait(1.1f);
        Assert.True(cannons.IsDestroyed);
    }

    [Fact]
    public void The_failed_screen_takes_the_endless_traffic_and_the_crowd_s_flashes_away()
    {
        var race = new Race("EndlessMode").OnAnEmptyRoad();
        // Traffic and flashes have to be there first, or finding none at the end would prove
        // nothing.
        Assert.NotEmpty(race.Driver.Scene.All<RecycledVehicle>());
        Assert.NotEmpty(race.Driver.Scene.All<CamFlashBlinker>());
        race.Manager.ShowLevelFailedObjects();
        race.Driver.Frames(2);
        Assert.Empty(race.Driver.Scene.All<RecycledVehicle>());
        Assert.Empty(race.Driver.Scene.All<CamFlashBlinker>());
    }

    [Fact]
    public void A_won_race_loses_its_skid_marks_and_sounds_within_a_second()
    {
        var race = new Race("Level1").OnAnEmptyRoad();
        // With no fuel used up, the racer can't run dry before the finish. The space key is
        // pressed and not let go, so it stays down for the whole race.
        race.Racer.PFMCS.FuelConsumtionSpeed = 0;
        var skids = race.Find<SkidMarksTester>().Entity;
        race.Driver.Feed.KeyDown(Key.Space);
        // The marks must outlast the first lap; they are to go at the finish and not at a lap's
        // end.
        race.Driver.Until(() => race.Lap == 2, 60);
        Assert.False(skids.IsDestroyed);
        race.Driver.Until(() => race.Game.IsRaceComplete, 150).Wait(1.05f);
        Assert.True(skids.IsDestroyed);
    }

    [Fact]
    public void A_quad_s_pennant_takes_a_new_colour_each_time_the_quad_comes_back()
    {
        var race = new Race("EndlessMode");
        var quad = race.Driver.Scene.All<Opponent_AI_NewQuaq>()[0];
        var pennant = quad.Entity.Below<OppQuadBikeColorManagerCS2>().Single();
        // The whip is the seventh model below the pennant. The name check next to it fails if the
        // order of the models changes, before a wrong part's colours are compared.
        var whip = pennant.Entity.Below<Model>().ElementAt(6);
        Assert.Equal(("Whip", 0), (whip.Name, pennant.CurrentColor));

        List<Color> colours = [];
        for (var shift = 0; shift < 3; shift++)
        {
            // ShiftForward is called directly to bring the quad back without a long drive. The
            // colour is read 1.6 s later, once the change has had time to happen.
            quad.ShiftForward();
            race.Driver.Wait(1.6f);
            colours.Add(whip.Color);
        }

        // Each colour is paired with the one after it, so three colours give two comparisons. The
        // first and the third aren't compared.
        Assert.All(colours.Zip(colours.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // The index has already moved on to the next colour, so the one on show is the entry
        // before it.
        Assert.Equal(whip.Color, pennant.Colors[pennant.CurrentColor - 1]);
    }

    [Fact]
    public void The_store_s_prize_stars_twinkle_again_at_the_first_five_prizes_only()
    {
        // A second's wait brings the stars back to full size, so a later shrink comes from a tap.
        var game = Menus.Open(RaceSceneNames.Store, new Desktop.HostSettings { Videos = true }).Wait(1);
        var stars = game.Named("Prize").Below<Entity>().Where(part => part.Name == "Twinkle").ToList();
        Assert.Equal(2, stars.Count);
        Assert.All(stars, star => Assert.Equal(1, star.Scale.X, 0.01f));

        // The six taps run in order as the sequence is read. Each looks two frames after the tap,
        // then waits 0.6 s so that one twinkle can't be taken for the next.
        Assert.Equal([true, true, true, true, true, false], Enumerable.Range(0, 6).Select(_ =>
        {
            game.Tap("Prize").Frames(2);
            var twinkled = stars.All(star => star.Scale.X < 0.95f);
            game.Wait(0.6f);
            return twinkled;
        }));
        // The sixth prize pays like the others, though the stars keep still.
        Assert.Equal(6 * StoreManager.VideoCash, game.Pref(RaceKeys.TotalCash));
    }

    [Fact]
    public void The_older_menu_s_pointing_hand_goes_when_the_window_is_put_away_and_a_label_says_so_meanwhile()
    {
        var driver = new Driver("DummyMenu").Wait(2.5f);
        var hint = driver.Scene.Find("Hint")!;
        Assert.True(hint.IsLive);
        // The labels are read afresh at each call, so a frame must run after a change before
        // asking.
        bool Labelled() => driver.Game.Screen.DebugLabels.Any(label => label.Text == "Game paused");

        driver.Game.NotifySuspended(true);
        driver.Frames(1);
        Assert.True(Labelled());
        Assert.False(hint.Active);

        driver.Game.NotifySuspended(false);
        driver.Frames(1);
        // Coming back removes the label but not the loss of the hand: neither may be showing.
        Assert.False(Labelled() || hint.Active);
    }

    [Fact]
    public void The_menu_camera_sways_left_and_back()
    {
        var driver = new Driver("DogMenu").Frames(1);
        var camera = driver.Scene.MainCamera;
        var start = camera.LocalPosition.X;
        driver.Wait(3.3f);
        // No tolerance is given because the camera hasn't begun to move after 3.3 s. Later looks,
        // at 10.5 s and 17.6 s, find it 1.6 to the left and then home again, within a hundredth.
        Assert.Equal(start, camera.LocalPosition.X);
        driver.Wait(7.1f);
        Assert.Equal(start - 1.6f, camera.LocalPosition.X, 0.01f);
        driver.Wait(7.1f);
        Assert.Equal(start, camera.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void The_older_selection_s_arrows_dart_and_each_page_s_road_hops_as_it_shows()
    {
        var driver = new Driver("LevelSelectionScene").Frames(1);
        // The three looks follow one tap: at 0.1 s the arrow's icon is off its place, at 0.3 s the
        // map is more than 10 above its rest at -50, and at 0.9 s both are back.
        driver.Tap("Right").Wait(0.1f);
        var (page, icon) = (driver.Scene.Find("Level2Objs")!, driver.Scene.Find("Right")!["Face/Icon"]);
        var map = page.Below<PlayJerkAnim>().Single().Entity;
        Assert.NotEqual(0, icon.LocalPosition.Y);
        driver.Wait(0.2f);
        Assert.True(map.LocalPosition.Y > -40);
        driver.Wait(0.6f);
        Assert.Equal((-50, 0), (map.LocalPosition.Y, icon.LocalPosition.Y));
    }

    /// <summary>The types whose constructors a type's code calls with <c>newobj</c>, lambdas and local functions included.</summary>
    private static IEnumerable<Type> MadeBy(Type type)
    {
        // DeclaredOnly leaves inherited methods to the type that declares them. Static
        // constructors are covered too, since the flags include static members.
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        IEnumerable<MethodBase> bodies = [.. type.GetMethods(all), .. type.GetConstructors(all)];
        foreach (var body in bodies)
        {
            // Tokens inside generic code can refer to type parameters, and ResolveMethod needs the
            // arguments in order to resolve them. Elsewhere null is passed.
            var context = (type.IsGenericType ? type.GetGenericArguments() : null, body is MethodInfo { IsGenericMethod: true } ? body.GetGenericArguments() : null);
            // Abstract and external methods have no body and count as empty code.
            var code = body.GetMethodBody()?.GetILAsByteArray() ?? [];
            for (var at = 0; at < code.Length;)
            {
                // 0xFE announces a two-byte opcode, so the index steps on to its second byte. The
                // increment below then leaves it at the first byte of the operand.
                var op = code[at] == 0xFE ? TwoByte[code[++at]] : OneByte[code[at]];
                at++;
                // The operand of newobj is a four-byte token for a constructor, and the type that
                // declares it is the one being made.
                if (op == OpCodes.Newobj && body.Module.ResolveMethod(BitConverter.ToInt32(code, at), context.Item1, context.Item2) is { DeclaringType: { } made })
                {
                    yield return made;
                }

                // The whole operand must be skipped, or its bytes would be read as opcodes and the
                // rest of the body misread. A switch holds a count and then four bytes per target:
                // three targets take 4 + 4 * 3 = 16. Tokens, long branches, ints and floats fall
                // under the default of 4.
                at += op.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                    _ => 4,
                };
            }
        }
    }

    /// <summary>
    /// The table is filled by reflection from the fields of OpCodes. The size filter has to run
    /// before the index is used, because a two-byte value such as 0xFE01 is negative as a short and
    /// would fall outside the array.
    /// </summary>
    private static OpCode[] OpCodesBy(Func<OpCode, bool> size, Func<OpCode, int> index)
    {
        var table = new OpCode[256];
        foreach (var code in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (OpCode)field.GetValue(null)!).Where(size))
        {
            table[index(code)] = code;
        }

        return table;
    }
}
