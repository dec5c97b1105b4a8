using System.Collections.Concurrent;

namespace Gambolia.Runner;

/// <summary>
/// Builds an obstacle segment from its plan: paving, obstacles, and the pickups among which <see cref="ObRandom"/> chooses.
/// </summary>
internal static class Segments
{
    private const float PickupHeight = 0.8f;
    private const float TokenHeight = 0.95f;
    private const float CollectibleChance = 0.5f;

    /// <summary>Collectibles lie before a segment's obstacles, and power-ups behind them, where a flight has room to climb.</summary>
    private const float CollectiblePlace = -6.6f;
    private const float PowerUpPlace = 6.3f;

    private static readonly ConcurrentDictionary<SegmentPlan, Mesh> Pavings = [];

    public static Entity Create(SegmentPlan plan, Dice dice)
    {
        Entity[] rows = [.. plan.OpenLanes.Select(lane => CoinRow(plan, lane, dice))];
        Entity[] powerUps =
            [.. plan.PowerUps.Select(tag => PickupModels.Token(tag, InLane(dice.Pick(plan.OpenLanes), TokenHeight, PowerUpPlace)).Hidden())];
        var airCoins = AirCoins(dice.Int(-1, 1));
        return new Model(Pavings.GetOrAdd(plan, Paving.Of), plan.Name)
            .With(Floors(plan)).With(plan.Pieces.Select(Obstacles.Create).OfType<Entity>()).With(rows).With(powerUps)
            .With(airCoins, new ObRandom { coinLine = rows, powerUp = powerUps, airCoin = airCoins });
    }

    private static Vector3 InLane(int lane, float height, float z) => new(lane * Controller.swipeDistance, height, z);

    /// <summary>One slab where there is no gap. Otherwise each lane has its own, and a bottom stops whoever falls.</summary>
    private static IEnumerable<Entity> Floors(SegmentPlan plan)
    {
        var (near, far) = (SegmentPlan.Edge(0), SegmentPlan.Edge(SegmentPlan.Cells));
        var hasGaps = plan.Pieces.Any(piece => piece.Kind == PieceKind.Gap);
        yield return Slab(0, lanes: 3, near, far, top: hasGaps ? -Paving.PitDepth : 0);
        for (var lane = -1; lane <= 1 && hasGaps; lane++)
        {
            var from = near;
            foreach (var gap in plan.Pieces.Where(piece => piece.Lane == lane && piece.Kind == PieceKind.Gap))
            {
                yield return Slab(lane, lanes: 1, from, gap.From, top: 0);
                from = gap.To;
            }

            yield return Slab(lane, lanes: 1, from, far, top: 0);
        }
    }

    private static Entity Slab(int lane, int lanes, float from, float to, float top) => new Entity("Floor").Tagged(Tags.Floor)
        .At(InLane(lane, top - (Paving.PitDepth / 2), (from + to) / 2))
        .With(new Box3D(lanes * Controller.swipeDistance, Paving.PitDepth, to - from));

    /// <summary>A coin in each of the middle cells, along the way through a lane.</summary>
    private static Entity CoinRow(SegmentPlan plan, int lane, Dice dice)
    {
        var row = new Entity("Coins").Hidden().With(Enumerable.Range(2, 7)
            .Select(cell => SegmentPlan.Edge(cell) + (SegmentPlan.CellLength / 2))
            .Select(z => PickupModels.Coin(InLane(lane, PickupHeight + Lift(plan, lane, z), z))));
        return plan != SegmentPlan.Empty && dice.Chance(CollectibleChance)
            ? row.With(PickupModels.Token(dice.Pick(Mission.All).Tag, InLane(lane, TokenHeight, CollectiblePlace)))
            : row;
    }

    /// <summary>Coins climb ramps, arch over what is jumped and dip under bars, and so show what to do.</summary>
    private static float Lift(SegmentPlan plan, int lane, float z)
    {
        const float halfArch = 3.2f;
        var (here, first) = (plan.At(lane, z), plan.FirstIn(lane));
        var nearness = Math.Max(0, 1 - MathF.Pow((z - first.Middle.Z) / halfArch, 2));
        return here.Kind switch
        {
            PieceKind.Ramp => TrackPiece.TerraceHeight * Maths.Fraction(here.From, here.To, z),
            PieceKind.Terrace => TrackPiece.TerraceHeight,
            _ when first.IsJumped => 1.4f * nearness,
            _ when first.Kind == PieceKind.Bar => -0.35f * nearness,
            _ => 0,
        };
    }

    private static Entity AirCoins(int lane) => new Entity("Air coins").Hidden().With(Enumerable.Range(-3, 7)
        .Select(i => PickupModels.Coin(InLane(lane, Controller.CruisingHeight + Controller.FootLevel + PickupHeight, i * 1.7f))));
}
