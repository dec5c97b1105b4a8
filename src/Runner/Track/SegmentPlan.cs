namespace Gambolia.Runner;

/// <summary>
/// An obstacle segment as a map: three lanes from left to right, each twelve cells of <see cref="PieceKind"/> signs from near to far.
/// So that any segment can follow any other, the cells at both ends are clear and some lane takes at most one jump or roll.
/// </summary>
public sealed class SegmentPlan
{
    public const int Cells = 12;
    public const float CellLength = Generation.obstracleLength / Cells;

    private SegmentPlan(string name, string left, string middle, string right, params string[] powerUps)
    {
        (Name, PowerUps) = (name, powerUps);
        Pieces = [.. Read(left, -1), .. Read(middle, 0), .. Read(right, 1)];
        OpenLanes = [.. Enumerable.Range(-1, 3)
            .Where(lane => FirstIn(lane).Kind is not (PieceKind.Idol or PieceKind.Crates or PieceKind.Terrace))];
    }

    public static SegmentPlan Empty { get; } = new("Empty", "............", "............", "............");

    public static IReadOnlyList<SegmentPlan> All { get; } =
    [
        new("Hurdles", ".....h......", ".....h......", ".....h......", Tags.Magnet, Tags.DoubleCoin, Tags.GoldPack),
        new("Bars", "......b.....", "......b.....", "......b.....", Tags.Fly, Tags.Plane, Tags.Magnet),
        new("Guardian", "............", ".....I......", "......h.....", Tags.DoubleJump, Tags.Magnet, Tags.Fly),
        new("Gateway", ".....I......", ".....b......", ".....I......"),
        new("Cargo", "....C.......", "......C.....", "............", Tags.DoubleCoin, Tags.Heart, Tags.Magnet),
        new("Stockade", "............", "....I.......", "......C....."),
        new("Choice", ".....h......", ".....C......", ".....b......", Tags.DoubleJump, Tags.Fly, Tags.DoubleCoin),
        new("Lookout", "..///TTTT...", ".....TTTT...", "......h.....", Tags.DoubleJump, Tags.GoldPack, Tags.DoubleCoin),
        new("Temple", "....TTTTT...", "..///TTTT...", "....TTTTT..."),
        new("Rampart", "......b.....", "....TTTT....", "..///TTTT..."),
        new("Chasm", ".....__.....", ".....__.....", ".....__.....", Tags.Plane, Tags.Magnet, Tags.DoubleCoin),
        new("Causeway", "....____....", "............", "....____...."),
        new("Pitfall", ".....I......", ".....__.....", "............"),
        new("Lava river", ".....~~.....", ".....~~.....", ".....~~.....", Tags.Heart, Tags.DoubleJump, Tags.Fly),
        new("Lava pools", ".....b......", ".....~~.....", "......I....."),
        new("Furnace", ".....~~.....", ".....h......", "....TTTT....", Tags.GoldPack, Tags.Magnet, Tags.DoubleCoin),
    ];

    public string Name { get; }

    /// <summary>Lane by lane, from near to far.</summary>
    public IReadOnlyList<TrackPiece> Pieces { get; }

    /// <summary>The lanes that can be run from end to end.</summary>
    public IReadOnlyList<int> OpenLanes { get; }

    /// <summary>The tags of the power-ups, one of which it may hold.</summary>
    public IReadOnlyList<string> PowerUps { get; }

    /// <summary>The z at which a cell begins.</summary>
    public static float Edge(int cell) => (cell - (Cells / 2)) * CellLength;

    public TrackPiece At(int lane, float z) => Pieces.First(piece => piece.Lane == lane && z < piece.To);

    /// <summary>The first thing in a lane that is not floor; in a clear lane, its floor.</summary>
    public TrackPiece FirstIn(int lane) => Pieces.FirstOrDefault(piece => piece.Lane == lane && piece.Kind != PieceKind.Floor, At(lane, 0));

    private static IEnumerable<TrackPiece> Read(string cells, int lane)
    {
        for (var (from, to) = (0, 1); to <= Cells; to++)
        {
            if (to == Cells || cells[to] != cells[from])
            {
                yield return new TrackPiece((PieceKind)cells[from], lane, Edge(from), Edge(to));
                from = to;
            }
        }
    }
}
