/*
 * Plays the runner's main menu through a Driver: store, missions, skins, quit panel and daily
 * gift. Open and Setup put chosen values into the protected preferences and fix the clock on a day
 * whose gift is already taken, so coins change by the tested action alone. Tests then tap buttons
 * by name and read labels or preferences, often after a Restart, which shows that the change was
 * saved. The gift tests vary the clock, or the online date used in its place.
 */
using System.Net;
using System.Net.Sockets;
using Gambolia.Desktop;
using Gambolia.Runner;
using Gambolia.Shell;

namespace Gambolia.Tests.Runner;

public class MenuTests
{
    /// <summary>
    /// Noon leaves hours to spare on both sides of the local date when days are added. The days
    /// counted from here cross the end of a year.
    /// </summary>
    private static readonly DateTimeOffset FirstDay = new DateTime(2031, 12, 29, 12, 0, 0, DateTimeKind.Local).ToUniversalTime();

    /// <summary>
    /// A balance equal to the price is enough and one coin less is not. The price grows with the
    /// level: 1000 from level 0, 3000 from 1 and 9000 from 4, so 9001 leaves 1. At level 5 nothing
    /// is sold.
    /// </summary>
    [Theory]
    [InlineData("UpgradeMagnet", "m_LvL", 0, 1000, 1, 0)]
    [InlineData("UpgradeMagnet", "m_LvL", 0, 999, 0, 999)]
    [InlineData("UpgradeBots", "b_LvL", 1, 3000, 2, 0)]
    [InlineData("UpgradeFly", "k_LvL", 4, 9001, 5, 1)]
    [InlineData("UpgradeStar", "d_LvL", 5, 99999, 5, 99999)]
    [InlineData("BuyHeart", "Potatos", 0, 1500, 1, 0)]
    [InlineData("BuyHeart", "Potatos", 0, 1499, 0, 1499)]
    public void TheStoreSellsWhatTheWalletCovers(string button, string key, int before, int coins, int after, int coinsLeft)
    {
        var saved = Open((key, before), (RunnerKeys.Coins, coins)).Tap("Store").Wait(0.5f)
            .Tap(button).Restart(SceneNames.RunnerMenu).Game.ProtectedPrefs;
        Assert.Equal((after, coinsLeft), (saved.GetInt(key), saved.GetInt(RunnerKeys.Coins)));
    }

    /// <summary>
    /// Each level adds 5 s: the magnet lasts 20 s at level 2 and 35 s at level 5, and flight goes
    /// from 13.1 s to 38.1 s over five levels.
    /// </summary>
    [Theory]
    [InlineData("UpgradeFly", "k_LvL", 0, "13.1 s")]
    [InlineData("UpgradeFly", "k_LvL", 5, "38.1 s")]
    [InlineData("UpgradeMagnet", "m_LvL", 2, "20 s")]
    [InlineData("UpgradeMagnet", "m_LvL", 5, "35 s")]
    public void TheStoreShowsWhatAPowerLastsAndOffersNoLevelBeyondTheTop(string button, string key, int level, string lasts)
    {
        var game = Open((key, level), (RunnerKeys.Coins, 99999)).Tap("Store").Wait(0.5f);
        var buy = game.Scene.All<Button>().Single(found => found.Name == button);
        Assert.Contains(lasts, game.Texts);
        Assert.Equal(level < Upgrade.TopLevel, game.Buttons.Contains(buy));
        Assert.Equal(level < Upgrade.TopLevel, buy["Face/Coin"].Active);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(123, "1230")]
    [InlineData(int.MaxValue, "21474836470")]
    public void TheBestDistanceShowsInTensHoweverFarItWas(int best, string shown)
    {
        var labels = Open((RunnerKeys.HighScore, best)).Scene.All<Widget>().Single(widget => widget.Name == "Best").Below<Label>();
        // Ten times int.MaxValue does not fit in an int, so the product needs a wider type. A best
        // of 0 has to stay "0", which rules out simply adding a zero to the text.
        Assert.Equal(shown, labels.Last().Text);
    }

    [Fact]
    public void ReachedMissionsArePaidOnceWhenTheListIsOpened()
    {
        var game = Open(("Eggs", 41), ("Firewoods", 90), ("Swords", 100), ("Books", 12));
        Assert.Equal(0, Coins(game));
        game.Tap("Missions");
        Assert.Superset(new HashSet<string> { "10K gold", "110K gold", "SWORD ADD", "12 / 60", "0 / 35" }, game.Texts.ToHashSet());
        // The two gold rewards make 10,000 + 110,000, and the sword mission pays no coins. Opening
        // the list again after a restart leaves the sum unchanged, so a payment has to be
        // remembered in the saved data.
        Assert.Equal(120_000, Coins(game.Restart(SceneNames.RunnerMenu).Wait(0.5f).Tap("Missions")));
    }

    [Fact]
    public void ASkinIsBoughtThenSelectedAndWornInTheRun()
    {
        var game = Open((RunnerKeys.Coins, 4000), ("Swords", 100)).Tap("Skins").Tap("Previous");
        Assert.Contains("已选择", game.Texts);
        for (var i = 0; i < 8; i++)
        {
            game.Tap("Next");
        }

        // This skin costs 4500, more than the 4000 in the wallet, so its price stays on show. The
        // one before it costs exactly 4000 and is bought by the keys that follow.
        Assert.Contains("4 500", game.Tap("BuySkin").Texts);
        Assert.Equal(["spectate", "sword"], Worn(game));
        Assert.Contains("选 择", game.Press(Key.Left).Press(Key.Enter).Texts);
        Assert.Equal(["sword"], Worn(game.Press(Key.Escape)));

        // Escape also opened the quit panel, so Stay has to close it before Skins can be tapped
        // again.
        game.Wait(0.5f).Tap("Stay").Tap("Skins").Tap("Select");
        Assert.Equal(0, Coins(game));
        Assert.Equal(["cap", "kruk", "sword"], Worn(game.Restart(SceneNames.RunnerRun)));
    }

    [Fact]
    public void TheCoinVideoTheSoundSwitchAndTheQuitPanelWork()
    {
        var game = Open().Tap("SoundOn").Tap("Store").Wait(0.5f).Tap("CoinVideo").Wait(4);
        Assert.Equal((500, 0), (Coins(game), game.Game.ProtectedPrefs.GetInt(RunnerKeys.Mute, 1)));
        Assert.Equal("500", ((Label)game.Scene.FindTagged(Tags.Golds)!).Text);
        Assert.True(game.Press(Key.Escape).Wait(0.5f).Tap("Quit").Runtime.Host.ExitRequested);
    }

    [Fact]
    public void TheBackKeyOpensTheQuitPanelWhoseHomeLeadsToAllTheGames()
    {
        var stay = Open().Wait(0.5f).Press(Key.Escape).Wait(0.5f).Press(Key.Enter).Wait(0.5f);
        Assert.Equal((SceneNames.RunnerMenu, false), (stay.Scene.Name, stay.Buttons.Any(button => button.Name == "Quit")));

        Assert.Equal(SceneNames.MainUI, Open().Wait(0.5f).Press(Key.Escape).Wait(0.5f).Tap("Home").Wait(0.5f).Scene.Name);
    }

    [Fact]
    public void TheGiftGrowsDayByDayAndStartsOverAfterFiveOrAMiss()
    {
        var (store, total) = (new MemoryStore(), 0);
        // Each pair is a day and its gift. A second start on day 0 pays nothing, day 5 begins
        // again at 300 after the fifth gift, and so does day 8 because day 7 was missed.
        foreach (var (day, gift) in new[] { (0, 300), (0, 0), (1, 900), (2, 1500), (3, 2000), (4, 5000), (5, 300), (6, 900), (8, 300) })
        {
            var game = new Driver(SceneNames.RunnerMenu,
                new DriverSetup { Store = store, WallClock = new ManualClock { Now = FirstDay.AddDays(day) } }).Wait(3.1f);
            Assert.Equal(total += gift, Coins(game));
            Assert.Equal(gift > 0, game.Texts.Any(text => text.EndsWith($"你的奖励是 + {gift} 金币", StringComparison.Ordinal)));
            // The next driver reads the same store, so the gift has to be written out before this
            // one is dropped.
            game.Game.Preferences.Flush();
        }
    }

    /// <summary>
    /// A date a week ahead or a month back is refused like text that is no date or a failed
    /// request: the message is the same and the stored date does not move.
    /// </summary>
    [Theory]
    [InlineData("2031-12-30T08:00:00Z", "第二天: 你的奖励是 + 900 金币", "2031-12-30")]
    [InlineData("<html>", "错误: 没有网络连接!", "2031-12-29")]
    [InlineData(null, "错误: 没有网络连接!", "2031-12-29")]
    [InlineData("2032-01-05", "错误: 没有网络连接!", "2031-12-29")]
    [InlineData("2031-11-30", "错误: 没有网络连接!", "2031-12-29")]
    public void TheOnlineDateIsAwaitedWithoutHoldingUpTheMenu(string? text, string message, string storedDate)
    {
        var game = new Driver(SceneNames.RunnerMenu, Setup((RunnerKeys.DaysCount, 1)));
        var (gift, answer) = (game.Scene.Find<DailyGift>()!, new TaskCompletionSource<string>());
        (gift.UseOnlineTime, gift.Request) = (true, _ => answer.Task);
        game.Wait(5).Tap("Store").Tap("Close");

        _ = text is null ? answer.TrySetException(new HttpRequestException()) : answer.TrySetResult(text);
        // What follows the answer may run on another thread, so frames are advanced until the
        // message shows, not for a fixed game time.
        Assert.True(SpinWait.SpinUntil(() => game.Frames(1).Texts.Contains(message), TimeSpan.FromSeconds(30)));
        Assert.Equal(storedDate, game.Game.ProtectedPrefs.GetString(RunnerKeys.LastGiftDateTime));
    }

    [Theory]
    [InlineData(200, 0, "第二天: 你的奖励是 + 900 金币", "2031-12-30")]
    [InlineData(503, 0, "错误: 没有网络连接!", "2031-12-29")]
    [InlineData(200, 1 << 20, "错误: 没有网络连接!", "2031-12-29")]
    public void TheOnlineDateIsFetchedFromItsAddressAndOnlyAShortAnswerCounts(int status, int padding, string message, string storedDate)
    {
        // HttpListener needs a definite port in its prefix, so a socket bound to port 0 first lets
        // the system pick a free one and then releases it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
        probe.Stop();
        using var server = new HttpListener { Prefixes = { address } };
        server.Start();
        var served = Task.Run(async () =>
        {
            var context = await server.GetContextAsync();
            context.Response.StatusCode = status;
            try
            {
                await context.Response.OutputStream.WriteAsync("2031-12-30"u8.ToArray());
                // With padding the answer is a valid date followed by 1,048,576 zero bytes, which
                // has to be refused for its length.
                await context.Response.OutputStream.WriteAsync(new byte[padding]);
                context.Response.Close();
            }
            catch (HttpListenerException) when (padding > 0)
            {
                // The game hung up on an answer too long to be a date.
            }
        });

        var game = new Driver(SceneNames.RunnerMenu, Setup((RunnerKeys.DaysCount, 1)));
        var gift = game.Scene.Find<DailyGift>()!;
        (gift.UseOnlineTime, gift.OnlineTimeUrl) = (true, address);
        Assert.True(SpinWait.SpinUntil(() => game.Frames(1).Texts.Contains(message), TimeSpan.FromSeconds(30)));
        // The error message could also appear without any connection; this shows that the request
        // reached the server.
        Assert.True(served.IsCompletedSuccessfully);
        Assert.Equal(storedDate, game.Game.ProtectedPrefs.GetString(RunnerKeys.LastGiftDateTime));
    }

    [Fact]
    public void TheGiftWaitsForTheMainPageAndThePreviewTurnsUnderAFinger()
    {
        // Missions is opened before the gift is due, so the coins arrive while another page is
        // showing and the message has to wait for the main page.
        var game = new Driver(SceneNames.RunnerMenu, new DriverSetup { WallClock = new ManualClock { Now = FirstDay } })
            .Wait(1).Tap("Missions").Wait(5);
        Assert.Equal(300, Coins(game));
        Assert.DoesNotContain("第一天: 你的奖励是 + 300 金币", game.Texts);
        Assert.Contains("第一天: 你的奖励是 + 300 金币", game.Tap("Close").Wait(1).Texts);

        var preview = game.Scene.Find("Preview")!;
        var facing = preview.Rotation;
        game.Drag(new(700, 1100), new(500, 1100), frames: 20);
        Assert.NotEqual(facing, preview.Rotation);
        facing = preview.Rotation;
        Assert.Equal(facing, game.Wait(0.5f).Scene.Find("Preview")!.Rotation);
    }

    private static Driver Open(params (string Key, int Value)[] values) => new Driver(SceneNames.RunnerMenu, Setup(values)).Wait(0.5f);

    /// <summary>Videos are on, and today's gift has been taken.</summary>
    private static DriverSetup Setup(params (string Key, int Value)[] values) => new()
    {
        Host = new HostSettings { Videos = true },
        WallClock = new ManualClock { Now = FirstDay },
        Before = app =>
        {
            app.ProtectedPrefs.SetString(RunnerKeys.LastGiftDateTime, "2031-12-29");
            Array.ForEach(values, entry => app.ProtectedPrefs.SetInt(entry.Key, entry.Value));
        },
    };

    private static int Coins(Driver game) => game.Game.ProtectedPrefs.GetInt(RunnerKeys.Coins);

    /// <summary>
    /// Sorted by name, so the expected lists must be in alphabetical order.
    /// </summary>
    private static IEnumerable<string> Worn(Driver game) => Enum.GetNames<Pieces>().Where(name => game.Scene.Find(name) is not null).Order();
}
