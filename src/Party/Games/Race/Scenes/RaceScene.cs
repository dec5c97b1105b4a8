namespace Gambolia.Party;

/// <summary>Builds a race from its map: the painted track, its walls and areas, and the cars on the grid.</summary>
internal static class RaceScene
{
    private const float WaypointGap = 1;
    private const float LineDepth = 0.3f;
    private const float PadApproach = 2;

    /// <summary>Takes the hint to the top of the screen, where it does not hide a grid at the bottom.</summary>
    private const float HighHint = 1004;

    private static readonly Vector2 PadSize = new(0.7f, 0.44f);

    public static IEnumerable<SceneDefinition> Definitions =>
        PartySceneNames.RaceMaps.Select((name, i) => PartyEntry.Scene(name, scene => Build(scene, RaceMaps.All[i])));

    private static void Build(Scene scene, RaceMap map)
    {
        var car = RaceArt.Car(Palette.Red);
        var setup = scene.App.Match.GameMode == RaceGameController.KnockoutMode
            ? new RoundSetup(RaceSounds.Theme, "每圈最后一名淘汰", car, HubArt.Knockout)
            : new RoundSetup(RaceSounds.Theme, "抢先跑完三圈", car, Icons.Flag);
        var frame = new RoundFrame(scene, setup with { CrowdedStart = true, HintHeight = map.Finish.Y < 0 ? HighHint : setup.HintHeight });
        var round = frame.Camera.Add(new RaceGameController { Frame = frame, Line = map.Line, ExplosionPrefab = RaceCars.Explosion });
        scene.Add(new Sprite(RaceArt.Track(map)), Crowd(map), Wall(map, side: 1), Wall(map, side: -1), Gate(map, RaceTags.Finish, 0));
        scene.Add(RaceTags.Checkpoints.Select((tag, i) => Gate(map, tag, map.Line.Length * (i + 1) / (RaceTags.Checkpoints.Count + 1))));
        scene.Add(map.Boosts.Select(place => Pad(map, place)));

        // The grid is drawn by lot, since its front row is the better one.
        var dice = scene.App.Random;
        var grid = dice.Shuffled(Enumerable.Range(0, frame.Seats.Count));
        var waypoints = Waypoints(map);
        frame.SeatPlayers(seat =>
        {
            var (place, angle) = map.Grid(grid[seat.Index]);
            return (seat.IsBot ? RaceCars.Bot(seat, round, angle, waypoints, map.BotMass, dice) : RaceCars.Person(seat, round, angle)).At(place);
        });
    }

    /// <summary>
    /// The bots' path: the centre line, bent aside to run over each boost pad and back within <see cref="PadApproach"/> of it, so that
    /// the bots take the pads that a person has to aim for.
    /// </summary>
    private static Vector2[] Waypoints(RaceMap map)
    {
        var line = map.Line;
        var pads = map.Boosts.Select(pad =>
        {
            var along = line.Locate(pad).Along;
            var (point, angle) = line.At(along);
            return (Along: along, Left: Vector2.Dot(pad - point, Maths.Direction(angle + 90)));
        }).ToList();
        var start = line.Locate(map.Finish).Along;
        var count = (int)(line.Length / WaypointGap);
        return [.. Enumerable.Range(1, count).Select(i =>
        {
            var along = start + (line.Length * i / count);
            var left = pads.Sum(pad => pad.Left * Math.Max(0, 1 - (Gap(along, pad.Along, line.Length) / PadApproach)));
            return line.At(along, left).Point;
        })];
    }

    /// <summary>How far apart two places along a loop are, either way round.</summary>
    private static float Gap(float a, float b, float length)
    {
        var gap = Maths.Wrap(a - b, length);
        return Math.Min(gap, length - gap);
    }

    private static Entity Wall(RaceMap map, int side) =>
        new Entity("Wall").With(new Edge2D(map.Line.Beside(side * RaceMap.HalfWidth), loop: true) { Friction = 0 });

    /// <summary>An area from wall to wall, which no car can get round.</summary>
    private static Entity Gate(RaceMap map, string tag, float distance)
    {
        var (place, angle) = map.Past(distance);
        return new Entity(tag).Tagged(tag).At(place).Turned(angle).With(new Box2D(LineDepth, 2 * RaceMap.HalfWidth) { IsTrigger = true });
    }

    private static Entity Pad(RaceMap map, Vector2 place) =>
        new Entity("Boost").Tagged(RaceTags.SpeedUp).At(place).Turned(map.Line.At(map.Line.Locate(place).Along).Angle).With(
            new Box2D(PadSize.X, PadSize.Y) { IsTrigger = true },
            new Sprite(RaceArt.Pad, DrawOrder.Ground).With(Motion.Pulse(0.06f, period: 0.5f)));

    private static Entity Crowd(RaceMap map) => new Entity("Crowd").At(map.Stand).With(Enumerable.Range(0, 2).Select(row =>
        new Sprite(RaceArt.Fans(row), DrawOrder.Item + row).At(0, 0.2f - (row * 0.36f)).With(Motion.Bob(0.035f, 0.45f, phase: row / 2f))));
}
