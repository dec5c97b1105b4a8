namespace Gambolia.Racing;

/// <summary>Activates one of a race's line-ups, at random.</summary>
public sealed class OpponentChooser : Behaviour
{
    public required IReadOnlyList<Entity> OpponentGroups { get; init; }

    /// <summary>The opponents of the chosen line-up, in its order.</summary>
    public IReadOnlyList<Opponent_AI_New> Chosen { get; private set; } = [];

    protected override void OnStart()
    {
        var group = Random.Pick(OpponentGroups);
        group.Active = true;
        Chosen = [.. group.Below<Opponent_AI_New>()];
    }
}
