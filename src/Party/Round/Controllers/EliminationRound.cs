namespace Gambolia.Party;

/// <summary>A round that the last one left wins. A player is out when its entity has been destroyed.</summary>
public abstract class EliminationRound : RoundController
{
    private readonly List<string> names = [];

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
        if (!IsGameOver)
        {
            Frame.ShowOut(seat);
        }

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

        if (ListNumber <= 1)
        {
            EndRound(Judge(survivor));
        }
    }
}
