namespace Gambolia.Racing;

/// <summary>Turns and moves its entity along its own axes by fixed amounts a frame, but only while the race runs at its normal speed.</summary>
public sealed class Translate : Behaviour
{
    public Vector3 RotationSpeed { get; set; }

    public Vector3 TranslationSpeed { get; set; }

    protected override void OnFrame()
    {
        if (Time.Scale == 1 && Preferences.IsOff(RaceKeys.IsPaused))
        {
            Entity.TurnBy(RotationSpeed.X, RotationSpeed.Y, RotationSpeed.Z);
            Entity.MoveAlongSelf(TranslationSpeed);
        }
    }
}
