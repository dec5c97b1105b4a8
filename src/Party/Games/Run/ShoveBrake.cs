namespace Gambolia.Party;

/// <summary>Wears off the sideways speed that a runner gets from others, since runners have no friction to do it.</summary>
public sealed class ShoveBrake : Behaviour
{
    private const float FastestShove = 3;
    private const float Deceleration = 2.5f;

    public required PlayerScript Runner { get; init; }

    protected override void OnStep()
    {
        if (!Runner.IsSpeedUp && Runner.rb.Velocity is { X: not 0 } velocity)
        {
            var shove = Math.Clamp(velocity.X, -FastestShove, FastestShove);
            Runner.rb.Velocity = velocity with { X = Maths.Approach(shove, 0, Deceleration * Time.Delta) };
        }
    }
}
