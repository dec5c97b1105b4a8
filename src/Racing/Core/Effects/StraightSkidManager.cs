/*
 * Enabling starts the first sound with no delay and the second 0.1 seconds later, provided that
 * sound is on and the race is not paused at that moment. Disabling stops them after 0.1 and 0.2
 * seconds. A later pause only mutes them, through the volume set each frame.
 */
namespace Gambolia.Racing;

/// <summary>Loops two skid sounds, one a little after the other, while its entity is active.</summary>
public sealed class StraightSkidManager : Behaviour
{
    private const float Stagger = 0.1f;
    private const float Volume = 0.1f;

    public required Speaker Sound1 { get; init; }

    public required Speaker Sound2 { get; init; }

    protected override void OnEnable()
    {
        if (Preferences.IsOn(RaceKeys.Sound) && Preferences.IsOff(RaceKeys.IsPaused))
        {
            Switch(on: true, delay: 0);
        }
    }

    protected override void OnFrame() => Sound1.Volume = Sound2.Volume = Preferences.IsOn(RaceKeys.IsPaused) ? 0 : Volume;

    protected override void OnDisable() => Switch(on: false, Stagger);

    private void Switch(bool on, float delay)
    {
        // Looping changes at once, ahead of the delayed switch of the entities.
        Sound1.Loops = Sound2.Loops = on;
        After(delay, () => Sound1.Entity.Active = on);
        After(delay + Stagger, () => Sound2.Entity.Active = on);
    }
}
