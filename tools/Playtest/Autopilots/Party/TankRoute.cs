using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Finds a tank's way over the squares of a map. Breakable cover counts as floor, since driving at it fires at it.</summary>
internal sealed class TankRoute(Physics2D physics)
{
    private const float HalfWidth = 0.4f;

    /// <summary>Tried in an order that turns half round with the goal's side, so that tanks in opposite places go opposite ways.</summary>
    private static readonly Vector2[] Steps = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
    private static readonly Layers Terrain = Layers.Except(TankLayers.Effector, PartyLayers.Players);

    private readonly Dictionary<Vector2, bool> open = [];
    private readonly Dictionary<Vector2, Vector2> towardsGoal = [];
    private readonly Queue<Vector2> frontier = [];
    private readonly List<Collider2D> found = [];

    /// <summary>The furthest point of the shortest way that can be reached in a straight line.</summary>
    public Vector2 NextStop(Vector2 from, Vector2 goal)
    {
        if (IsClear(from, goal))
        {
            return goal;
        }

        Flood(Vector2.Round(goal));
        var stop = towardsGoal.GetValueOrDefault(Vector2.Round(from), goal);
        while (towardsGoal.TryGetValue(stop, out var next) && next != stop && IsClear(from, next))
        {
            stop = next;
        }

        return stop;
    }

    private void Flood(Vector2 goal)
    {
        var side = goal.X < 0 || (goal.X == 0 && goal.Y < 0) ? -1 : 1;
        towardsGoal.Clear();
        towardsGoal[goal] = goal;
        frontier.Enqueue(goal);
        while (frontier.TryDequeue(out var square))
        {
            foreach (var step in Steps)
            {
                var next = square + (step * side);
                if (IsOpen(next) && towardsGoal.TryAdd(next, square))
                {
                    frontier.Enqueue(next);
                }
            }
        }
    }

    private bool IsOpen(Vector2 square)
    {
        if (!open.TryGetValue(square, out var isOpen))
        {
            physics.Overlap(square, HalfWidth, Terrain, found, seeTriggers: false);
            open[square] = isOpen = found.TrueForAll(static collider => collider.Tag == PartyTags.Hazard);
        }

        return isOpen;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var (way, side) = (to - from, (to - from).Unit.Rotated(90) * HalfWidth);
        return IsFree(from) && IsFree(from + side) && IsFree(from - side);

        bool IsFree(Vector2 start) => physics.Ray(start, way, way.Length(), Terrain) is null;
    }
}
