/*
 * Builds the level selection screen, for the knockout when knockout is true and for the story
 * otherwise. Build turns page numbers into a list of levels, where null stands for a page with no
 * race, and makes the big pages, the rules dialogs and the small cards from that one list. It
 * gathers them in a canvas, hands the parts to one LevelSelectionManagerNew and joins the buttons
 * to it by name. The class keeps no state of its own, so what happens after a press or a scroll is
 * up to that manager.
 */
namespace Gambolia.Racing;

/// <summary>"DogLevelSelection" (also "LevelSelection") and "KnockoutLevelSelection": a page for each level, and a last one to come.</summary>
internal static class SelectionScene
{
    private const float CardWidth = 860;
    private const float CardHeight = 1000;
    private const float ScreenWidth = 1080;
    private const float CardStripHeight = 230;
    /// <summary>
    /// Cards reads levels[0] to levels[4] by this count, so LevelSelectionManagerNew.Pages must be
    /// at least 5 or building the scene fails. The row's width and the bar's steps follow from it
    /// too.
    /// </summary>
    private const int CardCount = 5;

    public static void Build(Scene scene, bool knockout)
    {
        scene.ReadsBackKey = true;
        // A page for which LevelOf gives no name becomes null instead of being dropped, which
        // keeps index i in step with page i + 1. The list is made once because the pages, dialogs
        // and cards all read it.
        var levels = Enumerable.Range(1, LevelSelectionManagerNew.Pages)
            .Select(page => LevelSelectionManagerNew.LevelOf(page, knockout) is { } name ? RaceLevels.OfScene(name) : null).ToList();
        // Pages lie 1050 apart, so cards 860 wide leave a gap of 190: page 3 stands at 2 * 1050 =
        // 2100. The last page breaks the step and stands at 5350, so its place can't be worked out
        // from the step alone.
        var strip = new Widget("MissionObjects").At(0, LevelSelectionManagerNew.PageY)
            .With(levels.Select((level, i) => Page(i + 1, level, knockout).At(PageX(i + 1), 0)));
        // A page without a race gets a dialog as well, so that objectives[i] belongs to page i + 1
        // without gaps.
        Entity[] objectives = [.. levels.Select((level, i) => Objectives(i + 1, level))];
        var firstLoad = MenuWidgets.FirstLoad(out var firstText);
        var play = Ui.Button("Play", new Caption("开始比赛", "Race!"), Icons.Play, Palette.Green, 620, 170).Anchored(Anchors.Bottom, 0, 150).Main()
            .With(Motion.Pulse(0.025f));
        var cards = Cards(levels);
        var bar = CardsBar(cards);
        // The dialogs and the first-load cover are added after Canvas has returned, so they come
        // later among the children than the loading cover. They must be in before the loop below,
        // which looks for the CloseGoals buttons inside the dialogs.
        var canvas = MenuWidgets.Canvas(out var loading,
            MenuWidgets.Backdrop(),
            strip,
            cards,
            bar,
            MenuWidgets.Corner("Back", Icons.Back, Palette.Orange),
            MenuWidgets.Wallet(out var cash),
            MenuWidgets.Heading(knockout ? new Caption("淘汰赛", "Knockout") : new Caption("故事模式", "Story"), knockout ? Palette.Red : Palette.Orange),
            MenuWidgets.Arrow("Previous", right: false).Anchored(Anchors.Left, 90, 60),
            MenuWidgets.Arrow("Next", right: true).Anchored(Anchors.Right, -90, 60),
            play).With(objectives).With(firstLoad, firstText);
        cash.Add(new WalletLabel());
        var manager = new LevelSelectionManagerNew
        {
            isKnockOut = knockout,
            ScrollView = cards,
            LoadingObjects = loading,
            TempLoadingBackground = firstLoad,
            TempLoadingText = firstText,
            MissionObjects = strip,
            NextButton = play,
            MissionObjectiveImages = objectives,
        };
        // Buttons are found by walking the finished canvas, so one added to it later would stay
        // without an action.
        foreach (var button in canvas.Below<Button>())
        {
            // Several buttons share the names "Goals" and "CloseGoals" and so the same handler,
            // which isn't told the page: the manager has to know which one is showing. A name with
            // no case here throws while the scene is built, not when the button is pressed.
            button.Clicked += button.Name switch
            {
                "Back" => manager.LoadModeSelectionScene,
                "Previous" => manager.onLeftNavigation,
                "Next" => manager.onRightNavigation,
                "Play" => manager.onPlayButtonClicked,
                "Goals" => manager.onNextButtonClicked,
                "CloseGoals" => manager.disableAllObjectiveImages,
                _ => throw new InvalidOperationException($"The button \"{button.Name}\" does nothing."),
            };
        }

        cards.Scrolled += manager.OnScroll;
        scene.Add(Camera.Flat().With(new Service()), MenuWidgets.Music(), canvas, new Entity("GM").With(manager));
    }

    /// <summary>
    /// Five little cards of the levels, between the heading and the page, to drag through. The strip opens at its far end and coasts
    /// back to the first card, each card growing as it passes the middle.
    /// </summary>
    private static ScrollView Cards(IReadOnlyList<RaceLevel?> levels)
    {
        // This is also how far the strip scrolls to bring the next card to the middle.
        const float Apart = 220;
        // The row is one screen wide plus four gaps, 1080 + 4 * 220 = 1960, which leaves 880 to
        // scroll. The spare half screen at either end lets the first and the fifth card reach the
        // middle.
        var row = new Widget("Cards").Sized(ScreenWidth + ((CardCount - 1) * Apart), CardStripHeight).With(Enumerable.Range(0, CardCount).Select(i =>
        {
            // Places are counted from the row's centre: i = 0 gives (0 - 2) * 220 = -440, i = 2
            // gives 0 and i = 4 gives 440. Dividing by 2f keeps the half if the count is ever
            // even.
            var card = Ui.Pill(104, 72, Palette.Ink, radius: 16, outline: 4).Named($"Card{i + 1}").At((i - ((CardCount - 1) / 2f)) * Apart, 0);
            return levels[i] is { } level
                ? card.With(
                    new Picture(LevelCards.Of(level.Track), 92, 60),
                    Ui.Pill(34, 26, Palette.Ink.Faded(0.7f)).At(-28, 16).With(Ui.Title($"{i + 1}", 20).At(0, 1)))
                : card.With(new Picture(Icons.Clock, 46).With(Motion.Sway(5)));
        }));
        return new ScrollView("ScrollView", row) { StartsAt = Anchors.TopRight }.Sized(ScreenWidth, CardStripHeight).Anchored(Anchors.Top, 0, -495);
    }

    /// <summary>
    /// A bar under the cards in five steps, one for each card, whose thumb fills the step of the card in the middle. It eases the
    /// strip toward the nearest card's place every frame, so the strip comes to rest with a card in the middle once it is let go.
    /// </summary>
    private static ScrollBar CardsBar(ScrollView cards)
    {
        // Five steps of 108 make a bar 540 wide. The dots are centred as the cards are, from -216
        // to 216, so that each marks the middle of its card's step.
        const float Step = 108;
        const float Height = 26;
        var track = Ui.Pill(Step * CardCount, Height, Palette.Ink.Faded(0.45f)).With(Enumerable.Range(0, CardCount)
            .Select(i => Ui.Pill(10, 10, Palette.Cream.Faded(0.55f)).At((i - ((CardCount - 1) / 2f)) * Step, 0)));
        var thumb = Ui.Pill(Step, Height, Palette.Yellow, outline: 5).Named("Thumb");
        var bar = new ScrollBar("ScrollBar", cards, thumb).Sized(Step * CardCount, Height).Anchored(Anchors.Top, 0, -592);
        // The track is added last but moved to the front of the children, so that it is drawn
        // beneath the thumb and doesn't cover it.
        bar.Add(track).MoveToIndex(0);
        return bar.With(new ScrollManager { SB = bar });
    }

    /// <summary>The strip puts page 1 at the centre; the others follow it to the right.</summary>
    private static float PageX(int page) => page == LevelSelectionManagerNew.Pages ? 5350 : (page - 1) * 1050;

    /// <summary>
    /// A page without a level has neither a "Goals" button nor a lock. On the others the lock's
    /// nodes are added after the picture, so that the veil lies over it.
    /// </summary>
    private static Widget Page(int page, RaceLevel? level, bool knockout) => level is null
        ? Ui.Panel(CardWidth, CardHeight, radius: 60).Named($"Page{page}").With(
            new Picture(Motes.Sunburst, 700).At(0, 120).Tinted(Palette.Yellow).Faded(0.4f).With(Motion.Spin(10)),
            new Picture(Icons.Clock, 260).At(0, 140).With(Motion.Sway(5)),
            Ui.Text(new Caption("更多比赛即将到来", "More races are coming"), 62).At(0, -140),
            Ui.Text(new Caption("这一页还没有比赛", "No race on this page yet"), 40).At(0, -300))
        : Ui.Panel(CardWidth, CardHeight, radius: 60).Named($"Page{page}").With(
            Ui.Pill(780, 470, Palette.Ink, radius: 40).At(0, 200),
            new Picture(LevelCards.Of(level.Track), LevelCards.Width, LevelCards.Height).At(0, 200),
            new Picture(ShellArt.Dog, 220).At(-230, 110).With(Motion.Bob(10, 0.9f)),
            new Picture(knockout ? Icons.Crown : Icons.Trophy, 150).At(250, 150).With(Motion.Sway(6)),
            Ui.Pill(260, 86, Palette.Ink.Faded(0.6f)).At(-230, 370).With(Ui.Title($"第 {page} 关", 48).At(0, 2)),
            Ui.Text(level.Name, 66).At(0, -110),
            Ui.Text(level.Objective, 40).At(0, -250),
            Ui.Button("Goals", new Caption("比赛规则", "Rules"), Icons.Info, Palette.Blue, 420, 120).At(0, -400)).With(Lock(page, level, knockout));

    /// <summary>A lock over the card of every level but the first, shown while its key reads 0.</summary>
    private static IEnumerable<Node> Lock(int page, RaceLevel level, bool knockout)
    {
        // The first page yields nothing, so it has no lock and can be played from the start.
        if (page == 1)
        {
            yield break;
        }

        // The veil is as large as the picture's frame, 780 by 470, and takes the same place, so
        // the two must be changed together.
        var padlock = Padlock().At(0, 200).Hidden();
        yield return padlock;
        // The key goes by the level's own number, not the page, and the story and the knockout
        // have separate keys, so opening a level in one doesn't open it in the other.
        yield return new LevelButtonLockUIManager
        {
            LockObject = padlock,
            PrefString = knockout ? RaceKeys.KnockoutUnlocked(level.Number) : RaceKeys.LevelUnlocked(level.Number),
        };
    }

    /// <summary>A veil over the card's picture, through which its setting shows, with a lock and what opens it.</summary>
    private static Widget Padlock() => new Widget("Lock").With(
        Ui.Pill(780, 470, Palette.Ink.Faded(0.55f), radius: 40),
        new Picture(Icons.Lock, 170).At(0, 60).With(Motion.Sway(6, 1.6f)),
        Ui.Pill(640, 110, Palette.Ink.Faded(0.85f)).At(0, -110).With(
            Ui.Title(new Caption("赢下上一关来解锁", "Win the race before to open it"), 38).Sized(600, 0).At(0, 2)));

    /// <summary>
    /// The number of dogs comes from the level, but the ten hits are written into the caption and
    /// must be changed by hand if that rule changes.
    /// </summary>
    private static Widget Objectives(int page, RaceLevel? level) => Ui.Dialog($"Objectives{page}",
        new Caption("比赛规则", "Rules"),
        860,
        900,
        Palette.Blue,
        level is null
            ? Ui.Text(new Caption("这一页还没有比赛", "No race on this page yet"), 50).At(0, 120)
            : new Widget("Rules").With(
                Ui.Text(level.Name, 60).At(0, 230),
                Rule(Icons.Flag, level.Objective).At(0, 90),
                Rule(Icons.Person, new Caption($"{level.Racers} 只狗狗参赛", $"{level.Racers} dogs in the race")).At(0, -30),
                Rule(Icons.Heart, new Caption("撞到十次就出局", "Ten hits and you are out")).At(0, -150)),
        Ui.Button("CloseGoals", new Caption("知道了", "Got it"), Icons.Check, Palette.Green, 480, 140).At(0, -320)
            .With(KeyCaps.Of(Key.Enter, 40).At(190, -52))).Hidden();

    /// <summary>
    /// The icon spans -350 to -270 and the text -240 to 320, so both stay inside the pill's 740.
    /// </summary>
    private static Widget Rule(Art icon, Caption caption) => Ui.Pill(740, 110, MenuWidgets.Inset, radius: 30).With(
        new Picture(icon, 80).At(-310, 0),
        Ui.Text(caption, 40).Sized(560, 0).At(40, 0));
}
