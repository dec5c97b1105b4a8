namespace Gambolia.Racing;

/// <summary>The second pair of sound switches, as last read from the store. It is <see cref="App.Shared{T}(Func{App, T})"/>.</summary>
public sealed class MyAudioSettings
{
    private readonly Preferences preferences;

    private MyAudioSettings(Preferences preferences)
    {
        this.preferences = preferences;
        Reload();
    }

    public int background { get; private set; } = 1;

    public int soundEffects { get; private set; } = 1;

    public static MyAudioSettings Of(App app) => app.Shared(static owner => new MyAudioSettings(owner.Preferences));

    public void Reload() =>
        (background, soundEffects) = (preferences.GetInt(RaceKeys.BackgroundSound, background), preferences.GetInt(RaceKeys.Sfx, soundEffects));

    /// <summary>Stores the opposite of what was last read, and returns it. It takes effect at the next <see cref="Reload"/>.</summary>
    public int ToggleSaveSoundEffectsSettings() => Store(RaceKeys.Sfx, 1 - soundEffects);

    /// <inheritdoc cref="ToggleSaveSoundEffectsSettings"/>
    public int ToggleSaveBackgroundSoundSettings() => Store(RaceKeys.BackgroundSound, 1 - background);

    private int Store(string key, int value)
    {
        preferences.SetInt(key, value);
        preferences.Save();
        return value;
    }
}
