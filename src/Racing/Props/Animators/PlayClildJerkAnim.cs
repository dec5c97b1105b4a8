namespace Gambolia.Racing;

/// <summary>Asks for a <see cref="PlayJerkAnim"/>'s lurch each time its own entity is activated.</summary>
public sealed class PlayClildJerkAnim : Behaviour
{
    private bool started;

    public required PlayJerkAnim PJA { get; init; }

    protected override void OnStart()
    {
        started = true;
        PJA.PlayJerkAnimm();
    }

    protected override void OnEnable()
    {
        // The first time, a child's behaviour is not in the scene yet; the start follows in the same frame.
        if (started)
        {
            PJA.PlayJerkAnimm();
        }
    }
}
