namespace Gambolia.Racing;

/// <summary>Turns a wheel a little faster in every frame, up to a limit.</summary>
public sealed class WheelRotator : Behaviour
{
    private const float Gain = 0.005f;
    private const float SpeedPerDegree = 7;

    private float temp;

    public float MaxSpeed { get; init; } = 180;

    protected override void OnStart() => temp = Preferences.GetFloat(RaceKeys.PlayerCarSpeed);

    protected override void OnFrame()
    {
        temp += temp <= MaxSpeed ? Gain : 0;
        Entity.TurnBy(temp / SpeedPerDegree, 0, 0);
    }
}
