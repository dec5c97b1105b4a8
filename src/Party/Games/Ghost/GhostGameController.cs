namespace Gambolia.Party;

/// <summary>The Ghost game: whoever is caught joins the ghosts, and the last one left wins.</summary>
public sealed class GhostGameController : EliminationRound
{
    /// <summary>The first ghost, inactive until play begins.</summary>
    public Entity GhostObject { get; set; } = null!;

    protected override void OnRoundStart() => GhostObject.Active = true;
}
