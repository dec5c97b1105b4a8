/*
 * Cuts the lap into short pieces and lays each in turn into the mesh layers of the site. Lay takes
 * two cross-sections of the path per piece, puts planks on bridges and a worn surface with grit
 * elsewhere, then adds line, kerb, fence and verge on both sides. Nearly all of it goes through
 * Piece.Strip, which mirrors a band for the left side. Deck and Grit draw from the site's shared
 * dice, so their order affects whatever is rolled later.
 */
namespace Gambolia.Racing;

/// <summary>Lays the road piece by piece: its surface, lines, kerbs, verges and fences.</summary>
internal sealed class Roadway(TrackSite site)
{
    /// <summary>
    /// The length aimed at; the real one is a little longer, because the count is rounded down to a
    /// multiple of four. A lap of 1000 gives 220 pieces of about 4.55, and a lap under 18 gives
    /// none.
    /// </summary>
    private const float PieceLength = 4.5f;
    private const float KerbWidth = 0.9f;
    private const float KerbHeight = 0.16f;
    /// <summary>
    /// Lifts the lines off the surface so that the two don't flicker. Grit lies at half this
    /// height, beneath the lines.
    /// </summary>
    private const float PaintHeight = 0.012f;
    private const float FenceOffset = 2;
    private const float VergeWidth = 16;
    private const float WoodenRail = 1.5f;

    private static readonly Color Planks = Color.Hex(0xD9A066);

    private readonly Landscape land = site.Land;

    /// <summary>A multiple of four, so that the kerbs' and the verges' stripes meet up round the lap.</summary>
    private readonly int pieces = (int)(site.Path.Length / PieceLength / 4) * 4;

    /// <summary>
    /// One post mesh serves the whole fence. It reads site.Land because a field initialiser can't
    /// use the field land.
    /// </summary>
    private readonly Mesh post = new MeshBuilder().Revolve(
        new(0, TrackSite.GroundLevel, 0), new(0, 2, 0), Paint.Shaded(site.Land.Fence, 0.1f), sides: 5,
        [(new(0.21f, 0), Vector2.UnitX), (new(0.23f, 1.9f), Vector2.UnitX), (new(0, 2.12f), Vector2.UnitY)]).Build();

    public void Lay()
    {
        for (var i = 0; i < pieces; i++)
        {
            // Both ends come from the same formula, so a piece ends exactly where the next one
            // starts and no gap opens.
            var (from, to) = (site.Path.Length * i / pieces, site.Path.Length * (i + 1) / pieces);
            var piece = new Piece(i, Section.At(site.Path, from), Section.At(site.Path, to));
            // The middle decides, so a piece is either all bridge or all road.
            var onBridge = site.IsOnBridge((from + to) / 2);
            if (onBridge)
            {
                Deck(piece);
            }
            else
            {
                Surface(piece);
                Grit(piece);
            }

            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                Line(piece, side);
                Kerb(piece, side);
                Fence(piece, side);
                Verge(piece, side);
            }
        }
    }

    /// <summary>Paler down the middle of each lane, where the dogs run, and a little uneven along it.</summary>
    private void Surface(Piece piece) => site.Road.Near(piece.Start.Center).Sheet(6, 1, (column, row) =>
    {
        // The far edge of a piece takes the number of the next one, and the last wraps to 0.
        // Colours at a seam therefore agree, also where the lap closes.
        var number = (piece.Number + row) % pieces;
        var light = site.LightAt(site.Path.Length * number / pieces);
        // Odd columns 1, 3 and 5 are the lane middles. Seven columns and a factor of 7 give each
        // point its own seed.
        var wear = (column % 2 * 0.1f) + new Dice((number * 7) + column).Float(0, 0.06f);
        var color = column is 0 or 6 ? land.Road.Darker(0.12f) : land.Road.Lighter(wear);
        return new MeshVertex((row == 0 ? piece.Start : piece.End).Point(site.Edge * (column - 3) / 3), Vector3.UnitY, (color * light).Pack());
    });

    private void Deck(Piece piece)
    {
        const int Boards = 4;
        var reach = site.Edge + FenceOffset + 0.6f;
        for (var i = 0; i < Boards; i++)
        {
            // A board fills 0.9 of its quarter: board 1 runs from 0.25 to 0.475 of the piece. The
            // dark strip laid 0.02 lower shows through the gaps.
            var board = piece with { Start = piece.Between((float)i / Boards), End = piece.Between((i + 0.9f) / Boards) };
            board.Strip(site.Road, 1, new(-reach, 0), new(reach, 0), Planks.Darker(site.Dice.Float(0, 0.14f)));
        }

        piece.Strip(site.Road, 1, new(-reach, -0.02f), new(reach, -0.02f), Planks.Darker(0.5f));
    }

    private void Grit(Piece piece)
    {
        for (var i = 0; i < 3; i++)
        {
            var at = piece.Between(site.Dice.Float()).Point(site.Dice.Spread(site.Edge - 0.5f), PaintHeight / 2);
            site.Fine.Near(at).Disc(at, new(site.Dice.Float(0.08f, 0.2f)), i % 2 == 0 ? land.Road.Darker(0.18f) : land.Road.Lighter(0.45f), sides: 5);
        }
    }

    private void Line(Piece piece, float side)
    {
        var middle = site.Track.LaneSpacing / 2;
        piece.Strip(site.Road, side, new(middle - 0.11f, PaintHeight), new(middle + 0.11f, PaintHeight), Palette.Cream);
    }

    private void Kerb(Piece piece, float side)
    {
        // The light is taken once, at the start of the piece, so each kerb block has one flat
        // colour.
        var color = piece.Number % 2 == 0 ? land.Kerb : Palette.White;
        color *= site.LightAt(site.Path.Length * piece.Number / pieces);
        piece.Strip(site.Road, side, new(site.Edge - 0.08f, 0), new(site.Edge, KerbHeight), color);
        piece.Strip(site.Road, side, new(site.Edge, KerbHeight), new(site.Edge + KerbWidth, KerbHeight), color);
    }

    private void Fence(Piece piece, float side)
    {
        var offset = site.Edge + FenceOffset;
        // Only the start gets a post, since the end is the start of the next piece.
        site.Middle.Near(piece.Start.Center).Add(post, piece.Start.Point(side * offset));
        foreach (var top in (ReadOnlySpan<float>)[WoodenRail / 2, WoodenRail])
        {
            // Both edges have the same offset, so this is the upright face of the rail towards the
            // road; the next strip is its top. The rails end at heights 0.75 and 1.5.
            piece.Strip(site.Large, side, new(offset - 0.08f, top - 0.3f), new(offset - 0.08f, top), land.Fence);
            piece.Strip(site.Middle, side, new(offset - 0.08f, top), new(offset + 0.1f, top), land.Fence);
        }
    }

    /// <summary>Mown stripes, which show the speed.</summary>
    private void Verge(Piece piece, float side)
    {
        const float Height = TrackSite.GroundLevel + 0.015f;
        // Two pieces dark and two plain, so a stripe is about 9 long.
        if (piece.Number % 4 < 2)
        {
            piece.Strip(site.Middle, side, new(site.Edge, Height), new(site.Edge + VergeWidth, Height), land.Ground.Darker(0.06f));
        }
    }

    /// <summary>A cut across the road.</summary>
    private readonly record struct Section(Vector3 Center, Vector3 Right)
    {
        /// <summary>
        /// Right is the step from the middle to one unit beside it, so Point can scale it to any
        /// offset; negative offsets lie to the left.
        /// </summary>
        public static Section At(WaypointPath path, float distance) => new(path.PointAt(distance), path.Beside(distance, 1) - path.PointAt(distance));

        public Vector3 Point(float right, float up = 0) => Center + (Right * right) + new Vector3(0, up, 0);
    }

    private readonly record struct Piece(int Number, Section Start, Section End)
    {
        /// <summary>
        /// Interpolates in a straight line, as the edges of the quads run, so boards stay within
        /// the outline of their piece on a bend.
        /// </summary>
        public Section Between(float t) => new(Vector3.Lerp(Start.Center, End.Center, t), Vector3.Lerp(Start.Right, End.Right, t));

        /// <summary>A band along the piece between two edges, each given as outwards and up. It faces up, or inwards.</summary>
        public void Strip(Chunks layer, float side, Vector2 inner, Vector2 outer, Color color)
        {
            // On the left side the edges are negated and also swapped, which keeps them in
            // left-to-right order and the quad facing the same way. Edges at 5 and 6 become -6 and
            // -5.
            var (left, right) = side > 0 ? (inner, outer) : (outer with { X = -outer.X }, inner with { X = -inner.X });
            layer.Near(Start.Center)
                .Quad(Start.Point(left.X, left.Y), End.Point(left.X, left.Y), End.Point(right.X, right.Y), Start.Point(right.X, right.Y), color);
        }
    }
}
