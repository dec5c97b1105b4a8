namespace Gambolia.Racing;

/// <summary>The stored keys of the racing game. Flags are 0 or 1; in the "_LOCKED" keys 1 means unlocked.</summary>
public static class RaceKeys
{
    // The race in progress.
    public const string FailedReason = "LEVEL_FAILED_REASON";
    public const string IsPaused = "IS_PAUSED";
    public const string Boosting = "MOTION_BLUR";
    public const string SlowMotion = "SLOW_EFFECT";
    public const string BoostAudioOnce = "BOOST_AUDIO_ONCE";
    public const string SlowAudioOnce = "SLOW_AUDIO_ONCE";
    public const string PlayingStartUp = "Playing_Start_Up_Animation";
    public const string CurrentCash = "CURRENT_CASH";
    public const string HurdlesCrossed = "HurdlesCrossed";
    public const string RaceCompleted = "RACE_COMPLETED";
    public const string FinalLap = "FINAL_LAP";
    public const string LowHealth = "LOW_HEALTH";
    public const string Revived = "REVIVED";
    public const string RevivedNow = "REVIVED_NOW";
    public const string ReviveNumbers = "REVIVE_PICKUP_NUMBERS";

    // The older race in progress.
    public const string ShowingOlderTutorial = "Showing_TUTORAIL";
    public const string CarCrashed = "CAR_CRASHED";
    public const string FuelEnded = "FUEL_ENDED";
    public const string CarsPattern = "CARS_PATTERN";
    public const string ShowingReviveScreen = "ShowingReviveScreen";
    public const string PlayerCarSpeed = "PlayerCarSpeed";

    /// <summary>Holds a <see cref="TutorialStep"/>; missing until the first race has started.</summary>
    public const string Tutorial = "tutorial";

    // Progress and purchases.
    public const string TotalCash = SharedKeys.TotalCash;

    /// <summary>The player's own racer, 1 to 6; 0 until one is chosen.</summary>
    public const string ChosenRacer = "OPPONENT_CAR";
    public const string BoostStock = "BOOST_PICKUP_NUMBERS";
    public const string SlowStock = "SLOW_PICKUP_NUMBERS";

    // Settings: two independent pairs.
    public const string Sound = "SOUND";
    public const string Music = "MUSIC";
    public const string Sfx = "SFX";
    public const string BackgroundSound = "BackgroundSound";

    // The flow of menus and screens.
    public const string GameToMenuAdBar = "gameToMenu_adbar";
    public const string CanShowAds = "CAN_SHOW_ADS";
    public const string ShowBothAds = "SHOW_BOTH_ADS";
    public const string MenuSeen = "FIRST_TIME_1";
    public const string RaceLoaded = "FIRST_TIME_2";
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string DoneWatching = "DoneWatching";
    public const string Restarting = "Restarting";
    public const string OlderMenuSeen = "FIRST_TIME";
    public const string ExtraTutorial = "Extra_Tutorial";
    public const string ShowOlderTutorial = "SHOW_TUTORAIL";

    public static string LevelUnlocked(int level) => $"IS_LEVEL{level}_LOCKED";

    public static string KnockoutUnlocked(int level) => $"IS_LEVEL{level}_KNOCKOUT_LOCKED";

    public static string RacerOwned(int racer) => $"IS_BIKE{racer}_LOCKED";

    public static string CarOwned(int car) => $"IS_CAR{car}_LOCKED";
}
