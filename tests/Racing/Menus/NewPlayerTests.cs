/*
 * Plays whole stretches of the game through a Driver that finds buttons by label and waits, up to
 * a limit, for a scene to come up. The tests share no state: each builds its own driver, and the
 * two that restart the game must carry on with the driver that Restart returns. Races are run by
 * Autoplay and end in Win, which leaves the driver where the "Next" button is on offer, so a call
 * to Win has to come before that tap.
 */
using Gambolia.Racing;
using Gambolia.Shell;

namespace Gambolia.Tests;

/// <summary>The paths that a player takes through the menus and the races, by taps and keys alone.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_goes_from_the_main_screen_through_the_first_race_to_the_second_level()
    {
        var game = new Driver(SceneNames.Loading).UntilScene(SceneNames.MainUI).Wait(0.5f).Tap("Racing").Press(Key.Enter)
            .UntilScene(RaceSceneNames.Splash, 2).UntilScene(RaceSceneNames.Menu, 4).Wait(0.5f)
            .Tap("Race").UntilScene(RaceSceneNames.Store, 3).Wait(0.5f).Tap("Go").UntilScene(RaceSceneNames.Modes, 3).Wait(0.5f);
        Assert.Contains("先跑一场训练赛", game.Texts);

        game.Tap("Training").UntilScene(RaceSceneNames.Tutorial, 3).Wait(0.5f);
        Assert.True(game.Game.IsFirstRaceTutorial);
        Assert.True(game.Autoplay(300));
        game.UntilButton("Level1").Tap("Level1").UntilScene(RaceSceneNames.Level(1), 3);
        Win(game);
        var banked = game.Pref(RaceKeys.TotalCash);
        // Without this check the comparison after the restart could pass with zero on both sides.
        Assert.True(banked > 0);

        game.Tap("Next").UntilScene(RaceSceneNames.StorySelection, 3).Wait(0.5f);
        // Winning level 1 must open the selection on page 2, not on the first page.
        Assert.Equal(2, game.Find<LevelSelectionManagerNew>().MissionAtDisplay);
        Assert.True(game.Offers("Play"));

        // The restart goes back to the splash, so what is checked from here on has to come from
        // stored preferences.
        game = game.Restart(RaceSceneNames.Splash).UntilScene(RaceSceneNames.Menu, 4).Wait(0.5f);
        Assert.Equal(banked, game.Pref(RaceKeys.TotalCash));
        game.Tap("Modes").UntilScene(RaceSceneNames.Modes, 3).Wait(0.5f);
        Assert.DoesNotContain("先跑一场训练赛", game.Texts);
        game.Tap("Story").UntilScene(RaceSceneNames.StorySelection, 3).Wait(0.5f).Tap("Next").Wait(0.2f);
        Assert.True(game.Offers("Play"));
    }

    /// <summary>
    /// The last two numbers are the first and last level of the mode. Knockout numbers its levels 6
    /// to 8 but its pages from 1, so level 7 is expected on page 7 - 6 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData("Story", RaceSceneNames.StorySelection, 1, 5)]
    [InlineData("Knockout", RaceSceneNames.KnockoutSelection, 6, 8)]
    public void Each_won_level_opens_the_selection_on_the_next_and_the_last_leads_back_to_the_modes(string mode, string selection, int first, int last)
    {
        var game = Menus.Open(RaceSceneNames.Modes, (RaceKeys.Tutorial, (int)TutorialStep.Done), (RaceKeys.PrivacyPolicy, 1))
            .Tap(mode).UntilScene(selection, 3).Wait(0.5f);
        for (var level = first; level <= last; level++)
        {
            Assert.Equal(level - first + 1, game.Find<LevelSelectionManagerNew>().MissionAtDisplay);
            game.Tap("Play").UntilScene(RaceSceneNames.Level(level), 3);
            Win(game);
            // A win before the last level returns to the selection, and the loop's next pass
            // checks its page. Only the last win goes to the modes.
            game.Tap("Next").UntilScene(level == last ? RaceSceneNames.Modes : selection, 3).Wait(0.5f);
        }

        // A restart opens the selection afresh on its first page, and paging through it then shows
        // that the unlocks were stored.
        game = game.Restart(selection).Wait(0.5f);
        for (var page = 2; page <= last - first + 1; page++)
        {
            game.Tap("Next").Wait(0.1f);
            Assert.True(game.Offers("Play"), $"page {page}");
        }
    }

    [Fact]
    public void A_dog_bought_in_the_store_is_the_one_that_races()
    {
        // The wallet holds just the price of the third dog, which two taps of "Next" reach from
        // the first. The purchase therefore leaves 0 and selects racer 3.
        var game = Menus.Open(RaceSceneNames.Menu, (RaceKeys.TotalCash, 15000), (RaceKeys.Tutorial, (int)TutorialStep.Done))
            .Tap("Race").UntilScene(RaceSceneNames.Store, 3).Wait(0.5f).Tap("Next").Tap("Next").Tap("Buy").Wait(0.1f);
        Assert.Equal((0, 3), (game.Pref(RaceKeys.TotalCash), game.Pref(RaceKeys.ChosenRacer)));

        game.Tap("Go").UntilScene(RaceSceneNames.Modes, 3).Wait(0.5f).Tap("Story").UntilScene(RaceSceneNames.StorySelection, 3).Wait(0.5f)
            .Tap("Play").UntilScene(RaceSceneNames.Level(1), 3).Wait(0.5f);
        Assert.Equal(3, game.Find<PlayerCarAI_CS>().player_carNumber);
        Win(game);
    }

    /// <summary>
    /// Both checks give the stored reason for failing as their message, so a lost race explains
    /// itself in the test's output.
    /// </summary>
    private static void Win(Driver game)
    {
        Assert.True(game.Autoplay(200), game.Game.Preferences.FailedReason);
        Assert.True(game.Game.IsRaceComplete, game.Game.Preferences.FailedReason);
        game.UntilButton("Next", 10);
    }
}
