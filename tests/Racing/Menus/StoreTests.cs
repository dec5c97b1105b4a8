/*
 * Checks the dog store: buying, selecting, the notice for too little cash, and the back key. The
 * tests seed cash or ownership through preferences, step through the dogs with the arrow buttons,
 * and then read preferences and visible objects. A visit opens on dog 1, and the number of taps in
 * each test is counted from there.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// The price itself is enough: 80000 buys dog 6 and leaves 0, while 79999 buys nothing, leaves
    /// the cash alone and keeps dog 1 chosen.
    /// </summary>
    [Theory]
    [InlineData(6, 80000, true, 0)]
    [InlineData(6, 79999, false, 79999)]
    [InlineData(2, 10000, true, 0)]
    [InlineData(4, 30001, true, 1)]
    public void The_store_sells_what_the_wallet_covers_and_selects_what_it_sold(int dog, int cash, bool bought, int left)
    {
        var game = Menus.Open(RaceSceneNames.Store, (RaceKeys.TotalCash, cash));
        for (var step = 1; step < dog; step++)
        {
            game.Tap("Next");
        }

        Assert.Contains($"{RacerPrices.Store[dog - 1]}", game.Texts);
        game.Tap("Buy").Wait(0.1f);
        Assert.Equal((bought, left, bought ? dog : 1), (game.Game.Preferences.Owns(dog), game.Pref(RaceKeys.TotalCash), game.Pref(RaceKeys.ChosenRacer)));
        Assert.Equal((bought, !bought), (game.Offers("Go"), game.Named("InsuffTextObj").Active));

        // Ownership has to survive a restart, not just the visit in which the dog was bought.
        game = game.Restart(RaceSceneNames.Store).Wait(0.5f);
        Assert.Equal(bought, game.Game.Preferences.Owns(dog));
    }

    [Fact]
    public void A_visit_starts_with_the_first_dog_and_stepping_to_an_owned_one_selects_it()
    {
        var game = Menus.Open(RaceSceneNames.Store, (RaceKeys.ChosenRacer, 4), (RaceKeys.RacerOwned(4), 1));
        // The stored choice of dog 4 is replaced by 1 on opening, although dog 4 is owned.
        Assert.Equal(1, game.Pref(RaceKeys.ChosenRacer));
        // Stepping back from the first dog wraps round to the last: 1, 6, 5, 4.
        game.Tap("Previous").Tap("Previous").Tap("Previous");
        Assert.Equal((4, 4), (game.Find<StoreManager>().CurrentBikeAtDisplay, game.Pref(RaceKeys.ChosenRacer)));
        Assert.True(game.Offers("Go"));
        game.Wait(3);
        var spot = MenuStage.StoreSpot(4);
        Assert.InRange(game.Named("PositionCube").Position.X, spot.X - 0.1f, spot.X + 0.1f);
    }

    [Fact]
    public void The_notice_restarts_its_fade_when_it_is_shown_again_and_hides_after_two_and_a_half_seconds()
    {
        var game = Menus.Open(RaceSceneNames.Store).Tap("Next").Tap("Buy").Wait(2);
        var notice = game.Named("InsuffTextObj");
        Assert.InRange(notice.Opacity, 0.05f, 0.2f);
        // The second tap comes 2 s into the first showing. Two seconds later the first would have
        // run out, so a notice still up was restarted; 0.6 s more takes it past its 2.5.
        game.Tap("Buy").Wait(2);
        Assert.True(notice.Active);
        game.Wait(0.6f);
        Assert.False(notice.Active);
    }

    [Fact]
    public void The_back_key_waits_while_the_video_panel_is_open()
    {
        var game = Menus.Open(RaceSceneNames.Store, new Desktop.HostSettings { Videos = true });
        // With the panel open the key must not leave the store. Once the panel is closed, the same
        // key goes to the menu.
        game.Tap("FreeCash").Press(Key.Escape).Wait(0.3f);
        Assert.Equal(RaceSceneNames.Store, game.Scene.Name);
        game.Tap("CloseVideo").Press(Key.Escape).UntilScene(RaceSceneNames.Menu, 3);
    }
}
