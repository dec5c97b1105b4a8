namespace Gambolia.Party;

/// <summary>A behaviour whose handlers answer the menu's buttons, each with a sound and a light vibration.</summary>
public abstract class MenuBehaviour : Behaviour
{
    protected static Sound ButtonSound => Sfx.Click;

    protected static Sound ButtonBack => Sfx.Back;

    protected void Answer(Sound sound)
    {
        App.Audio.Play(sound);
        App.VibrateLightly();
    }
}
