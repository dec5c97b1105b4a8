namespace Gambolia.Racing;

/// <summary>Shows the slow-motion and boost overlays exactly while their effects run.</summary>
public sealed class ImageEffectsHandler : Behaviour
{
    public required Entity SlowEffect { get; init; }

    public required Entity BlurrEffect { get; init; }

    protected override void OnFrame() =>
        (SlowEffect.Active, BlurrEffect.Active) = (Preferences.IsOn(RaceKeys.SlowMotion), Preferences.IsOn(RaceKeys.Boosting));
}
