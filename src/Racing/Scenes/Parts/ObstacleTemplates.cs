using System.Globalization;

namespace Gambolia.Racing;

/// <summary>Hurdles and barrels, and courses laid out of them.</summary>
public static class ObstacleTemplates
{
    /// <summary>The name of the entity that marks each obstacle's place for the whole race.</summary>
    public const string Spot = "Obstacle";

    private const float RodMass = 0.1f;

    private static readonly Color[] HurdleColors = [Palette.Red, Palette.Blue, Palette.Violet];

    private static readonly Mesh Flag = new MeshBuilder()
        .Rod(new(0, -1.4f, 0), new(0, 1.6f, 0), 0.07f, 0.07f, Palette.Ink, sides: 6)
        .Repeat(6, (mesh, i) => mesh.Box(new(0, 1.3f - (i / 3 * 0.5f), 0.25f + (i % 3 * 0.5f)), new(0.04f, 0.5f, 0.5f), (i + (i / 3)) % 2 == 0 ? Palette.White : Palette.Ink))
        .Build();

    /// <summary>
    /// Rows such as "18 .H., 35 B.o": a waypoint index, then the left, centre and right lanes. H is a hurdle, B a group of barrels,
    /// o a single barrel, and a dot leaves the lane free.
    /// </summary>
    public static Entity Course(string name, WaypointPath path, string rows, Func<int, bool>? includes = null) => new Entity(name).With(
        from row in rows.Split(", ").Select(row => row.Split(' '))
        let waypoint = int.Parse(row[0], CultureInfo.InvariantCulture)
        where includes?.Invoke(waypoint) ?? true
        from cell in row[1].Index()
        where cell.Item != '.'
        let distance = path.DistanceOf(waypoint)
        select new Entity(Spot).At(path.Beside(distance, Lanes.Offset(cell.Index - 1).X)).Turned(path.RotationAt(distance))
            .With(Obstacle(cell.Item, HurdleColors[waypoint % HurdleColors.Length])));

    /// <summary>What knocked pieces land on.</summary>
    /// <summary>A chequered flag on its stick, which falls and lies on the road, where only debris meets it.</summary>
    public static Entity StartFlag() => new Entity("StartFlag").OnLayer(RaceLayers.Debris).With(
        new Body3D { Mass = 0.5f },
        new Box3D(0.3f, 3.2f, 1.8f) { Offset = new Vector3(0, 0.2f, 0.6f) },
        new Model(Flag, "Flag") { CastsShadow = true });

    public static Entity Ground() => new Entity("Ground").OnLayer(RaceLayers.Ground).At(0, -5).With(new Box3D(1200, 10, 1200) { Bounce = 0.3f });

    private static Entity Obstacle(char symbol, Color color) => symbol switch
    {
        'H' => Hurdle(color),
        'B' => new Entity("Barrels").With(new instantiate_barrel { barrel_grp = BarrelGroup }, BarrelGroup()),
        'o' => new Entity("Single").With(Barrel(0, 0).With(new reset_position()), JumpCue()),
        _ => throw new FormatException($"'{symbol}' is no obstacle."),
    };

    private static Entity Hurdle(Color color) => new Entity("Hurdle")
        .With(new RodForceApplier { InstantiateCloneOnHit = true, HurdleTemplate = () => Hurdle(color) })
        .With(ObstacleArt.RodHeights.Select(height => Piece("Rod", RaceTags.Hurdle, ObstacleArt.HurdleRod(color), RodMass).At(0, height)
            .With(new Box3D(ObstacleArt.HurdleWidth, 2 * ObstacleArt.RodRadius, 2 * ObstacleArt.RodRadius))))
        .With(
            Piece("Frame", RaceTags.HurdleFrame, ObstacleArt.HurdleFrame(color)).With(Post(-1), Post(1), new HurdleFrameTransformManager()),
            new Entity("Air").OnLayer(RaceLayers.Sensor).At(0, 4).With(new Box3D(2, 8, 1) { IsTrigger = true }, new ExcellentJumpManager()));

    private static Box3D Post(float side) =>
        new(0.3f, ObstacleArt.PostHeight, 0.3f) { Offset = new Vector3(side * ObstacleArt.HurdleWidth / 2, ObstacleArt.PostHeight / 2, 0) };

    /// <summary>Every barrel that is touched costs a hit, so the first one stands well ahead and scatters the others.</summary>
    private static Entity BarrelGroup() => new Entity("Group").With(Barrel(0, -1.4f), Barrel(-1.05f, 1), Barrel(1.05f, 1), JumpCue());

    private static Entity Barrel(float x, float z) =>
        Piece("Barrel", RaceTags.Barrel, ObstacleArt.Barrel()).At(x, ObstacleArt.BarrelHeight / 2, z)
        .With(new Box3D(1.7f * ObstacleArt.BarrelRadius, ObstacleArt.BarrelHeight, 1.7f * ObstacleArt.BarrelRadius));

    /// <summary>Opponents jump only what they take for a hurdle.</summary>
    private static Entity JumpCue() =>
        new Entity("Cue").Tagged(RaceTags.Hurdle).OnLayer(RaceLayers.JumpCue).At(0, 1, -2.2f)
            .With(new Box3D(ObstacleArt.HurdleWidth, 2, 0.1f) { IsTrigger = true });

    private static Entity Piece(string name, string tag, Entity look, float mass = 1) => new Entity(name).Tagged(tag).OnLayer(RaceLayers.Obstacle)
        .With(new Body3D { Kind = BodyKind.Kinematic, Mass = mass, Damping = 0.8f }, new Knockable(), look);
}
