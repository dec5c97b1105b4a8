namespace Gambolia.Party;

/// <summary>The sound and vibration switches. It lives from the splash until the collection is left.</summary>
public class OptionsIntro : Behaviour, IPartyOptions
{
    public const int On = 0;
    public const int Off = 1;

    private const string AudioKey = "AudioCheck";
    private const string VibrationKey = "VibrationCheck";

    public int AudioCheck { get; private set; }

    public int VibrationCheck { get; private set; }

    public void OffAllSound() => SwitchSound(Off);

    public void OnAllSound() => SwitchSound(On);

    public void OffVibration() => Preferences.SetInt(VibrationKey, VibrationCheck = Off);

    public void OnVibration()
    {
        Preferences.SetInt(VibrationKey, VibrationCheck = On);
        TriggerSelection();
    }

    /// <summary>The hook for strong feedback. A desktop has nothing to shake.</summary>
    public virtual void TriggerVibrate()
    {
    }

    /// <summary>The hook for light feedback.</summary>
    public virtual void TriggerSelection()
    {
    }

    protected override void OnCreate()
    {
        Publish<OptionsIntro>();
        Publish<IPartyOptions>();
        Entity.Persist();
        (AudioCheck, VibrationCheck) = (Preferences.GetInt(AudioKey), Preferences.GetInt(VibrationKey));
        ApplyVolume();
    }

    private void SwitchSound(int state)
    {
        Preferences.SetInt(AudioKey, AudioCheck = state);
        ApplyVolume();
    }

    private void ApplyVolume() => App.Audio.Volume = AudioCheck switch
    {
        On => 1,
        Off => 0,
        _ => App.Audio.Volume,
    };
}
