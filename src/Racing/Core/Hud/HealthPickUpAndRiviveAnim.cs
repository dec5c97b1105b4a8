namespace Gambolia.Racing;

/// <summary>The earlier blinking of the health bar, which takes a revive from a key of its own.</summary>
public sealed class HealthPickUpAndRiviveAnim : HealthPickUpAndRiviveAnimCS
{
    protected override void OnStart()
    {
        base.OnStart();
        Preferences.SetFlag(RaceKeys.Revived, false);
    }

    protected override bool IsReviving() => Preferences.IsOn(RaceKeys.Revived);
}
