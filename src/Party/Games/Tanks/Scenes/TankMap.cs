namespace Gambolia.Party;

/// <summary>A tank map: squares of one world unit about the origin, mirrored both ways so that it is fair to every seat.</summary>
/// <param name="quarter">The top left quarter with the middle row and column, in the signs of <see cref="TankCell"/>.</param>
internal sealed class TankMap(TankSetting setting, string quarter)
{
    /// <summary>The squares from the middle one to the edge.</summary>
    public const int ReachX = 10, ReachY = 5;

    /// <summary>Half the height of the view, which leaves a margin for the clock and the plates.</summary>
    public const float HalfHeight = 6.5f;

    /// <summary>The middle of every square, with one ring of those outside, from the top down.</summary>
    private static readonly Vector2[] Squares =
    [
        .. from y in Enumerable.Range(-ReachY - 1, (2 * ReachY) + 3).Reverse()
           from x in Enumerable.Range(-ReachX - 1, (2 * ReachX) + 3)
           select new Vector2(x, y),
    ];

    private readonly string[] rows = quarter.Split('\n');

    public TankSetting Setting => setting;

    public TankCell this[Vector2 square] => (ReachY - (int)Math.Abs(square.Y), ReachX - (int)Math.Abs(square.X)) switch
    {
        ( >= 0 and var row, >= 0 and var column) => (TankCell)rows[row][column],
        _ => TankCell.Outside,
    };

    /// <summary>Joins squares, given in the order of <see cref="All"/>, to runs along their rows.</summary>
    public static List<(Vector2 First, int Width)> Runs(IEnumerable<Vector2> squares)
    {
        List<(Vector2 First, int Width)> runs = [];
        foreach (var square in squares)
        {
            if (runs is [.., var (first, width)] && square == first + new Vector2(width, 0))
            {
                runs[^1] = (first, width + 1);
            }
            else
            {
                runs.Add((square, 1));
            }
        }

        return runs;
    }

    /// <summary>The squares of some kinds, in reading order.</summary>
    public IEnumerable<Vector2> All(params TankCell[] kinds) => Squares.Where(square => kinds.Contains(this[square]));

    /// <summary>The square of a kind that lies in a direction, given by its signs.</summary>
    public Vector2 Find(TankCell kind, Vector2 signs) =>
        All(kind).Single(square => Math.Sign(square.X) == signs.X && Math.Sign(square.Y) == signs.Y);

    public Vector2 BaseOf(int team) => Find(TankCell.Base, new Vector2(Side(team), 0));

    /// <summary>A seat starts in the corner of its button or, on a map with bases, on its team's side.</summary>
    public Vector2 StartOf(Seat seat) => Find(TankCell.Start, !All(TankCell.Base).Any() ? seat.Corner : Side(seat.Team) * seat.Index switch
    {
        Seat.Red or Seat.Blue => new Vector2(1, 1),
        Seat.Orange or Seat.Violet => new Vector2(1, 0),
        _ => new Vector2(1, -1),
    });

    private static int Side(int team) => team == Seat.Red ? -1 : 1;
}
