namespace Gambolia.Racing;

/// <summary>The questions about the race in progress that many of its behaviours ask.</summary>
public static class RaceStatus
{
    extension(App app)
    {
        public bool IsRaceComplete => app.Instance<LapCountManagerCS>() is { isLevelComplete: true };

        /// <summary>Neither won nor failed.</summary>
        public bool IsRaceOpen => app.Preferences.FailedReason == FailReason.None && !app.IsRaceComplete;

        public bool IsFirstRaceTutorial => app.Shared<RaceCarryOver>().isTutorial;
    }
}
