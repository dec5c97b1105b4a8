namespace Gambolia.Arena;

/// <summary>The blinking preview of the chosen skin.</summary>
public sealed class SpriteChanger : ArenaBehaviour
{
    /// <summary>The chosen skin is another one, or has been unlocked. Also raised at the start.</summary>
    public event Action? Changed;

    private Picture Picture => (Picture)Entity;

    public void CharChanged()
    {
        Open();
        Entity.Punch(0.15f);
        Changed?.Invoke();
    }

    public void Celebrate()
    {
        CharChanged();
        Picture.Art = Save.Skin.EyeHappy;
        Entity.Add(Effects.Confetti().Scaled(100));
        App.Audio.Play(Sfx.Reward);
    }

    protected override void OnStart()
    {
        Run(Blink.CloseAndOpen(App.EffectRandom, () => Picture.Art = Save.Skin.EyeClosed, Open));
        Changed?.Invoke();
    }

    private void Open() => Picture.Art = Save.Skin.EyeOpened;
}
