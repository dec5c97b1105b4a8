/*
 * Checks the mode screen: which selections are open, when videos are offered, where the back key
 * leads and what the two video buttons pay. Tests open the screen with chosen keys or host
 * settings, tap, and follow the scene, the cash and the log.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class ModeTests
{
    [Theory]
    [InlineData("Story", RaceSceneNames.StorySelection)]
    [InlineData("Knockout", RaceSceneNames.KnockoutSelection)]
    public void The_selections_stay_locked_until_a_first_race_has_started(string mode, string selection)
    {
        // The wait gives a wrong scene change time to happen before the test checks that the
        // screen has stayed and shows the hint.
        var game = Menus.Open(RaceSceneNames.Modes).Tap(mode).Wait(1);
        Assert.Equal(RaceSceneNames.Modes, game.Scene.Name);
        Assert.Contains("先跑一场训练赛", game.Texts);
        Assert.True(game.Named("StartHere").Active);

        game = Menus.Open(RaceSceneNames.Modes, (RaceKeys.Tutorial, (int)TutorialStep.Done));
        Assert.DoesNotContain("先跑一场训练赛", game.Texts);
        game.Tap(mode).UntilScene(selection, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_videos_show_only_while_offered_and_the_back_key_goes_to_the_store(bool videos)
    {
        var game = Menus.Open(RaceSceneNames.Modes, new Desktop.HostSettings { Videos = videos });
        // Both buttons follow the host's video setting, while CanShowAds is set to 1 either way.
        Assert.Equal((videos, videos), (game.Offers("Button1"), game.Offers("Button2")));
        Assert.Equal(1, game.Pref(RaceKeys.CanShowAds));
        game.Press(Key.Escape).UntilScene(RaceSceneNames.Store, 3);
    }

    [Fact]
    public void The_first_video_pays_five_thousand_and_the_second_asks_for_a_video_that_pays_nothing()
    {
        using var log = new StringWriter();
        var game = new Driver(RaceSceneNames.Modes, new DriverSetup
        {
            Host = new Desktop.HostSettings { Videos = true },
            Logger = new Desktop.FileLogger(null, verbose: true) { Echo = log },
        }).Wait(0.5f);
        // Skip appearing shows that the video is running; the four seconds let it finish by
        // itself, and only then is the cash read.
        game.Tap("Button1").UntilButton("Skip", 1).Wait(4);
        Assert.Equal(5000, game.Pref(RaceKeys.TotalCash));
        Assert.Contains("加金币", log.ToString(), StringComparison.Ordinal);

        game.Tap("Button2").UntilButton("Skip", 1).Wait(4);
        // The total still includes the first payment, so an unchanged 5000 means that the second
        // video added nothing, and the player stays on this screen.
        Assert.Equal((5000, RaceSceneNames.Modes), (game.Pref(RaceKeys.TotalCash), game.Scene.Name));
        Assert.Contains("解锁", log.ToString(), StringComparison.Ordinal);
    }
}
