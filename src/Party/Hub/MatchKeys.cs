namespace Gambolia.Party;

/// <summary>
/// The stored keys through which the menu, the cups, the games and the standings pass settings and results to one another.
/// Seats count from 0: Red, Blue, Green, Yellow.
/// </summary>
public sealed class MatchKeys(Preferences store)
{
    public const int SeatCount = 4;
    public const int CupRounds = 3;
    public const int BigCupRounds = 5;

    private const string PlayersKey = "PlayerNumers";
    private const string BotsKey = "NeedBot";
    private const string ModeKey = "GameMode";
    private const string CupKey = "IsCups";
    private const string BigCupKey = "IsBigTournament";
    private const string RoundsKey = "TournamentLevelCount";
    private const string CupPathKey = "Tournament";

    private static readonly string[] TotalKeys = ["RedPlayerCount", "BluePlayerCount", "GreenPlayerCount", "YellowPlayerCount"];
    private static readonly string[] PointsKeys = ["RedNewCount", "BlueNewCount", "GreenNewCount", "YellowNewCount"];

    /// <summary>The number of people playing, 1 to 4; 0 until it is chosen.</summary>
    public int PlayerNumers { get => store.GetInt(PlayersKey); set => store.SetInt(PlayersKey, value); }

    /// <summary>Whether bots fill the empty seats. It matters only with two or three people.</summary>
    public bool NeedBot { get => IsOn(BotsKey); set => Switch(BotsKey, value); }

    /// <summary>The race's mode: 0 normal, 1 knockout.</summary>
    public int GameMode { get => store.GetInt(ModeKey); set => store.SetInt(ModeKey, value); }

    /// <summary>Whether a cup is running.</summary>
    public bool IsCups { get => IsOn(CupKey); set => Switch(CupKey, value); }

    /// <summary>Whether the cup has five rounds rather than three.</summary>
    public bool IsBigTournament { get => IsOn(BigCupKey); set => Switch(BigCupKey, value); }

    /// <summary>The number of the cup's rounds that are finished.</summary>
    public int TournamentLevelCount { get => store.GetInt(RoundsKey); set => store.SetInt(RoundsKey, value); }

    /// <summary>Whether the menu's cup path is open.</summary>
    public bool Tournament { get => IsOn(CupPathKey); set => Switch(CupPathKey, value); }

    /// <summary>How many seats take part, from Red on: the people, and bots for a lone player or where they were asked for.</summary>
    public int SeatsTaken => PlayerNumers is 2 or 3 && !NeedBot ? PlayerNumers : SeatCount;

    /// <summary>A seat's points of the round just played.</summary>
    public int NewCount(int seat) => store.GetInt(PointsKeys[seat]);

    public void SetNewCount(int seat, int points) => store.SetInt(PointsKeys[seat], points);

    /// <summary>A seat's running total in the cup.</summary>
    public int PlayerCount(int seat) => store.GetInt(TotalKeys[seat]);

    public void SetPlayerCount(int seat, int total) => store.SetInt(TotalKeys[seat], total);

    /// <summary>The scene of a cup's round, 2 to 5. The first round's is never stored.</summary>
    public string LevelName(int round) => store.GetString(LevelKey(round));

    /// <summary>Marks a cup as running and stores the scenes that follow its first.</summary>
    public void BeginCup(IReadOnlyList<string> scenes)
    {
        IsCups = true;
        for (var round = 2; round <= scenes.Count; round++)
        {
            store.SetString(LevelKey(round), scenes[round - 1]);
        }
    }

    /// <summary>Ends any cup and returns the settings to their defaults.</summary>
    public void Clear()
    {
        foreach (var key in (string[])[BotsKey, PlayersKey, ModeKey, .. TotalKeys, .. PointsKeys, BigCupKey, RoundsKey, CupKey])
        {
            store.Delete(key);
        }
    }

    private static string LevelKey(int round) => $"Level{round}name";

    private bool IsOn(string key) => store.GetInt(key) == 1;

    private void Switch(string key, bool on) => store.SetInt(key, on ? 1 : 0);
}
