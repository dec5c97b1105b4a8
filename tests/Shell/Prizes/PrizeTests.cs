/*
 * Plays the prize wheel and the gift, and checks what they pay against the reward coins in the
 * preferences. Most tests start with Open, act as a player would and read the amount from the
 * screen, through AmountUnderPointer for the wheel and Collect for the gift, before they compare
 * it with Balance. The drivers of one test share a manual wall clock, so the gift's time moves
 * only when the test moves it, whatever the driver waits.
 */
using System.Globalization;
using Gambolia.Desktop;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class PrizeTests
{
    private const string GiftIsDue = "点击礼包领取奖励";

    private readonly ManualClock clock = new();

    [Theory]
    [InlineData(SceneNames.MainUI, false)]
    [InlineData(SceneNames.MainUI2, true)]
    public void Each_spin_pays_the_sector_under_the_pointer_and_the_balance_survives_a_restart(string scene, bool videos)
    {
        var game = Open(scene, videos).Tap("Wheel");
        var prizes = new List<int>();
        for (var spin = 0; spin < 8; spin++)
        {
            // With videos on, the wait is three seconds longer, to let the video play before the
            // wheel turns.
            game.UntilButton("Spin").Wait(1).Tap("Spin").Wait(videos ? 11.2f : 8.2f);
            // The prize may not be paid yet: this check comes just before the wheel's result is
            // due, and the one 0.4 seconds later must include it.
            Assert.Equal(prizes.Sum(), Balance(game));

            prizes.Add(AmountUnderPointer(game.Wait(0.4f)));
            Assert.Equal(prizes.Sum(), Balance(game));
            Assert.Contains($"金币 {prizes[^1]}", game.Texts);
            Assert.Equal(4, game.Scene.All<Picture>().Count(picture => picture.Name == "Flying coin"));
        }

        // Rules out a wheel that stops at the same sector each time, which would pass the checks
        // in the loop.
        Assert.True(prizes.Distinct().Count() > 1);
        Assert.Contains($"{prizes.Sum()}", game.Restart(scene).Texts);
    }

    [Fact]
    public void An_impatient_player_gets_one_prize()
    {
        var game = Open().Tap("Wheel").Frames(1).UntilButton("Spin");
        var button = game.Scene.Find("Spin")!;

        // Two presses come at once and a third while the wheel turns; the balance must still hold
        // a single prize.
        game.Press(Key.Enter).Press(Key.Enter).Wait(2).Press(Key.Enter).Wait(12);

        Assert.Equal(AmountUnderPointer(game), Balance(game));
        var afterHaste = button.Position;
        // A second wheel that nobody hurried gives the position to compare with, so the early
        // presses may not leave the button displaced.
        Assert.Equal(Open().Tap("Wheel").Wait(2).Scene.Find("Spin")!.Position, afterHaste);
        game.Tap("Close").UntilButton("Start", 0);
    }

    [Fact]
    public void A_video_granted_while_the_wheel_turns_pays_for_the_spin_after_the_prize()
    {
        var game = Open(videos: true).Tap("Wheel").UntilButton("Spin").Tap("Spin").Wait(3.2f);
        Assert.True(game.Scene.Find<RouletteUI>()!.IsSpinning);

        // As a host that answers late would: a second video, watched while the first spin turns.
        game.Scene.Bridge<HostBridge>().CallVideo(VideoOrder.WheelSpin);
        game.Wait(3.2f);
        // The second video has had its time and the first spin is still running, so its reward has
        // to be kept for later.
        Assert.True(game.Scene.Find<RouletteUI>()!.IsSpinning);

        game.Wait(8.2f);
        // Must be read now: once the next spin moves the wheel, the same call returns the second
        // prize.
        var first = AmountUnderPointer(game);
        Assert.Equal(first, Balance(game));
        Assert.Contains($"金币 {first}", game.Texts);

        game.Wait(4);
        Assert.True(game.Scene.Find<RouletteUI>()!.IsSpinning);
        // While the owed spin turns, the player may neither start another nor close the panel
        // before it pays.
        Assert.DoesNotContain(game.Buttons, button => button.Name is "Spin" or "Close");

        game.Wait(8.4f);
        Assert.Equal(first + AmountUnderPointer(game), Balance(game));
        game.UntilButton("Spin", 5).Wait(3);
        // Three seconds after the button is back nothing turns, so one extra video gave one extra
        // spin and no more.
        Assert.False(game.Scene.Find<RouletteUI>()!.IsSpinning);
    }

    [Fact]
    public void A_skipped_video_gives_neither_a_spin_nor_a_gift()
    {
        // The last wait outlasts a whole spin, so a prize given by mistake would be in the balance
        // by now.
        var game = Open(videos: true).Tap("Gift").Wait(1).Tap("Skip").Wait(1).Tap("Wheel").Wait(2).Tap("Spin").Wait(1).Tap("Skip").Wait(10);

        Assert.Equal(0, Balance(game));
        game.UntilButton("Spin", 0);
    }

    [Fact]
    public void A_timed_gift_covers_the_screen_until_it_is_paid_and_returns_after_five_minutes()
    {
        var game = Open();
        Assert.Contains(GiftIsDue, game.Texts);

        game.Tap("Gift").Wait(1).Press(Key.Enter);
        // An Enter pressed before the gift can be collected pays nothing, and no button can be
        // reached meanwhile.
        Assert.Empty(game.Buttons);
        Assert.Equal(0, Balance(game));
        var gift = Collect(game);
        Assert.Equal(gift, Balance(game));

        clock.Now += TimeSpan.FromSeconds(1);
        game = game.Restart(SceneNames.MainUI2).Wait(0.5f).Tap("Gift").Wait(5);
        // One second of the five minutes has passed on the clock. The five seconds of waiting run
        // frames only and do not count.
        Assert.Contains("00:04:59", game.Texts);
        Assert.Equal(gift, Balance(game));

        // 1 + 299 seconds make exactly five minutes, so the gift must be due at the limit itself
        // and not only after it.
        clock.Now += TimeSpan.FromSeconds(299);
        Assert.Equal(gift + Collect(game.Tap("Gift")), Balance(game));
    }

    [Fact]
    public void Every_watched_video_gives_a_gift_and_leaves_the_timer_alone()
    {
        var game = Open(videos: true);
        Assert.Contains("免费视频领取奖励", game.Texts);

        var total = Enumerable.Range(0, 5).Sum(_ => Collect(game.Tap("Gift")));

        Assert.Equal(total, Balance(game.Restart(SceneNames.MainUI)));
        // No time was ever stored, so the video gifts did not start the timer.
        Assert.False(game.Game.Preferences.Has(DailyRewardController.NextRewardTimeKey));
    }

    /// <summary>
    /// The values fail in different ways: the first is no number, the second fits in 64 bits but
    /// exceeds the largest tick count of a DateTime, and the third overflows 64 bits.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    [InlineData("99999999999999999999")]
    public void An_unreadable_gift_time_counts_as_due(string stored)
    {
        var game = Open();
        game.Game.Preferences.SetString(DailyRewardController.NextRewardTimeKey, stored);

        Assert.Contains(GiftIsDue, game.Frames(1).Texts);
    }

    [Fact]
    public void In_a_crossing_level_the_videos_go_through_its_bridge_and_its_labels_are_refreshed()
    {
        var (canvas, level) = (new Canvas(), new Level());
        var prizes = Prizes.PlaceOn(canvas);
        var scene = new SceneDefinition(SceneNames.CrossingLevel, built => built.Add(Camera.Flat().With(new Service_Animale(), level), canvas));
        var app = Sandbox.Open(new AppSetup { Scenes = new SceneCatalog(scene), Host = new ScriptedHost().WatchingVideos() });
        app.Frames(1);

        prizes.WheelPanel.Active = true;
        prizes.WheelPanel.Need<RouletteUI>().StartSssR();
        app.Seconds(9);
        canvas.Need<RewardUIManager>().GrabDailyReward();
        app.Seconds(5);

        // The pattern demands exactly two refreshes, first for the wheel and then for the gift.
        // The wheel pays at least 100, and the difference between the two balances is the gift,
        // from 20 to 50.
        Assert.True(level.Shown is [>= 100, var both] && both - level.Shown[0] is >= 20 and <= 50);
        Assert.Equal($"{level.Shown[1]}", prizes.Balance.Text);
    }

    /// <summary>
    /// A tap on the party that comes in one poll with the tap on the gift is still down when the gift's panel opens over it,
    /// straight away or after the video: it must not open the party behind the gift.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_that_a_gift_panel_covers_reaches_nothing_beneath_it(bool videos)
    {
        var game = Open(videos: videos);
        var (gift, party) = (game.Scene.Find("Gift")!.Position.XY, game.Scene.Find("Party")!.Position.XY);
        var clicks = 0;
        ((Button)game.Scene.Find("Party")!).Clicked += () => clicks++;
        // Both taps are fed before a frame runs, so one poll receives them together.
        game.Feed.FingerDown(1, gift);
        game.Feed.FingerUp(1);
        game.Feed.FingerDown(2, party);
        game.Feed.FingerUp(2);

        // Without videos the gift's panel opens at once; otherwise four seconds let the video end
        // first.
        var collected = Collect(game.Frames(2).Wait(videos ? 4 : 0));
        game.Wait(1);
        Assert.Equal((SceneNames.MainUI, 0, collected), (game.Scene.Name, clicks, Balance(game)));
    }

    private static int Balance(Driver game) => game.Game.Preferences.GetInt(SharedKeys.RewardCoins);

    /// <summary>Reads the wheel as a player does: by what is drawn, not by the wheel's own sums.</summary>
    private static int AmountUnderPointer(Driver game)
    {
        // The pointer is at angle 0, and a sector covers it when its wrapped angle is smaller than
        // its own width. With a Fill of 0.125, 45 degrees wide, an angle of 370 wraps to 10 and
        // matches. Single fails if no sector or more than one does.
        var sector = game.Scene.All<RoulettePart>().Single(part => Maths.Wrap(part.Base.Angle, 360) < part.Base.Fill * 360);
        // The wheel must stop clear of the sector's edges, by about a tenth of its width; 10 of 45
        // degrees gives 0.22 and passes.
        Assert.InRange(Maths.Wrap(sector.Base.Angle, 360) / (sector.Base.Fill * 360), 0.099f, 0.901f);
        return int.Parse(sector.message.Text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Waits for the gift to become collectable, takes it with Enter and returns the amount that
    /// was drawn, not the change in the balance, so that callers can compare the two.
    /// </summary>
    private static int Collect(Driver game)
    {
        var shown = int.Parse(game.UntilButton("Collect", 12).Scene.Find("Amount")!.Need<Label>().Text, CultureInfo.InvariantCulture);
        Assert.Contains(shown, new[] { 20, 25, 30, 35, 40, 45, 50 });
        game.Press(Key.Enter);
        return shown;
    }

    private Driver Open(string scene = SceneNames.MainUI, bool videos = false) =>
        new Driver(scene, new DriverSetup { WallClock = clock, Host = new HostSettings { Videos = videos } }).Wait(0.5f);

    private sealed class Level : Behaviour, ICrossingLevel
    {
        public List<int> Shown { get; } = [];

        /// <summary>
        /// A video reward that is sent to the revive by mistake fails the test here.
        /// </summary>
        public void ReviveByVideo() => Assert.Fail("Nobody asked to be revived.");

        /// <summary>
        /// Notes the stored balance at the moment of the call, so a refresh that came before the
        /// payment would record the old amount.
        /// </summary>
        public void UpdateUICoins() => Shown.Add(Preferences.GetInt(SharedKeys.RewardCoins));

        protected internal override void OnCreate() => Publish<ICrossingLevel>();
    }
}
