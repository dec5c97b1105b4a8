/*
 * Turns the grid of a RunCourse into the entities that a scene adds. Terrain joins neighbouring
 * cells of one surface into a single body, Things makes one entity for each cell that Thing knows,
 * and Of adds the finish line and a deadly strip above and below. Throughout, up is 1 in the lower
 * rows and -1 in the upper ones, whose contents hang from the ceiling. PlayerScript and
 * RunnerProbes act on the tags and layers set here.
 */
namespace Gambolia.Party;

/// <summary>Turns the cells of a course into entities.</summary>
internal static class RunPieces
{
    private const float AbyssY = 6.5f;
    private const float SawRadius = 0.61f;
    private const float OrnamentChance = 0.25f;

    /// <summary>Small enough that only a runner's middle probe, the one that ignores them, meets the fireflies.</summary>
    private const float FirefliesBox = 0.3f;

    private static readonly (char Kind, string Tag)[] Surfaces =
        [(RunCourse.Ground, RunTags.Ground), (RunCourse.Ledge, RunTags.Ground2), (RunCourse.Grating, RunTags.Ground3)];

    public static IEnumerable<Entity> Of(RunMap map) =>
    [
        .. Terrain(map),
        .. Enumerable.Range(0, RunCourse.Rows).SelectMany(row => Things(map.Course, row)),
        Abyss(map.Course, side: 1),
        Abyss(map.Course, side: -1),
        new Sprite(RunArt.FinishLine).Named("Finish line").Tagged(RunTags.FinishLine).At(map.Course.FinishX, 0)
            .With(new Box2D(0.2f, Field.Height) { IsTrigger = true }),
    ];

    /// <summary>A column of saws at the left edge of the view. The column's own area is what ends a runner; to a runner a saw is harmless.</summary>
    public static Entity Sweeper()
    {
        const int saws = 7;
        const float gap = Field.Height / (saws - 1);
        return new Entity("Sweeper").Tagged(RunTags.Finish).At(-0.35f, 0)
            .With(new Body2D { Kind = BodyKind.Kinematic }, new Box2D(1.4f, 2 * AbyssY) { IsTrigger = true })
            .With(Enumerable.Range(0, saws).Select(i => PropTemplates.Saw2D(radius: 1, DrawOrder.Sky).At(0, (i * gap) - (Field.Height / 2))));
    }

    /// <summary>A surface is one box from end to end, so that it has no seam to catch on.</summary>
    private static IEnumerable<Entity> Terrain(RunMap map)
    {
        // The dice start from the map's own number and not from the game's Random, so the
        // ornaments take no part in the round's draws.
        var (course, dice) = (map.Course, new Dice(map.Showpiece));
        var tiles = new Dictionary<RunArt.Bare, Art>();
        var ornaments = map.Setting.Ornaments.Select(RunArt.Ornament).ToList();
        for (var row = 0; row < RunCourse.Rows; row++)
        {
            foreach (var (kind, tag) in Surfaces)
            {
                foreach (var (first, count) in course.Runs(row, kind))
                {
                    // The distance from the first cell's centre to the middle of the run. For 4
                    // cells from column 3 it is 1.5, so the body lies at x = 5 and its box covers
                    // 3 to 7, with tiles at -1.5 to 1.5.
                    var middle = (count - 1) / 2f;
                    // The lambda for the tiles reads row, a variable that the for loop shares
                    // between its passes, so the tiles must be made before the loop moves on.
                    yield return new Entity(tag).Tagged(tag).At(RunCourse.Centre(first, row) + (Vector2.UnitX * middle))
                        .With(new Box2D(count, 1))
                        .With(Enumerable.Range(0, count).Select(i => Tile(first + i, row).At(i - middle, 0)));
                }
            }
        }

        Sprite Tile(int column, int row)
        {
            var bare = RunArt.Bare.Of(course, column, row);
            // Cells with an equal Bare share one picture, which is painted when the first of them
            // comes up.
            var tile = new Sprite(tiles.GetValueOrDefault(bare) ?? (tiles[bare] = RunArt.Tile(map.Setting, bare)), DrawOrder.Shadow);
            var up = RunCourse.IsUpper(row) ? -1 : 1;
            // Rows count downwards, so row - up is the neighbour on the side where runners pass:
            // row 6 for row 7, row 1 for row 0. Only an open side gets an ornament. The dice are
            // thrown last, so a change to the earlier tests shifts the ornaments that follow.
            return course[column, row - up] == RunCourse.Air && bare.Kind != RunCourse.Grating && dice.Chance(OrnamentChance)
                ? tile.With(new Sprite(dice.Pick(ornaments), DrawOrder.Ground).At(dice.Spread(0.25f), up * 0.52f).Scaled(1, up))
                : tile;
        }
    }

    private static IEnumerable<Entity> Things(RunCourse course, int row)
    {
        for (var column = 0; column < course.Columns; column++)
        {
            if (Thing(course[column, row], up: RunCourse.IsUpper(row) ? -1 : 1) is { } thing)
            {
                yield return thing.At(RunCourse.Centre(column, row));
            }
        }
    }

    /// <summary>
    /// Gives null for air and for the surfaces, which Terrain builds. The bodies are fitted to the
    /// cell: a saw's circle has a radius of about 0.49, less than its picture, and the box of
    /// spikes on the floor runs from -0.5 to 0.1, flush with the ground. On the ceiling the offset
    /// changes sign with up.
    /// </summary>
    private static Entity? Thing(char cell, int up) => cell switch
    {
        RunCourse.Crate => new Sprite(RunArt.Crate, DrawOrder.Item).Named("Crate").Tagged(RunTags.Box).With(new Box2D(1, 1)),
        RunCourse.Saw => new Entity("Saw").Tagged(RunTags.Track1).With(new Circle2D(SawRadius * 0.8f), Blade(SawRadius, DrawOrder.Ground)),
        RunCourse.Spikes => Standing("Spikes", RunArt.Spikes, up).Tagged(RunTags.Finish)
            .With(new Box2D(0.8f, 0.6f) { Offset = new Vector2(0, -0.2f * up) }),
        RunCourse.Boost => new Entity("Boost").Tagged(RunTags.SpeedUp).With(
            new Box2D(0.9f, 0.9f) { IsTrigger = true },
            new Sprite(RunArt.Boost, DrawOrder.Item).With(Motion.Drift(Vector3.UnitX * 0.08f, period: 0.45f))),
        RunCourse.Warning => Sign(RunArt.Warning, up, out _),
        RunCourse.Fireflies => new Entity("Fireflies").Tagged(RunTags.Hazard).OnLayer(RunLayers.Signs).With(
            new Box2D(FirefliesBox, FirefliesBox),
            new Sprite(RunArt.Fireflies, DrawOrder.Item).Scaled(1.5f).With(Motion.Drift(Vector3.UnitY * 0.1f, period: 1.7f))),
        RunCourse.Hint => Sign(RunArt.Hint, up, out var board).With(new BoostHint { Board = board }),
        _ => null,
    };

    /// <summary>
    /// Mirrors only the picture, so a caller whose box is off centre must mirror that itself, as
    /// the spikes do.
    /// </summary>
    private static Entity Standing(string name, Art art, int up) => new Entity(name).With(new Sprite(art, DrawOrder.Ground + 1).Scaled(1, up));

    /// <summary>
    /// Has no tag, so a bot's middle probe takes it for an obstacle and taps. The box reaches just
    /// 0.2 up and down, which keeps it clear of the probes at 0.37 when the runner is level with
    /// it.
    /// </summary>
    private static Entity Sign(Art art, int up, out Box2D board) =>
        Standing("Sign", art, up).OnLayer(RunLayers.Signs).With(new Box2D(0.1f, 0.4f).As(out board));

    private static Sprite Blade(float radius, int order) =>
        new Sprite(PropArt.Saw, order).Scaled(radius / SawRadius).With(new SawScript { RotationSpeed = -520 });

    /// <summary>
    /// Covers the whole length of the course, from 5.5 to 7.5 away from the middle. The grid ends
    /// at 4, so a runner is out only once it has fallen well clear of the ground.
    /// </summary>
    private static Entity Abyss(RunCourse course, int side) => new Entity("Abyss").Tagged(RunTags.Finish).At(course.Columns / 2f, side * AbyssY)
        .With(new Box2D(course.Columns, 2) { IsTrigger = true });
}
