namespace Gambolia.Runner;

/// <summary>Lets its particles rise from the character's feet: a little while it runs, more in a roll, and a puff as it lands.</summary>
public sealed class FootDust : RunnerBehaviour
{
    private bool wasGrounded = true;

    public required Walker3D Character { get; init; }

    protected override void OnFrame()
    {
        var (dust, grounded) = ((Particles)Entity, Character.IsGrounded);
        dust.Rate = !grounded || State.iDie ? 0 : State.iRoll ? 50 : 12;
        if (grounded && !wasGrounded)
        {
            dust.Emit(8);
        }

        wasGrounded = grounded;
    }
}
