namespace Gambolia.Racing;

/// <summary>Keeps obstacles off the stretch on which the first race's tutorial leaves the player no way to avoid them.</summary>
public sealed class HiddenInTutorial : Behaviour
{
    public required Entity Obstacles { get; init; }

    public required PathMover PlayerMover { get; init; }

    /// <summary>They return when the player has left the stretch behind, and so cannot see them appear.</summary>
    public required int ReturnWaypoint { get; init; }

    protected override void OnStart()
    {
        // The tutorial takes one gesture at a time, so on this stretch a player could not yet dodge or jump what hits them: the
        // obstacles wait until it is behind.
        if (App.IsFirstRaceTutorial)
        {
            Run(Hide());
        }
    }

    private IEnumerable<Wait> Hide()
    {
        Obstacles.Active = false;
        yield return Wait.Until(() => PlayerMover.CurrentWaypoint >= ReturnWaypoint);
        Obstacles.Active = true;
    }
}
