namespace Gambolia.Party;

/// <summary>A car's engine note, which climbs through three gears and sinks when the car stands.</summary>
public sealed class RaceEngine : Behaviour
{
    private const float MinPitch = 0.7f;
    private const float MaxPitch = 3;
    private const float GearStart = 3.5f;
    private const float GearEnd = 1.7f;
    private const int TopGear = 3;
    private const float DownshiftSpeed = 2;
    private const float SinkRate = 2.5f;

    /// <summary>Drag alone never brings a car to exactly zero.</summary>
    private const float Standstill = 0.01f;

    private float speedTimer = GearStart;
    private int speedCount;

    public required Speaker Source { get; init; }

    /// <summary>Follows the car for one frame.</summary>
    public void Rev(float moveSpeed, float volume)
    {
        Source.Volume = volume;
        if (moveSpeed > Standstill)
        {
            ChangeGear(moveSpeed);
            Source.Pitch = Math.Min(MaxPitch, MinPitch + (moveSpeed / speedTimer));
        }
        else
        {
            speedCount = 0;
            Source.Pitch = Math.Max(MinPitch, Source.Pitch - (SinkRate * Time.Delta));
        }
    }

    private void ChangeGear(float moveSpeed)
    {
        if (moveSpeed < DownshiftSpeed && speedCount >= TopGear)
        {
            speedCount = TopGear - 1;
        }

        if (speedTimer > GearEnd)
        {
            speedTimer -= Time.Delta;
        }

        if (speedTimer <= GearEnd && speedCount < TopGear)
        {
            speedCount++;
            speedTimer = GearStart;
        }
    }
}
