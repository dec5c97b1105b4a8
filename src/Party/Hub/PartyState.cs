namespace Gambolia.Party;

/// <summary>The way from an <see cref="App"/> to what all the party's scenes share.</summary>
public static class PartyState
{
    extension(App app)
    {
        public MatchKeys Match => app.Shared(static owner => new MatchKeys(owner.Preferences));

        public MenuMemory Menu => app.Shared<MenuMemory>();

        public OptionsIntro OptionsIntro => app.Instance<OptionsIntro>() ?? throw NotEntered();

        public AdsControl AdsControl => app.Instance<AdsControl>() ?? throw NotEntered();

        /// <summary>The strong feedback of a hit or a shot, if vibration is on.</summary>
        public void Vibrate()
        {
            if (app.Instance<OptionsIntro>() is { VibrationCheck: OptionsIntro.On } options)
            {
                options.TriggerVibrate();
            }
        }

        /// <summary>The light feedback of a button, if vibration is on.</summary>
        public void VibrateLightly()
        {
            if (app.Instance<OptionsIntro>() is { VibrationCheck: OptionsIntro.On } options)
            {
                options.TriggerSelection();
            }
        }
    }

    private static InvalidOperationException NotEntered() => new("The party collection was not entered through its splash.");
}
