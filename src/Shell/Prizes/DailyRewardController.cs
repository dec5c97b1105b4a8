using System.Globalization;

namespace Gambolia.Shell;

/// <summary>The gift's timer and its range of amounts. There is one for the whole app; the time itself lives in the preferences.</summary>
public sealed class DailyRewardController
{
    public const string NextRewardTimeKey = "TROVA_NEXT_DAILY_REWARD_TIME";

    private readonly App app;

    private DailyRewardController(App app) => this.app = app;

    /// <summary>Freezes the text of the gift button.</summary>
    public bool disable { get; set; }

    public int rewardIntervalHours { get; set; }

    public int rewardIntervalMinutes { get; set; } = 5;

    public int rewardIntervalSeconds { get; set; }

    public int minRewardValue { get; set; } = 20;

    public int maxRewardValue { get; set; } = 50;

    /// <summary>The local time of the next gift; now, when none is stored or it cannot be read.</summary>
    public DateTime NextRewardTime => StoredTime ?? Now.LocalDateTime;

    /// <summary>Measured in universal time, so that a change to or from summer time does not move the gift.</summary>
    public TimeSpan TimeUntilReward => StoredTime is { } next ? next.ToUniversalTime() - Now.UtcDateTime : TimeSpan.Zero;

    private DateTimeOffset Now => app.WallClock.GetUtcNow();

    private DateTime? StoredTime
    {
        get
        {
            try
            {
                return long.TryParse(app.Preferences.GetString(NextRewardTimeKey), CultureInfo.InvariantCulture, out var binary)
                    ? DateTime.FromBinary(binary)
                    : null;
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }

    public static DailyRewardController Instance(App app) => app.Shared(static owner => new DailyRewardController(owner));

    public bool CanRewardNow() => TimeUntilReward <= TimeSpan.Zero;

    public void ResetNextRewardTime()
    {
        var next = Now + new TimeSpan(rewardIntervalHours, rewardIntervalMinutes, rewardIntervalSeconds);
        app.Preferences.SetString(NextRewardTimeKey, next.LocalDateTime.ToBinary().ToString(CultureInfo.InvariantCulture));
        app.Preferences.Save();
    }

    public int GetRandomReward() => app.Random.Int(minRewardValue, maxRewardValue);
}
