namespace Gambolia.Racing;

/// <summary>The click of the racing game's buttons, which obeys its effects switch.</summary>
public sealed class ButtonSoundManager : Behaviour
{
    private const float Volume = 0.6f;

    public Sound ButtonClickSound { get; init; } = Sfx.Click;

    public void PlayClickSound() => App.PlayRaceSound(ButtonClickSound, Volume);

    /// <summary>Takes over the clicks of all the buttons below its entity.</summary>
    protected override void OnCreate()
    {
        foreach (var button in Entity.Below<Button>().Where(button => button.Get<ButtonFeel>() is not null))
        {
            button.Silent().OnClick(PlayClickSound);
        }
    }
}
