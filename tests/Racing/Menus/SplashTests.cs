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
    public void The_loading_trail_grows_one_print_a_pass_and_starts_again_after_nine()
    {
        var game = Menus.Open(RaceSceneNames.Splash);
        var trail = game.Find<loading_animation>();
        List<int> seen = [trail.i];
        game.Advanced += () =>
        {
            if (seen[^1] != trail.i)
            {
                seen.Add(trail.i);
            }
        };
        game.Wait(4);
        Assert.True(seen.Count > 10 && seen.Contains(8));
        Assert.All(seen.Zip(seen.Skip(1)), step => Assert.Equal((step.First + 1) % 9, step.Second));
        Assert.Equal(1, trail.loading_imgs.Count(frame => frame.Active));
    }
}
