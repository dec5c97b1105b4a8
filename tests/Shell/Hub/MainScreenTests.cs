/*
 * Drives the start screens with taps and keys and checks which scene follows: the layout chosen at
 * loading, the entries that start games, the rating gate and the way back out of a game. Most
 * tests chain calls on a Driver that also lets time pass, so the waits between steps are part of
 * what is tested. One test measures drawn areas instead, to check that the growing Play button
 * touches none of its neighbours.
 */
using Gambolia.Desktop;
using Gambolia.Kit;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class MainScreenTests
{
    [Theory]
    [InlineData(null, SceneNames.MainUI)]
    [InlineData("1", SceneNames.MainUI)]
    [InlineData("2", SceneNames.MainUI2)]
    [InlineData("0", SceneNames.Loading)]
    public void Loading_opens_the_layout_that_the_host_names_after_a_second_and_a_half(string? answer, string opened)
    {
        // The null case scripts no layout answer at all, and MainUI must still open. An answer of
        // "0" must keep the loading scene open even after the delay has passed.
        var host = answer is null ? new ScriptedHost() : new ScriptedHost().Always(HostMethod.GetLayout, HostCallback.Layout, answer);
        var app = Sandbox.Open(new AppSetup { Scenes = GameScenes.Catalog, Host = host });

        // The checks fall at 1.4 and 1.6 seconds, on either side of the second and a half.
        app.Seconds(1.4f);
        Assert.Equal(SceneNames.Loading, app.Scene.Name);
        app.Seconds(0.2f);
        Assert.Equal(opened, app.Scene.Name);
    }

    [Theory]
    [InlineData(SceneNames.MainUI)]
    [InlineData(SceneNames.MainUI2)]
    public void The_last_choice_is_the_game_that_starts(string layout)
    {
        (string Button, string Scene)[] entries =
            [("Crossing", "Game_animal"), ("Runner", "menu_paoku"), ("Arena", "QuibMainMenu"), ("Racing", "DogSplash")];
        foreach (var (button, scene) in entries)
        {
            // Runner is tapped first so that the next tap has to replace a choice already made; in
            // the Runner row the same entry is tapped twice and must still be the one that starts.
            Assert.Equal(scene, new Driver(layout).Wait(0.5f).Tap("Runner").Tap(button).Press(Key.Enter).Scene.Name);
        }

        // Party opens on the tap itself, without Enter, and its scene must also bring its own
        // gravity.
        var party = new Driver(layout).Wait(0.5f).Tap("Party");
        Assert.Equal(("Intro", -1), (party.Scene.Name, party.Game.Physics3D.Gravity.Y));
    }

    [Theory]
    [InlineData(SceneNames.MainUI)]
    [InlineData(SceneNames.MainUI2)]
    public void The_keys_alone_reach_every_game(string layout)
    {
        (Key[] Steps, string Scene)[] ways =
        [
            ([], "Game_animal"), ([Key.Right], "menu_paoku"), ([Key.D, Key.D], "QuibMainMenu"), ([Key.Left], "DogSplash"),
            ([Key.Right, Key.Right, Key.Right, Key.Right, Key.A], "DogSplash"),
        ];
        // The choice moves in a ring of four that starts at Crossing. One step left from there
        // wraps to Racing, and four steps right return to Crossing, so the A that follows gives
        // Racing again; a list that stopped at its end would give Arena.
        foreach (var (steps, scene) in ways)
        {
            var game = new Driver(layout).Wait(0.5f);
            Array.ForEach(steps, key => game.Press(key));
            Assert.Equal(scene, game.Press(Key.Enter).Scene.Name);
        }

        Assert.Equal("Intro", new Driver(layout).Wait(0.5f).Press(Key.Space).Scene.Name);
    }

    [Theory]
    [InlineData(SceneNames.MainUI, "Arena", "QuibMainMenu")]
    [InlineData(SceneNames.MainUI2, "Arena", "QuibMainMenu")]
    [InlineData(SceneNames.GameList, "SALVI", "Menu")]
    [InlineData(SceneNames.Launcher, "Game5", "NEPO")]
    public void The_gated_entry_opens_only_after_a_rating_and_stays_open(string screen, string entry, string opened)
    {
        var game = new Driver(screen, new DriverSetup { Host = new HostSettings { RatingGate = true } });

        // Declining must leave the lock in place. Accepting removes it but does not open the
        // entry, hence the check that the screen is still the same.
        Choose().Wait(0.5f).Tap("Decline").Frames(2);
        Assert.NotNull(game.Scene.Find("Lock"));
        Choose().Wait(0.5f).Tap("Accept").Frames(2);
        Assert.Null(game.Scene.Find("Lock"));
        Assert.Equal(screen, game.Scene.Name);

        // The restart shows that the unlocking is stored. Choose reads the captured variable, so
        // after this assignment it acts on the new driver.
        game = game.Restart(screen);
        Assert.Equal(opened, Choose().Scene.Name);

        // The launcher opens an entry on the tap alone; the other screens only select it, and
        // Enter starts it.
        Driver Choose() => screen == SceneNames.Launcher ? game.Wait(0.6f).Tap(entry) : game.Wait(0.6f).Tap(entry).Press(Key.Enter);
    }

    [Fact]
    public void The_video_offer_follows_a_switch_of_0_or_1_and_ignores_any_other()
    {
        var game = new Driver(SceneNames.MainUI).Frames(1);
        // The order matters: 2 comes once while the offer is hidden and once while it is shown, so
        // an ignored value must keep the current state and not force either one.
        foreach (var (videos, shown) in new[] { (2, false), (1, true), (2, true), (0, false) })
        {
            game.Game.GlobalValue.VideoAppear = videos;
            Assert.Equal(shown, game.Frames(1).Scene.Find("VideoOffer") is not null);
        }
    }
    /// <summary>
    /// The breathing Play button swells most under the mouse, from the pointer's 1.2. At every scale of two breaths it overlaps no
    /// other button, and its Enter cap meets no other key cap, such as the arrows' ← and →.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MainUI)]
    [InlineData(SceneNames.MainUI2)]
    public void The_breathing_Play_button_keeps_clear_of_its_neighbours_at_its_largest(string layout)
    {
        var game = new Driver(layout).Wait(0.5f);
        var start = game.Scene.All<Button>().Single(button => button.Name == "Start");
        var others = game.Buttons.Where(button => button != start).ToList();

        // The mouse comes at the start of a breath, which then swells from 1.2: the largest that the button grows.
        for (var (frame, rests) = (0, 0); rests < 2; frame++, rests = start.Scale == Vector3.One ? rests + 1 : 0)
        {
            // The loop needs two frames in a row at exactly one, as any other scale sets the count
            // back to 0. The limit makes a button that never settles fail instead of looping
            // forever.
            Assert.True(frame < 200, "The button never ended a breath.");
            game.Frames(1);
        }

        game.Feed.FingerMove(InputFeed.Mouse, start.Position.XY);
        var (largest, nearest) = (0f, float.PositiveInfinity);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Frames(1);
            largest = Math.Max(largest, start.Scale.X);
            // The area is read again in each frame because it grows with the button's scale.
            var face = Face(start);
            foreach (var other in others)
            {
                nearest = Math.Min(nearest, Gap(face, Face(other)));
                foreach (var cap in Caps(start))
                {
                    Assert.All(Caps(other), near => Assert.True(Gap(cap, near) > 0, $"The Enter cap meets {other.Name}'s key cap at {start.Scale.X}."));
                }
            }

            Assert.True(nearest > 0, $"Play overlaps a button at {start.Scale.X}.");
        }

        // Shows that the breath really swelled on top of the pointer's 1.2. Without the lower
        // bound, a button that did not grow would pass the gap checks without testing them.
        Assert.InRange(largest, 1.26f, 1.27f);
        // Stricter than the check in the loop: at the closest moment at least 8 units must remain
        // between Play and any other button.
        Assert.InRange(nearest, 8, float.PositiveInfinity);

        static Rect Face(Button button) => ((Widget)button["Face"]).Area;

        static IEnumerable<Rect> Caps(Button button) => button.Below<Widget>().Where(widget => widget.Name == KeyCaps.Name).Select(cap => cap.Area);
    }

    /// <summary>How far apart two areas are, along the axis on which they are furthest apart; 0 or less if they overlap.</summary>
    private static float Gap(Rect a, Rect b) => Math.Max(Math.Max(b.X - a.Max.X, a.X - b.Max.X), Math.Max(b.Y - a.Max.Y, a.Y - b.Max.Y));

    [Theory]
    [InlineData("Game_animal", SceneNames.MainUI)]
    [InlineData("Game_animal", SceneNames.MainUI2)]
    public void A_double_click_or_a_second_back_key_that_leaves_a_game_does_not_close_the_app(string menu, string layout)
    {
        // The host names the same layout that the test expects to come back to, since leaving a
        // game leads to the host's layout.
        var setup = new DriverSetup { Host = new HostSettings { Layout = layout == SceneNames.MainUI ? 1 : 2 } };
        var clicked = new Driver(menu, setup).Wait(1);
        // The position is taken before the first tap, because the second tap must land on the same
        // spot after the scene with the button has gone.
        var back = clicked.Scene.All<Button>().First(button => button.IsReachable && button.Name == "Back").Position.XY;
        clicked.Tap(back).Frames(6).Tap(back).Wait(0.2f);
        var pressed = new Driver(menu, setup).Wait(1).Press(Key.Escape).Frames(6).Press(Key.Escape).Wait(0.2f);
        var wheel = new Driver(layout, setup).Wait(1).Tap("Wheel").Wait(1);
        var close = wheel.Scene.All<Button>().First(button => button.IsReachable && button.Name == "Close").Position.XY;
        wheel.Tap(close).Frames(6).Tap(close).Wait(0.2f);

        foreach (var game in new[] { clicked, pressed, wheel })
        {
            // The second input, six frames after the first, must not count as an exit from the
            // main screen.
            Assert.Equal((layout, false), (game.Scene.Name, game.Runtime.Host.ExitRequested));
            // Half a second later Escape must ask to exit again, so whatever swallows the second
            // input may not last.
            Assert.True(game.Wait(0.5f).Press(Key.Escape).Runtime.Host.ExitRequested);
        }
    }
}
