namespace Gambolia.Arena;

/// <summary>The hint that waits for the first touch, then moves the lesson on and removes itself.</summary>
public sealed class QuibDestroyAfterTime : Behaviour
{
    public required FirstGameHints Hints { get; init; }

    protected override void OnFrame()
    {
        if (Input.NewTouch is not null)
        {
            Hints.Touched();
            Entity.Destroy();
        }
    }
}
