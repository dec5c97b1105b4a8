/*
 * Drives the options panel: its handlers flip a switch's two faces and have OptionsIntro store and
 * apply the setting. The faces follow OptionsIntro's values once, on creation, and from then on
 * only the handlers move them, so a handler must change both.
 */
namespace Gambolia.Party;

/// <summary>The options panel with its two switches, and the way out of the collection.</summary>
public sealed class Options_p : MenuBehaviour
{
    public required Entity OptionsPanel { get; init; }

    public required TwoFaces SoundButton { get; init; }

    public required TwoFaces VButton { get; init; }

    public void OpenOption()
    {
        OptionsPanel.Active = true;
        App.Audio.Play(Sfx.Whoosh);
        Answer(ButtonSound);
    }

    public void CloseOptionsPanel()
    {
        OptionsPanel.Active = false;
        Answer(ButtonBack);
    }

    public void OffAllSound()
    {
        SoundButton.Show(on: false);
        App.OptionsIntro.OffAllSound();
        App.VibrateLightly();
    }

    public void OnAllSound()
    {
        SoundButton.Show(on: true);
        App.OptionsIntro.OnAllSound();
        // The click comes after the volume is back at 1, or it would play into silence.
        Answer(ButtonSound);
    }

    public void OffVibration()
    {
        VButton.Show(on: false);
        App.Audio.Play(ButtonSound);
        App.OptionsIntro.OffVibration();
    }

    public void OnVibration()
    {
        VButton.Show(on: true);
        App.Audio.Play(ButtonSound);
        // OptionsIntro gives the light pulse itself here, so Answer would pulse twice.
        App.OptionsIntro.OnVibration();
    }

    public void OutMoreGame() => App.LeaveParty();

    protected override void OnCreate()
    {
        ShowStored(SoundButton, App.OptionsIntro.AudioCheck);
        ShowStored(VButton, App.OptionsIntro.VibrationCheck);
    }

    private static void ShowStored(TwoFaces faces, int state)
    {
        // With any other stored number both faces stay as they were built.
        if (state is OptionsIntro.On or OptionsIntro.Off)
        {
            faces.Show(state == OptionsIntro.On);
        }
    }
}
