namespace Gambolia.Racing;

/// <summary>Turns and moves its entity along its own axes by fixed amounts a frame, whatever the time scale, unless the race is paused.</summary>
public sealed class translatee : Behaviour
{
    public Vector3 RotationSpeed { get; set; }

    public Vector3 TranslationSpeed { get; set; }

    protected override void OnLateFrame()
    {
        // Dozens of packs carry one at rest, and writing a pose makes a collider measure itself again.
        if ((RotationSpeed != Vector3.Zero || TranslationSpeed != Vector3.Zero) && Preferences.IsOff(RaceKeys.IsPaused))
        {
            Entity.TurnBy(RotationSpeed.X, RotationSpeed.Y, RotationSpeed.Z);
            Entity.MoveAlongSelf(TranslationSpeed);
        }
    }
}
