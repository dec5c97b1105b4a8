namespace Gambolia.Party;

/// <summary>Sets a path mover going when the first player walks in.</summary>
public sealed class HazardTrigger : Behaviour
{
    public required MoveOnPathScript MS { get; init; }

    /// <summary>Whether it has fired.</summary>
    public bool ChackPlayer { get; private set; }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == PartyTags.Player && !ChackPlayer)
        {
            MS.IsMove = ChackPlayer = true;
        }
    }
}
