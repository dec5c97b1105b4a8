// Apart from the other props, so that it does not hide the engine's clock from the rest of the game.
namespace Gambolia.Racing.Props;

/// <summary>Turns the three hands of a clock, which are its children.</summary>
public sealed class Clock : Behaviour
{
    public const string SecondHand = "rotation_axis_pointer_seconds";
    public const string MinuteHand = "rotation_axis_pointer_minutes";
    public const string HourHand = "rotation_axis_pointer_hour";

    private int seconds;
    private float msecs;

    public int minutes { get; set; }

    public int hour { get; set; }

    public float clockSpeed { get; init; } = 1;

    protected override void OnFrame()
    {
        msecs += Time.Delta * clockSpeed;
        if (msecs >= 1)
        {
            msecs--;
            (var wholeMinutes, seconds) = Math.DivRem(seconds + 1, 60);
            (var wholeHours, minutes) = Math.DivRem(minutes + wholeMinutes, 60);
            hour = (hour + wholeHours) % 24;
        }

        Entity[SecondHand].LocalAngle = seconds * 6;
        Entity[MinuteHand].LocalAngle = minutes * 6;
        Entity[HourHand].LocalAngle = (minutes * 0.5f) + (hour * 30);
    }
}
