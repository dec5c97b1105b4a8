/*
 * Builds the ground of one segment as a single mesh. Of first goes through the cells, laying kerbs
 * and a flagstone in each lane that has no gap there, then through the pieces, digging a pit for
 * each gap and ringing lava with rocks. One Dice serves the whole run, so adding, dropping or
 * reordering rolls changes the look of whatever comes after.
 */
namespace Gambolia.Runner;

/// <summary>The mesh of a segment's ground: flagstones between kerbs, with its pits and the rims of its lava.</summary>
internal static class Paving
{
    public const float PitDepth = 8;

    /// <summary>
    /// The lanes lie swipeDistance apart, so this reaches from a lane's middle to its edge.
    /// </summary>
    private const float HalfLane = Controller.swipeDistance / 2;
    private const float Bevel = 0.07f;

    private static readonly Color Joint = Color.Hex(0xC9925A);
    private static readonly Color Abyss = Color.Hex(0x1E1638);
    private static readonly Color Cinder = Color.Hex(0x54405C);

    public static Mesh Of(SegmentPlan plan)
    {
        // Seeded by the number of pieces, so a plan gets the same stones whenever it is built.
        var (mesh, dice) = (new MeshBuilder(), new Dice(plan.Pieces.Count));
        for (var cell = 0; cell < SegmentPlan.Cells; cell++)
        {
            var z = SegmentPlan.Edge(cell) + (SegmentPlan.CellLength / 2);
            mesh.BothSides((_, side) => mesh.Box(
                new(side * 3.2f, 0.06f, z), new(0.4f, 0.28f, SegmentPlan.CellLength), cell % 2 == 0 ? Jungles.Clay : Palette.Cream));
            // Lanes -1, 0 and 1, tested at the cell's middle rather than at its edge, where two
            // pieces may meet.
            foreach (var lane in Enumerable.Range(-1, 3).Where(lane => plan.At(lane, z).Kind != PieceKind.Gap))
            {
                Flagstone(mesh, new(lane * Controller.swipeDistance, 0, z), lane == 0 ? Jungles.Sand.Lighter(0.2f) : Jungles.Sand, dice);
            }
        }

        foreach (var piece in plan.Pieces)
        {
            if (piece.Kind == PieceKind.Gap)
            {
                Pit(mesh, plan, piece);
            }
            else if (piece.Kind == PieceKind.Lava)
            {
                // Five rocks at each end, from 0.8 left of the lane's middle to 0.8 right; even
                // ones go to the near end.
                mesh.Repeat(10, (_, i) => mesh.Rock(
                    new(piece.Middle.X + (((i / 2) - 2) * 0.4f), 0, i % 2 == 0 ? piece.From : piece.To), dice.Float(0.3f, 0.42f), Cinder, i));
            }
        }

        return mesh.Build();
    }

    private static void Flagstone(MeshBuilder mesh, Vector3 middle, Color color, Dice dice)
    {
        var (x, z) = (HalfLane, SegmentPlan.CellLength / 2);
        var top = color.Darker(dice.Float(0, 0.07f));
        Vector3[] outer = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        // Moves each corner inward by 0.07 in x and 0.042 in z. The y stays 0, so the bevel is
        // flat and shown by colour alone.
        var inner = Array.ConvertAll(outer, corner => corner - (new Vector3(Math.Sign(corner.X), 0, Math.Sign(corner.Z) * 0.6f) * Bevel));
        mesh.Placed(middle, null, 1, stone =>
        {
            // The border quads join each side of the outer ring to the inner one; even ones run
            // along the track and are darker, odd ones run across it.
            stone.Quad(inner[0], inner[1], inner[2], inner[3], top).Repeat(4, (_, i) => stone.Quad(
                outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4], inner[i], i % 2 == 0 ? Joint : Color.Blend(top, Joint, 0.55f)));
            if (dice.Chance(0.3f))
            {
                var moss = dice.Chance(0.4f);
                stone.Disc(new(dice.Spread(0.7f), 0.015f, dice.Spread(0.4f)), new Vector2(dice.Float(0.1f, 0.22f), 0.12f),
                    moss ? Palette.Grass : Joint.Lighter(0.25f), sides: 6);
            }
        });
    }

    /// <summary>The walls that can be seen from the track, darkening into the deep, and a striped lip at both ends.</summary>
    private static void Pit(MeshBuilder mesh, SegmentPlan plan, TrackPiece gap)
    {
        var (left, right) = (gap.Middle.X - HalfLane, gap.Middle.X + HalfLane);
        // The walls go round the pit in one direction, left, far end, right, so that they face
        // inward. The near end, which faces away from the runner, gets none.
        Wall(new(left, 0, gap.To), new(right, 0, gap.To));
        // Where the next lane is also a gap the wall between is left out, and the two pits open
        // into one.
        if (!IsGap(gap.Lane - 1))
        {
            Wall(new(left, 0, gap.From), new(left, 0, gap.To));
        }

        if (!IsGap(gap.Lane + 1))
        {
            Wall(new(right, 0, gap.To), new(right, 0, gap.From));
        }

        mesh.Ground(new Rect(left, gap.From, 2 * HalfLane, gap.Length), -PitDepth, Abyss)
            .Repeat(8, (_, i) => mesh.Box(
                new(left + 0.25f + (i / 2 * 0.5f), 0, i % 2 == 0 ? gap.From - 0.1f : gap.To + 0.09f),
                new(0.5f, 0.08f, 0.2f), i / 2 % 2 == 0 ? Palette.Yellow : Palette.Ink));

        // Lanes beyond the outer ones count as solid ground, which gives the pit its outer wall,
        // and the plan isn't asked about them.
        bool IsGap(int lane) => Math.Abs(lane) <= 1 && plan.At(lane, gap.Middle.Z).Kind == PieceKind.Gap;

        void Wall(Vector3 start, Vector3 end)
        {
            // Down to this depth the wall fades from bark to the abyss colour; below it, to
            // PitDepth, a plain quad is enough.
            const float lit = 1.3f;
            mesh.Face(point => Color.Blend(Scenery.Bark, Abyss, -point.Y / lit).Pack(),
                start with { Y = -lit }, start, end, end with { Y = -lit })
                .Quad(start with { Y = -PitDepth }, start with { Y = -lit }, end with { Y = -lit }, end with { Y = -PitDepth }, Abyss);
        }
    }
}
