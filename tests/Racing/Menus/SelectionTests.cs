/*
 * Checks the story and knockout selection screens: the page they open on, the sliding strip and
 * the scrolling cards, locks, and the ways out. Most tests open a screen with chosen preferences,
 * tap, and read the page on display and the buttons on offer. The scroll tests reach into the view
 * and its cards instead, because scale and settling can't be seen through buttons. Story pages
 * stand for levels 1 to 5 and knockout pages for levels 6 to 8, so a knockout page is its level
 * less five.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class SelectionTests
{
    private const string Story = RaceSceneNames.StorySelection;
    private const string Knockout = RaceSceneNames.KnockoutSelection;

    /// <summary>
    /// The unlocked level's name gives the page: "Level7_N" is the second knockout level, so page
    /// 2. "Level9_N" lies past the last one, 8, and the screen stays on page 1.
    /// </summary>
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
        // The name is used up by the opening, which is why the restart below expects page 1 again.
        Assert.Equal("", game.Game.Shared<RaceCarryOver>().NextLevel_name);
        Assert.Equal(1, game.Restart(scene).Wait(0.5f).Find<LevelSelectionManagerNew>().MissionAtDisplay);
    }

    [Fact]
    public void Opening_on_a_later_page_slides_the_strip_there_from_the_first()
    {
        // The name has to be set before the scene opens, since the opening reads it. A single
        // frame is run so that the slide is caught near its start.
        var game = new Driver(Story, new DriverSetup { Before = app => app.Shared<RaceCarryOver>().NextLevel_name = "Level3" }).Frames(1);
        var strip = game.Named("MissionObjects");
        Assert.InRange(strip.LocalPosition.X, -300, 0);
        game.Wait(0.25f);
        Assert.InRange(strip.LocalPosition.X, -1900, -800);
        game.Wait(2);
        // The comparer allows X to be off by less than 1 but wants Y exact. For page 3 the strip
        // rests two pages along, at -2100.
        Assert.Equal((-2100, LevelSelectionManagerNew.PageY), (strip.LocalPosition.X, strip.LocalPosition.Y), (x, y) => MathF.Abs(x.Item1 - y.Item1) < 1 && x.Item2 == y.Item2);
    }

    /// <summary>The opening coast, then drags that stop short of a card, past one, and beyond the end: each settles on the nearest card.</summary>
    [Fact]
    public void The_cards_coast_from_the_far_end_to_the_first_at_opening_and_settle_on_the_nearest_card_after_a_drag()
    {
        var game = new Driver(Story).Frames(2);
        var view = game.Find<LevelSelectionManagerNew>().ScrollView;
        var bar = game.Find<ScrollManager>().SB;
        var cards = view.Content.Children;
        Assert.Equal(view, bar.View);
        Assert.InRange(view.Progress.X, 0.9f, 1);
        // Zero velocity alone isn't the end of the opening, so one more second is given before the
        // exact comparison with 0.
        game.Until(() => view.Velocity == Vector2.Zero, 3).Wait(1);
        Assert.Equal(0, view.Progress.X);
        Assert.Equal(new Vector3(2, 2, 0), cards[0].Scale);

        // The scrollable width is the content less the view, and it is shared by the gaps between
        // cards, one fewer than the cards. With five cards one gap is a quarter of the progress,
        // hence the 0.25 below.
        var (middle, apart) = (view.Area.Center, (view.Content.Size.X - view.Size.X) / (cards.Count - 1));
        // Each drag starts from the card where the last one settled. From card 0, 0.8 rounds to 1;
        // 1 + 1.3 = 2.3 gives 2; 2 - 0.4 = 1.6 gives 2 again; 2 + 4.6 = 6.6 runs past the end and
        // stops at 4.
        foreach (var (cardsAlong, card) in new[] { (0.8f, 1), (1.3f, 2), (-0.4f, 2), (4.6f, 4) })
        {
            // Dragging to the left brings later cards in, so the distance is subtracted from the
            // middle.
            game.Drag(middle, middle - new Vector2(apart * cardsAlong, 0), frames: 40);
            game.Wait(2.5f);
            Assert.Equal(card * 0.25f, bar.Value, 0.01f);
            Assert.Equal(card * 0.25f, view.Progress.X, 0.01f);
            Assert.Equal(2, cards[card].Scale.X, 0.05f);
            Assert.Equal(middle.X, cards[card].Position.X, 5f);
        }
    }

    /// <summary>
    /// The scale peaks at 2 on each quarter. The rows fit a rise of 150 thousandths before a peak
    /// and a fall of 100 after it: card 1 grows from 100 to 250, is at 1.5 halfway up at 175, and
    /// is back at 1.5 at 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(50, 0, 1.5f)]
    [InlineData(100, 0, 1)]
    [InlineData(175, 1, 1.5f)]
    [InlineData(250, 1, 2)]
    [InlineData(300, 1, 1.5f)]
    [InlineData(425, 2, 1.5f)]
    [InlineData(550, 2, 1.5f)]
    [InlineData(675, 3, 1.5f)]
    [InlineData(800, 3, 1.5f)]
    [InlineData(925, 4, 1.5f)]
    [InlineData(1000, 4, 2)]
    public void A_scroll_scales_the_card_of_its_stretch_and_no_other(int thousandths, int card, float scale)
    {
        var game = new Driver(Story).Frames(1);
        var manager = game.Find<LevelSelectionManagerNew>();
        var cards = manager.ScrollView.Content.Children;
        // The first frame has already scaled cards, so they are put back to one; whatever differs
        // afterwards is the work of the single OnScroll call.
        foreach (var each in cards)
        {
            each.Scale = Vector3.One;
        }

        // The extra half thousandth keeps float rounding from landing just below the row's number:
        // 175 becomes 0.1755.
        manager.ScrollView.Progress = new Vector2((thousandths + 0.5f) / 1000, 0);
        manager.OnScroll();
        Assert.Equal(scale, cards[card].Scale.X, 0.01f);
        // A scaled card gets a Z of 0, which tells it from an untouched one even in the row where
        // its X scale is 1.
        Assert.Equal(0, cards[card].Scale.Z);
        Assert.All(cards.Where(each => each != cards[card]), each => Assert.Equal(Vector3.One, each.Scale));
    }

    /// <summary>
    /// Page 2 is level 2 in the story and level 7 in knockout. A null row leaves the key out, which
    /// must lock the page just as a stored 0 does, while 7 unlocks it as well as 1.
    /// </summary>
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
        // The first page can be played whatever is stored for the second.
        game.Tap("Previous").Wait(0.1f);
        Assert.True(game.Offers("Play"));
    }

    [Theory]
    [InlineData(Story, 5)]
    [InlineData(Knockout, 3)]
    public void The_pages_past_the_last_level_say_so_and_offer_no_play_button(string scene, int lastLevel)
    {
        // Levels 2 to 9 are unlocked in both modes, so a page without a play button lacks a level
        // and not merely its key.
        var keys = Enumerable.Range(2, 8).SelectMany(level => new[] { (RaceKeys.LevelUnlocked(level), 1), (RaceKeys.KnockoutUnlocked(level), 1) });
        var game = Menus.Open(scene, [.. keys]);
        var selection = game.Find<LevelSelectionManagerNew>();
        for (var page = 2; page <= LevelSelectionManagerNew.Pages; page++)
        {
            game.Tap("Next").Wait(0.1f);
            Assert.Equal((page, page <= lastLevel), (selection.MissionAtDisplay, game.Offers("Play")));
        }

        // One tap more than the loop needs: the screen must rest on page 6, and two seconds let
        // the strip come to a stop before its position is read.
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
        // Both modes' keys are set for either scene; only the one for the scene under test
        // matters. Knockout page 2 needs the key of level 2 + 5 = 7.
        var game = Menus.Open(scene, (RaceKeys.LevelUnlocked(page), 1), (RaceKeys.KnockoutUnlocked(page + 5), 1));
        for (var step = 1; step < page; step++)
        {
            game.Tap("Next");
        }

        game.Tap("Play").UntilScene(level, 3);
    }

    /// <summary>
    /// The first load stores that it happened. The restarted selection and the modes screen, given
    /// that same key directly, must both keep their notices hidden.
    /// </summary>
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

    /// <summary>
    /// One key does two jobs in order: the first press only closes the open panel and stays in the
    /// scene, and the second leaves it.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_rules_first_and_then_leaves_for_the_modes()
    {
        var game = Menus.Open(Knockout).Tap("Goals").Wait(0.4f);
        Assert.True(game.Offers("CloseGoals"));
        game.Press(Key.Escape).Wait(0.2f);
        Assert.Equal(Knockout, game.Scene.Name);
        Assert.False(game.Offers("CloseGoals"));
        game.Press(Key.Escape).UntilScene(RaceSceneNames.Modes, 3);
        // Only the first knockout level has its key written by the visit; no key was passed to
        // Open here.
        Assert.Equal(0, game.Pref(RaceKeys.KnockoutUnlocked(8)));
        Assert.True(game.Game.Preferences.Has(RaceKeys.KnockoutUnlocked(6)));
    }
}
