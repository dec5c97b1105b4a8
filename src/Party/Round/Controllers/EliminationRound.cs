namespace Gambolia.Party;

/// <summary>A round that the last one left wins. A player is out when its entity has been destroyed.</summary>
public abstract class EliminationRound : RoundController
{
    private readonly List<string> names = [];
    private readonly List<int> uncrossed = [];

    /// <summary>The names of those who went out, in order, each once.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>How many players were left in the last frame of play.</summary>
    public int ListNumber { get; private set; }

    /// <summary>The seats of <see cref="Names"/>.</summary>
    protected IEnumerable<int> Fallen => names.Select(Seat.IndexOf);

    /// <summary>Records a player as going out. False if it already was, so that the caller's effects can happen once too.</summary>
    public bool AddName(string name)
    {
        var seat = Seat.IndexOf(name);
        if (seat < 0 || names.Contains(name))
        {
            return false;
        }

        names.Add(name);
        uncrossed.Add(seat);
        return true;
    }

    protected virtual RoundResult Judge(int? survivor) => RoundResult.Elimination(Frame.Seats.Count, Fallen, survivor);

    protected override void Referee()
    {
        int? survivor = null;
        ListNumber = 0;
        for (var i = 0; i < ActivePlayers.Count; i++)
        {
            var seat = ActivePlayers[i].Seat;
            if (!ActivePlayers[i].IsDestroyed)
            {
                ListNumber++;
                survivor = seat.Index;
            }
            else if (!names.Contains(seat.Name))
            {
                AddName(seat.Name);
            }
        }

        // A player who goes out is only gone at the end of the frame. One who is hit in the frame in which the last other player is gone
        // still stands, and wins; its plate must not be crossed out. Plates are therefore crossed here, and not after the end.
        foreach (var seat in uncrossed)
        {
            if (ListNumber > 1 || seat != survivor)
            {
                Frame.ShowOut(seat);
            }
        }

        uncrossed.Clear();
        if (ListNumber <= 1)
        {
            EndRound(Judge(survivor));
        }
    }
}
