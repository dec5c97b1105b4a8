/*
 * Checks the way from launch to menu: the splash with its privacy gate, the loading animation and
 * the loading screen. The stored answer under the privacy key steers the gate, so the tests seed
 * it, see whether "Agree" is offered and wait for the next scene. The animation is tested apart
 * from the scenes, in a sandbox stepped frame by frame.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class SplashTests
{
    /// <summary>
    /// Three launches are tried: with no answer stored, with one waiting, and again after agreeing.
    /// Only the waiting one stops at the panel.
    /// </summary>
    [Fact]
    public void A_first_launch_goes_on_by_itself_and_a_waiting_gate_goes_on_once_agreed()
    {
        var game = Menus.Open(RaceSceneNames.Splash);
        Assert.False(game.Offers("Agree"));
        Assert.False(game.Game.Preferences.Has(RaceKeys.PrivacyPolicy));
        game.UntilScene(RaceSceneNames.Loading, 2).UntilScene(RaceSceneNames.Menu, 2);

        // Three seconds is longer than the limit given to the first launch for leaving the splash,
        // so still being there shows that the gate holds.
        game = Menus.Open(RaceSceneNames.Splash, (RaceKeys.PrivacyPolicy, MenuLoaderAfterSplash.Waiting)).Wait(3);
        Assert.Equal(RaceSceneNames.Splash, game.Scene.Name);
        Assert.False(game.Offers("Decline"));
        game.Tap("Agree").UntilScene(RaceSceneNames.Menu, 3);
        Assert.Equal(MenuLoaderAfterSplash.Agreed, game.Pref(RaceKeys.PrivacyPolicy));

        game = game.Restart(RaceSceneNames.Splash).Wait(0.5f);
        Assert.False(game.Offers("Agree"));
        game.UntilScene(RaceSceneNames.Menu, 4);
    }

    /// <summary>
    /// 0 and 1 let the player through, while 3 and 6 ask. Where the panel asks, the menu can be
    /// reached only after the tap below.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(6, true)]
    [InlineData(3, true)]
    public void A_stored_answer_decides_whether_the_panel_asks(int stored, bool asks)
    {
        var game = Menus.Open(RaceSceneNames.Splash, (RaceKeys.PrivacyPolicy, stored));
        Assert.Equal(asks, game.Offers("Agree"));
        if (asks)
        {
            game.Tap("Agree");
        }

        game.UntilScene(RaceSceneNames.Menu, 4);
    }

    [Fact]
    public void The_loading_animation_moves_on_one_frame_a_pass_and_starts_again_after_nine()
    {
        Entity[] frames = [.. Enumerable.Range(0, 12).Select(i => new Entity($"Frame{i}").Hidden())];
        var animation = new loading_animation { loading_imgs = frames, delay_time = 0.05f };
        var app = Sandbox.With([.. frames, new Entity("Trail").With(animation)]);
        // Only changes of the index are recorded, so the list shows the order of passes and not
        // how long each lasted.
        List<int> seen = [animation.i];
        // 600 frames are ten seconds. Sixteen passes counted round nine values end on 16 - 9 = 7,
        // the last number expected below and the one picture left showing.
        for (var frame = 0; frame < 600; frame++)
        {
            app.Frames(1);
            if (seen[^1] != animation.i)
            {
                seen.Add(animation.i);
            }
        }

        // A pass over twelve frames takes 0.6 s, so ten seconds make sixteen passes.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 0, 1, 2, 3, 4, 5, 6, 7], seen);
        Assert.Equal([frames[7]], frames.Where(each => each.Active));
    }

    [Fact]
    public void The_loading_trail_shows_only_once_the_splash_goes_on()
    {
        var game = Menus.Open(RaceSceneNames.Splash, (RaceKeys.PrivacyPolicy, MenuLoaderAfterSplash.Waiting));
        Assert.False(game.Named("Loading").Active);
        game = Menus.Open(RaceSceneNames.Splash);
        Assert.True(game.Named("Loading").Active);
    }

    /// <summary>
    /// A count of -1 means that no key is stored. A stored 1 is reset to 0 by the visit, while 2 is
    /// left as it was.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void The_loading_screen_runs_its_dog_and_bar_and_opens_the_menu_after_a_second(int banner, int left)
    {
        var game = banner < 0 ? Menus.Open(RaceSceneNames.Loading) : Menus.Open(RaceSceneNames.Loading, (RaceKeys.GameToMenuAdBar, banner));
        Assert.Equal(left, game.Pref(RaceKeys.GameToMenuAdBar));
        var (bar, dog) = (game.Scene.Find<loading2>()!.LoadingSlider!, (Picture)game.Named("Dog"));
        // The set keeps distinct pictures only. Ten looks, 0.05 s apart, must find four of them in
        // half a second, which is too short for the scene to change.
        HashSet<Art> strides = [];
        var filled = bar.Value;
        Assert.InRange(filled, 0.2f, 0.8f);
        for (var step = 0; step < 10; step++)
        {
            strides.Add(dog.Art!);
            game.Wait(0.05f);
        }

        Assert.Equal(RaceSceneNames.Loading, game.Scene.Name);
        Assert.True(bar.Value > filled);
        Assert.Equal(4, strides.Count);
        game.UntilScene(RaceSceneNames.Menu, 1);
    }
}
