namespace Gambolia.Racing;

/// <summary>The values of <see cref="RaceKeys.FailedReason"/>. Any but <see cref="None"/> stops the input and the racer.</summary>
public static class FailReason
{
    public const string None = "No Reason";
    public const string StartingUp = "...";
    public const string Destroyed = "Destroyed";
    public const string Lost = "You Lose";
    public const string OutOfStamina = "Horse Is Tired";
    public const string Tired = "Dog Is Tired";
}
