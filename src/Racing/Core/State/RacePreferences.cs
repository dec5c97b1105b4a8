namespace Gambolia.Racing;

/// <summary>Reads and writes the racing keys by their conventions.</summary>
public static class RacePreferences
{
    private const int FirstStock = 2;

    extension(Preferences preferences)
    {
        public string FailedReason
        {
            get => preferences.GetString(RaceKeys.FailedReason, FailReason.None);
            set => preferences.SetString(RaceKeys.FailedReason, value);
        }

        public TutorialStep Tutorial
        {
            get => (TutorialStep)preferences.GetInt(RaceKeys.Tutorial);
            set => preferences.SetInt(RaceKeys.Tutorial, (int)value);
        }

        /// <summary>Whether a flag is exactly 1.</summary>
        public bool IsOn(string key) => preferences.GetInt(key) == 1;

        /// <summary>Whether a flag is exactly 0, or missing.</summary>
        public bool IsOff(string key) => preferences.GetInt(key) == 0;

        public void SetFlag(string key, bool on) => preferences.SetInt(key, on ? 1 : 0);

        /// <summary>The first time only: switches the sound on and hands out the first boosts and slow motions.</summary>
        public void WelcomeRacer()
        {
            if (preferences.IsOff(RaceKeys.MenuSeen))
            {
                preferences.SetFlag(RaceKeys.MenuSeen, true);
                preferences.SetFlag(RaceKeys.Sound, true);
                preferences.SetInt(RaceKeys.BoostStock, FirstStock);
                preferences.SetInt(RaceKeys.SlowStock, FirstStock);
            }
        }
    }

    extension(App app)
    {
        /// <summary>Plays a sound once, if the racing game's effects are switched on.</summary>
        public void PlayRaceSound(Sound sound, float volume = 1, float pitch = 1)
        {
            if (app.Preferences.IsOn(RaceKeys.Sound))
            {
                app.Audio.Play(sound, volume, pitch);
            }
        }
    }
}
