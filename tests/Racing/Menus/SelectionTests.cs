using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class SelectionTests
{
    private const string Story = RaceSceneNames.StorySelection;
    private const string Knockout = RaceSceneNames.KnockoutSelection;

    [Theory]
    [InlineData("Level2", Story, 2)]
    [InlineData("Level5", Story, 5)]
    [InlineData("Level7_N", Knockout, 2)]
    [InlineData("Level8_N", Knockout, 3)]
    [InlineData("Level9_N", Knockout, 1)]
    [InlineData("", Story, 1)]
    public void A_won_race_opens_the_selection_on_the_level_it_unlocked_and_only_once(string nextLevel, string scene, int page)
    {
        var game = Menus.After(nextLevel, scene);
        Assert.Equal(page, game.Find<LevelSelectionManagerNew>().MissionAtDisplay);
        Assert.Equal("", game.Game.Shared<RaceCarryOver>().NextLevel_name);
        Assert.Equal(1, game.Restart(scene).Wait(0.5f).Find<LevelSelectionManagerNew>().MissionAtDisplay);
    }

    [Theory]
    [InlineData(Story, null, false)]
    [InlineData(Story, 0, false)]
    [InlineData(Story, 1, true)]
    [InlineData(Story, 7, true)]
    [InlineData(Knockout, 0, false)]
    [InlineData(Knockout, 1, true)]
    public void Paging_shows_the_play_button_and_the_lock_by_the_unlock_key(string scene, int? stored, bool playable)
    {
        var key = scene == Story ? RaceKeys.LevelUnlocked(2) : RaceKeys.KnockoutUnlocked(7);
        var game = Menus.Open(scene, stored is { } value ? [(key, value)] : []).Tap("Next").Wait(0.1f);
        Assert.Equal((playable, !playable), (game.Offers("Play"), game.Named("MissionObjects")["Page2/Lock"].Active));
        game.Tap("Previous").Wait(0.1f);
        Assert.True(game.Offers("Play"));
    }

    [Theory]
    [InlineData(Story, 5)]
    [InlineData(Knockout, 3)]
    public void The_pages_past_the_last_level_say_so_and_offer_no_play_button(string scene, int lastLevel)
    {
        var keys = Enumerable.Range(2, 8).SelectMany(level => new[] { (RaceKeys.LevelUnlocked(level), 1), (RaceKeys.KnockoutUnlocked(level), 1) });
        var game = Menus.Open(scene, [.. keys]);
        var selection = game.Find<LevelSelectionManagerNew>();
        for (var page = 2; page <= LevelSelectionManagerNew.Pages; page++)
        {
            game.Tap("Next").Wait(0.1f);
            Assert.Equal((page, page <= lastLevel), (selection.MissionAtDisplay, game.Offers("Play")));
        }

        game.Tap("Next").Wait(2);
        Assert.Equal(6, selection.MissionAtDisplay);
        Assert.Contains("更多比赛即将到来", game.Texts);
        Assert.InRange(game.Named("MissionObjects")["Page6"].Position.X, 530, 550);
    }

    [Theory]
    [InlineData(Story, 1, "Level1")]
    [InlineData(Story, 3, "Level3")]
    [InlineData(Knockout, 1, "Level6_N")]
    [InlineData(Knockout, 2, "Level7_N")]
    public void The_play_button_loads_the_level_of_its_page(string scene, int page, string level)
    {
        var game = Menus.Open(scene, (RaceKeys.LevelUnlocked(page), 1), (RaceKeys.KnockoutUnlocked(page + 5), 1));
        for (var step = 1; step < page; step++)
        {
            game.Tap("Next");
        }

        game.Tap("Play").UntilScene(level, 3);
    }

    [Fact]
    public void The_first_race_load_shows_its_notice_once_whichever_screen_starts_it()
    {
        var game = Menus.Open(Story).Tap("Play").Wait(0.1f);
        Assert.True(game.Named("TempLoadingText").Active);
        game = game.Restart(Story).Wait(0.5f).Tap("Play").Wait(0.1f);
        Assert.False(game.Named("TempLoadingText").Active);

        var modes = Menus.Open(RaceSceneNames.Modes, (RaceKeys.RaceLoaded, 1)).Tap("Endless").Wait(0.1f);
        Assert.False(modes.Named("TempLoadingBackground").Active);
    }

    [Fact]
    public void The_back_key_closes_the_rules_first_and_then_leaves_for_the_modes()
    {
        var game = Menus.Open(Knockout).Tap("Goals").Wait(0.4f);
        Assert.True(game.Offers("CloseGoals"));
        game.Press(Key.Escape).Wait(0.2f);
        Assert.Equal(Knockout, game.Scene.Name);
        Assert.False(game.Offers("CloseGoals"));
        game.Press(Key.Escape).UntilScene(RaceSceneNames.Modes, 3);
        Assert.Equal(0, game.Pref(RaceKeys.KnockoutUnlocked(8)));
        Assert.True(game.Game.Preferences.Has(RaceKeys.KnockoutUnlocked(6)));
    }
}
