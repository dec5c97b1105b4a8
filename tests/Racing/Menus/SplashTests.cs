using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class SplashTests
{
    [Fact]
    public void A_first_launch_waits_for_the_agreement_and_later_launches_go_straight_on()
    {
        var game = Menus.Open(RaceSceneNames.Splash).Wait(3);
        Assert.Equal((RaceSceneNames.Splash, MenuLoaderAfterSplash.Waiting), (game.Scene.Name, game.Pref(RaceKeys.PrivacyPolicy)));

        game.Tap("Agree").UntilScene(RaceSceneNames.Menu, 1);
        Assert.Equal(MenuLoaderAfterSplash.Agreed, game.Pref(RaceKeys.PrivacyPolicy));

        game = game.Restart(RaceSceneNames.Splash).Wait(0.5f);
        Assert.False(game.Offers("Agree"));
        game.UntilScene(RaceSceneNames.Menu, 2);
    }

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

        game.UntilScene(RaceSceneNames.Menu, 2);
    }

    [Fact]
    public void The_loading_animation_moves_on_one_frame_a_pass_and_starts_again_after_nine()
    {
        Entity[] frames = [.. Enumerable.Range(0, 12).Select(i => new Entity($"Frame{i}").Hidden())];
        var animation = new loading_animation { loading_imgs = frames, delay_time = 0.05f };
        var app = Sandbox.With([.. frames, new Entity("Trail").With(animation)]);
        List<int> seen = [animation.i];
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
        var game = Menus.Open(RaceSceneNames.Splash);
        Assert.False(game.Named("Loading").Active);
        game = Menus.Open(RaceSceneNames.Splash, (RaceKeys.PrivacyPolicy, 1));
        Assert.True(game.Named("Loading").Active);
    }
}
