namespace Gambolia.Shell;

/// <summary>What a rewarded video is asked for. Each bridge grants only its own game's orders.</summary>
public static class VideoOrder
{
    public const int CrossingCoin = 1;
    public const int CrossingRevive = 2;
    public const int CrossingRewardCoins = 3;
    public const int DailyGift = 4;
    public const int WheelSpin = 5;
    public const int RunnerRevive = 6;
    public const int RunnerPlane = 7;
    public const int RunnerFlight = 8;
    public const int RunnerCoins = 10;
    public const int ArenaCoins = 12;
    public const int ArenaSkin = 13;
    public const int RaceCash = 21;
    public const int RaceRevive = 22;
    public const int RaceHealth = 24;
    public const int RaceStamina = 25;
    public const int RaceUnlock = 26;
    public const int PartyGame = 31;
}
