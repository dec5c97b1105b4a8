/*
 * Exercises small scene components one at a time, each on a few entities in a sandbox instead of a
 * race. A test sets the component's fields, lets simulated seconds or frames pass, and reads the
 * state before and after the moment when it should change. Waits such as 0.9 then 0.2 seconds put
 * that moment between two checks, so they have to change together with the component's delay. The
 * screenshot test also writes real files, in a temporary folder that is removed afterwards.
 */
using Gambolia.Desktop;
using Gambolia.Racing;
using Dial = Gambolia.Racing.Props.Clock;

namespace Gambolia.Tests;

public sealed class RacePropTests
{
    [Theory]
    [InlineData(10, 58, 10, 59)]
    [InlineData(10, 59, 11, 0)]
    [InlineData(23, 59, 0, 0)]
    public void The_clock_rolls_over_at_minute_sixty(int hour, int minutes, int nextHour, int nextMinutes)
    {
        // At speed 30, 2.1 seconds are 63 clock seconds, enough for one minute step and too few
        // for a second.
        var dial = new Dial { hour = hour, minutes = minutes, clockSpeed = 30 };
        var face = new Entity().With(dial, new Entity(Dial.HourHand), new Entity(Dial.MinuteHand), new Entity(Dial.SecondHand));

        Sandbox.With(face).Seconds(2.1f);

        Assert.Equal((nextHour, nextMinutes), (dial.hour, dial.minutes));
        // The hour hand turns 30 degrees an hour and half a degree a minute, so 10:59 stands at
        // 329.5. Taking the angle difference makes a full turn count as no error.
        Assert.Equal(0, Maths.AngleDelta((nextHour * 30) + (nextMinutes / 2f), face[Dial.HourHand].LocalAngle), 0.01f);
    }

    [Fact]
    public void Only_the_second_timer_is_armed_again_by_a_new_activation()
    {
        var (once, always) = (new Entity().With(new DisableMeAfterTime()), new Entity().With(new DisableMeAfterTime2()));
        var app = Sandbox.With(once, always);
        app.Seconds(3.1f);
        Assert.False(once.Active || always.Active);

        once.Active = always.Active = true;
        app.Seconds(3.1f);
        // Both went off after their first wait; switched on again, the first now stays on for good
        // measure of the same time while the second goes off again.
        Assert.Equal((true, false), (once.Active, always.Active));
    }

    [Fact]
    public void A_companion_follows_its_leader_on_late_and_off_at_once()
    {
        var companion = new Entity().Hidden();
        var leader = new Entity().With(new EnableOtherObjectOnEnable { ObjectToEnable = companion });
        var app = Sandbox.With(leader, companion);
        app.Seconds(0.9f);
        Assert.False(companion.Active);
        app.Seconds(0.2f);
        Assert.True(companion.Active);

        leader.Active = false;
        app.Frames(1);
        Assert.False(companion.Active);
    }

    [Fact]
    public void The_rods_answer_five_presses_in_all_whichever_button_is_pressed()
    {
        var rod = new Entity();
        // Two buttons share one rod and are pressed in turn. Five successes followed by two
        // refusals show that the allowance is counted across instances, not per button.
        EnableOnTimeScale1[] buttons = [new() { Rod1 = rod, Rod2 = rod }, new() { Rod1 = rod, Rod2 = rod }];
        Sandbox.With(rod, new Entity().With(buttons));

        Assert.Equal([true, true, true, true, true, false, false], Enumerable.Range(0, 7).Select(press =>
        {
            buttons[0].ds();
            buttons[press % 2].OnAdClicked();
            return rod.Active;
        }));
    }

    [Fact]
    public void A_car_lurches_each_time_it_is_shown()
    {
        var lurches = 0;
        var jerk = new PlayJerkAnim();
        var car = new Entity().With(
            new PlayClildJerkAnim { PJA = jerk },
            new Entity().With(jerk, new ClipPlayer(new Clip(jerk.animationName, 0.2f).When(0.5f, _ => lurches++))));
        var app = Sandbox.With(car);
        app.Seconds(2);
        car.Active = false;
        // Switching off and on counts as a new showing. Two lurches in all also mean that the clip
        // does not repeat while the car stays visible.
        car.Active = true;
        app.Seconds(2);

        Assert.Equal(2, lurches);
    }

    /// <summary>
    /// The stops are not plain rounding to quarters: 0.62 falls back to 0.5 as expected, but 0.87
    /// goes to 1 although 0.75 would be nearer.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0)]
    [InlineData(0.13f, 0.25f)]
    [InlineData(0.62f, 0.5f)]
    [InlineData(0.87f, 1)]
    public void A_scroll_bar_settles_on_a_stop(float from, float stop)
    {
        // The content is twice as wide as the view, so there is a real distance to scroll and the
        // start position can set the bar.
        var view = new ScrollView("View", new Widget().Sized(2000, 100)) { StartsAt = new Vector2(from, 0) }.Sized(1000, 100);
        var bar = new ScrollBar("Bar", view, new Widget().Sized(100, 10)).Sized(400, 10);

        Sandbox.With(new Canvas().With(view, bar.With(new ScrollManager { SB = bar }))).Seconds(2);

        Assert.Equal(stop, bar.Value, 0.001f);
    }

    [Fact]
    public void A_gun_keeps_a_request_until_its_rate_allows_the_shot()
    {
        var bullets = new List<Entity>();
        var gun = new GunFire { Fire = true, BulletTemplate = Bullet };
        var app = Sandbox.With(new Entity().With(gun, new Sphere3D(1)));
        app.Seconds(0.1f);
        // This second request comes too soon after the first. It must yield no bullet by 0.9
        // seconds, yet still be answered later without being made again.
        gun.Fire = true;
        app.Seconds(0.8f);
        Assert.Equal(new Vector3(0, -10, 0), Assert.Single(bullets).Need<Body3D>().Velocity);

        app.Seconds(2);
        Assert.Equal(2, bullets.Count);

        Entity Bullet()
        {
            // Without gravity the bullet keeps the velocity the gun gave it, so it can be compared
            // exactly.
            bullets.Add(new Entity().With(new Body3D { GravityScale = 0 }, new Sphere3D(0.2f)));
            return bullets[^1];
        }
    }

    [Fact]
    public void A_screenshot_takes_the_first_free_number_and_cannot_leave_the_data_folder()
    {
        using var folder = new TemporaryFolder();
        var scales = new List<int>();
        var photographer = new Photographer(folder["data"], scale =>
        {
            scales.Add(scale);
            return new Screenshot(1, 1, new byte[4]);
        });
        var app = Sandbox.With(new Entity().With(new CaptureScreenshot { fileName = "Lap.jpg", quality = CaptureScreenshot.Quality.GOOD }));
        app.Screen.Photographer = photographer;
        // The first frame has to come before the files are written: writing a file does not create
        // its folder, so the component must have made it by then.
        app.Frames(1);
        File.WriteAllText(folder["data/Assets/Screenshots/Lap-0.png"], "");
        File.WriteAllText(folder["data/Assets/Screenshots/Lap-1.png"], "");

        app.Input.Feed.KeyDown(Key.K);
        app.Frames(3);

        // One capture at scale 3, although the key stays down for three frames.
        Assert.Equal([3], scales);
        Assert.True(File.Exists(folder["data/Assets/Screenshots/Lap-2.png"]));
        // The first path names a sibling folder that begins with the same letters as the data
        // folder, which a plain prefix comparison would let through.
        Assert.All(["../data2/a.png", folder["a.png"]], path => Assert.Throws<ArgumentException>(() => photographer.Capture(path, 1)));
    }
}
