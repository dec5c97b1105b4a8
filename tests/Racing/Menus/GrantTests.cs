/*
 * Checks how reward approvals become cash. Event texts are handed straight to AdsManager in the
 * store and in scenes that have no reward panel, and the store's own buttons are tapped with
 * videos offered. The results are read from the stored cash, the panel and the log.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class RaceGrantTests
{
    /// <summary>
    /// The amount in the event only has to be a number and is not what gets paid: 250, 7 and 2.5
    /// all pay 3000. The marker may sit inside a longer first field, and a third field is ignored.
    /// A marker without a usable number is logged, while other events are passed over silently.
    /// </summary>
    [Theory]
    [InlineData("REWARDAPPROVEDINFO|250", 3000, false)]
    [InlineData("xREWARDAPPROVEDINFOx|7", 3000, false)]
    [InlineData("REWARDAPPROVEDINFO|2.5|x", 3000, false)]
    [InlineData("REWARDAPPROVEDINFO", 0, true)]
    [InlineData("REWARDAPPROVEDINFO|lots", 0, true)]
    [InlineData("LOADEDREWARDED", 0, false)]
    [InlineData("HIDDENREWARDED|9", 0, false)]
    public void An_approval_pays_in_the_store_and_a_malformed_one_is_logged_and_pays_nothing(string ev, int paid, bool logged)
    {
        using var log = new StringWriter();
        var game = new Driver(RaceSceneNames.StoreAlias, new DriverSetup
        {
            Host = new Desktop.HostSettings { Videos = true },
            Logger = new Desktop.FileLogger(null, verbose: false) { Echo = log },
        }).Wait(0.5f);
        game.Tap("FreeCash");
        game.Find<AdsManager>().onAdlumenEventReceived(ev);
        // A payment closes the panel; without one it stays open, hence paid == 0 as its expected
        // state.
        Assert.Equal((paid, paid == 0), (game.Pref(RaceKeys.TotalCash), game.Named("RewardedVideoObjects").Active));
        Assert.Equal(logged, log.ToString().Contains(ev, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(RaceSceneNames.Menu)]
    [InlineData(RaceSceneNames.Splash)]
    public void A_grant_without_its_target_in_the_scene_does_nothing(string scene)
    {
        var game = Menus.Open(scene);
        var ads = game.Find<AdsManager>();
        // Neither call may throw or pay when the scene has nothing to receive the grant.
        ads.grant_Reward();
        ads.onAdlumenEventReceived("REWARDAPPROVEDINFO|1");
        game.Wait(0.2f);
        Assert.Equal((scene, 0), (game.Scene.Name, game.Pref(RaceKeys.TotalCash)));
    }

    [Theory]
    [InlineData(RaceSceneNames.Store, "Prize", 3000, false)]
    [InlineData(RaceSceneNames.StoreAlias, "Prize", 3000, false)]
    [InlineData(RaceSceneNames.Store, "Now", 5000, true)]
    public void The_store_pays_at_once_by_its_prize_and_its_panel(string scene, string button, int paid, bool panelStays)
    {
        var game = Menus.Open(scene, new Desktop.HostSettings { Videos = true }).Tap("FreeCash");
        if (button == "Prize")
        {
            // Prize is offered only after the video panel part has been closed, whereas Now pays
            // straight away, pays 5000 and leaves the panel open.
            Assert.False(game.Offers("Prize"));
            game.Tap("CloseVideo").Tap("Prize");
        }
        else
        {
            game.Tap(button);
        }

        Assert.Equal((paid, panelStays), (game.Pref(RaceKeys.TotalCash), game.Named("RewardedVideoObjects").Active));
        // No Skip button means that the payment came without a video being opened.
        Assert.False(game.Offers("Skip"));
    }
}
