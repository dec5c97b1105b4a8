using System.Globalization;

namespace Gambolia.Runner;

/// <summary>Pays a gift once a day when the menu opens. The gifts grow over five days in a row; a missed day starts them over.</summary>
public sealed class DailyGift : RunnerBehaviour
{
    private const string DateFormat = "yyyy-MM-dd";
    private const string NoConnection = "错误: 没有网络连接!";
    private const float Delay = 3;
    private const float ShownSeconds = 4;

    /// <summary>A date takes a few dozen bytes; a source that sends more is not one.</summary>
    private const int LongestAnswer = 1024;

    /// <summary>A date further from the device's is not believed, so a wrong source cannot pay every gift at once.</summary>
    private const int MostDaysApart = 2;

    public static IReadOnlyList<(string Day, int Coins)> Gifts { get; } =
        [("第一天", 300), ("第二天", 900), ("第三天", 1500), ("第四天", 2000), ("第五天", 5000)];

    /// <summary>The gift panel.</summary>
    public required Entity giftProgress { get; init; }

    public required Label giftText { get; init; }

    /// <summary>One for each day; those of the days taken in this cycle are shown.</summary>
    public required IReadOnlyList<Entity> Ticks { get; init; }

    /// <summary>
    /// Takes the date from <see cref="OnlineTimeUrl"/>, whose answer is one date such as 2030-05-17, instead of the device.
    /// Only a short answer, with a date within two days of the device's, counts.
    /// </summary>
    public bool UseOnlineTime { get; set; }

    public string OnlineTimeUrl { get; set; } = " ";

    /// <summary>Fetches the text at an address.</summary>
    public Func<string, Task<string>> Request { get; set; } = Download;

    protected override void OnStart()
    {
        if (UseOnlineTime)
        {
            Run(AskForDate());
        }
        else
        {
            GetGift(DateOnly.FromDateTime(App.WallClock.GetLocalNow().DateTime));
        }
    }

    private static async Task<string> Download(string url)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LongestAnswer };
        return await client.GetStringAsync(url).ConfigureAwait(false);
    }

    private static DateOnly? DateIn(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? DateOnly.FromDateTime(moment.DateTime)
            : null;

    /// <summary>The request runs on another thread. A failure costs the player nothing: the gift waits for the next visit.</summary>
    private IEnumerable<Wait> AskForDate()
    {
        var answer = Task.Run(() => Request(OnlineTimeUrl));
        yield return Wait.Until(() => answer.IsCompleted);
        var device = DateOnly.FromDateTime(App.WallClock.GetLocalNow().DateTime);
        if (answer.IsCompletedSuccessfully && answer.Result.Length <= LongestAnswer && DateIn(answer.Result) is { } today
            && Math.Abs(today.DayNumber - device.DayNumber) <= MostDaysApart)
        {
            GetGift(today);
        }
        else
        {
            giftText.Text = NoConnection;
            Run(Announce());
        }
    }

    private void GetGift(DateOnly today)
    {
        var daysSince = today.DayNumber - DateIn(Saved.GetString(RunnerKeys.LastGiftDateTime))?.DayNumber;
        if (daysSince == 0)
        {
            return;
        }

        var taken = Saved.GetInt(RunnerKeys.DaysCount);
        var index = daysSince == 1 && taken >= 0 && taken < Gifts.Count ? taken : 0;
        var (day, coins) = Gifts[index];
        Saved.AddInt(RunnerKeys.Coins, coins);
        Saved.SetInt(RunnerKeys.DaysCount, (index + 1) % Gifts.Count);
        Saved.SetString(RunnerKeys.LastGiftDateTime, today.ToString(DateFormat, CultureInfo.InvariantCulture));
        giftText.Text = $"{day}: 你的奖励是 + {coins} 金币";
        for (var i = 0; i <= index; i++)
        {
            Ticks[i].Active = true;
        }

        Run(Announce());
    }

    private IEnumerable<Wait> Announce()
    {
        yield return Wait.Seconds(Delay);

        // The panel belongs to the main page, so a player who has gone to another page sees it on coming back.
        giftProgress.Active = true;
        yield return Wait.Until(() => giftProgress.IsLive);
        PlaySound(SoundNames.Push);
        yield return Wait.Seconds(ShownSeconds);
        giftProgress.Active = false;
    }
}
