/*
 * Turns a piece of the track plan into an entity with a mesh, a tag and a collider, set at the
 * piece's middle. Create chooses by kind: solid things get a box, ramps a wedge to run up, lava a
 * trigger. The meshes come through ModelOf from a shared cache, which Build fills on first use,
 * while colliders are made anew for each piece. Mesh and collider sizes are written separately, so
 * change them together.
 */
using System.Collections.Concurrent;

namespace Gambolia.Runner;

/// <summary>The things that stand in a lane, each with its collider.</summary>
internal static class Obstacles
{
    /// <summary>Nearly a lane, so that the character cannot slip between two neighbours.</summary>
    private const float Width = 1.9f;
    /// <summary>
    /// The top of the hurdle's pole: its middle at 0.68 plus its radius of 0.17.
    /// </summary>
    private const float HurdleHeight = 0.85f;
    /// <summary>
    /// Shared by idols and crates; the upper crate, 1 high about 1.9, ends exactly here.
    /// </summary>
    private const float WallHeight = 2.4f;

    /// <summary>
    /// Between the middle of a rolling capsule and that of a standing one, so that only the standing one's ray meets a bar.
    /// </summary>
    private const float BarClearance = 0.6f;
    /// <summary>
    /// With BarClearance this gives the bar a box 2 high about 1.6, which reaches lower than the
    /// board that is seen.
    /// </summary>
    private const float BarTop = 2.6f;
    /// <summary>
    /// Half the height of the lava's trigger, which is centred on the floor and so reaches 0.12
    /// above it.
    /// </summary>
    private const float LavaDepth = 0.12f;

    /// <summary>
    /// Pieces of the same kind and length share one mesh, so a mesh must not be changed once it is
    /// here. Two threads may both build a missing one, but a single result is kept, and fixed seeds
    /// make them alike.
    /// </summary>
    private static readonly ConcurrentDictionary<(PieceKind Kind, int Cells), Mesh> Meshes = [];
    private static readonly Mesh Shadow = FlatShapes.BlobShadow(1).Mesh;

    /// <summary>
    /// Neither the area nor the rate follows the piece's length, so longer lava throws no more
    /// embers.
    /// </summary>
    private static readonly ParticleStyle Embers = new(Motes.Dot)
    {
        Life = (0.5f, 0.9f),
        Speed = (0.8f, 1.8f),
        Size = (0.08f, 0.2f),
        Growth = 0.3f,
        Spread = 15,
        Area = new(0.8f, 0, 1.2f),
        Colors = [Palette.Yellow, Palette.Orange],
    };

    /// <summary>Null for floor and gaps, which are the paving's.</summary>
    public static Entity? Create(TrackPiece piece) => (piece.Kind switch
    {
        PieceKind.Hurdle => Solid(piece, 0, HurdleHeight, depth: 0.3f),
        PieceKind.Bar => Solid(piece, BarClearance, BarTop, depth: 0.2f),
        PieceKind.Idol or PieceKind.Crates => Solid(piece, 0, WallHeight, depth: 1.3f),
        PieceKind.Terrace => Solid(piece, 0, TrackPiece.TerraceHeight, piece.Length),
        PieceKind.Ramp => ModelOf(piece).Tagged(Tags.Floor).With(new Hull3D(RampCorners(piece.Length))),
        PieceKind.Lava => Lava(piece),
        _ => null,
    })?.At(piece.Middle);

    /// <summary>
    /// A box is centred on its entity, so it is raised by the mean of bottom and top to span the
    /// two: a hurdle's is 0.85 high and raised by 0.425. The shadow deepens with the box, from 0.7
    /// for a hurdle to 1.2 for an idol.
    /// </summary>
    private static Model Solid(TrackPiece piece, float bottom, float top, float depth) => ModelOf(piece).Tagged(Tags.Obstacle).With(
        new Box3D(Width, top - bottom, depth) { Offset = new(0, (top + bottom) / 2, 0) },
        new Model(Shadow, "Shadow") { Blended = true, Unlit = true, Order = -1 }.Scaled(1.15f, 1, (depth / 2) + 0.55f));

    private static Model Lava(TrackPiece piece)
    {
        // A trigger reports the character without stopping it. It is as wide as a full lane,
        // unlike the solid things, and unlit so that its colours glow.
        var lava = ModelOf(piece).Tagged(Tags.Lava);
        lava.Unlit = true;
        return lava.With(new Box3D(Controller.swipeDistance, 2 * LavaDepth, piece.Length) { IsTrigger = true },
            new Particles(Embers) { Rate = 7 });
    }

    /// <summary>
    /// Six corners, three for each side: low near end, low far end, high far end. Their hull is a
    /// wedge that rises with z to the height of a terrace, so the runner comes out level with its
    /// top.
    /// </summary>
    private static Vector3[] RampCorners(float length) =>
        [.. new[] { -Width / 2, Width / 2 }
            .SelectMany(x => new Vector3[] { new(x, 0, -length / 2), new(x, 0, length / 2), new(x, TrackPiece.TerraceHeight, length / 2) })];

    /// <summary>
    /// Rounding to whole cells keeps small errors in a length from making a second mesh. The static
    /// lambda sees nothing but the key, so whatever shapes a mesh must be part of it.
    /// </summary>
    private static Model ModelOf(TrackPiece piece) =>
        new(Meshes.GetOrAdd((piece.Kind, (int)MathF.Round(piece.Length / SegmentPlan.CellLength)),
            static key => Build(key.Kind, key.Cells)), $"{piece.Kind}");

    /// <summary>
    /// The last arm builds lava and would also catch any kind without an arm of its own, so a new
    /// kind needs one here as well as in Create. Cells matter to terraces, ramps and lava alone.
    /// </summary>
    private static Mesh Build(PieceKind kind, int cells) => (kind switch
    {
        PieceKind.Hurdle => Hurdle(new()),
        PieceKind.Bar => Bar(new()),
        PieceKind.Idol => new MeshBuilder()
            .Box(new(0, 0.15f, 0), new(1.8f, 0.3f, 1.4f), Paint.Shaded(Jungles.Granite, 0.35f))
            .Idol(new(0, 0.25f, 0), new(1.6f, 1.95f, 1.25f), Jungles.Granite, Jungles.Jade)
            .Fern(new(0, 2.1f, 0), 0.75f, Jungles.Frond),
        PieceKind.Crates => Crate(Crate(new(), new(0, 0.7f, 0), new(1.7f, 1.4f, 1.3f), 0), new(0.1f, 1.9f, 0), new(1.15f, 1, 1), 12),
        PieceKind.Terrace => Terrace(new(), cells),
        PieceKind.Ramp => Ramp(new(), cells * SegmentPlan.CellLength),
        _ => Melt(new(), cells * SegmentPlan.CellLength),
    }).Build();

    /// <summary>A striped pole on two trestles.</summary>
    private static MeshBuilder Hurdle(MeshBuilder mesh) => mesh
        .Repeat(5, (_, i) => mesh.Rod(new(-0.9f + (i * 0.36f), 0.68f, 0), new(-0.54f + (i * 0.36f), 0.68f, 0),
            0.17f, 0.17f, i % 2 == 0 ? Palette.Red : Palette.White))
        .Box(new(0, 0.3f, 0), new(1.5f, 0.14f, 0.08f), Jungles.Wood)
        .BothSides((_, side) => mesh.BothSides((_, lean) => mesh
            .Rod(new(side * 0.74f, 0, lean * 0.35f), new(side * 0.74f, 0.95f, -lean * 0.18f),
                0.08f, 0.07f, Paint.Shaded(Jungles.Wood), sides: 5)));

    /// <summary>A board between two posts, with an arrow that points under it.</summary>
    private static MeshBuilder Bar(MeshBuilder mesh) => mesh
        .RoundBox(new(0, 1.75f, 0), new(1.8f, 1.15f, 0.2f), 0.08f, Paint.Shaded(Palette.Violet))
        .Prism(new(0, 1.6f, -0.1f), [new(-0.45f, 0.12f), new(0.45f, 0.12f), new(0, -0.3f)], 0.06f, Palette.Yellow)
        .Box(new(0, 1.92f, -0.1f), new(0.34f, 0.42f, 0.06f), Palette.Yellow)
        .BothSides((_, side) => mesh
            .Rod(new(side * 0.88f, 0, 0), new(side * 0.88f, 2.45f, 0), 0.09f, 0.08f, Paint.Shaded(Jungles.Wood), sides: 6)
            .Ball(new(side * 0.88f, 2.5f, 0), 0.13f, Palette.Yellow, sides: 6));

    /// <summary>
    /// Placed by its centre: the lower crate, 1.4 high about 0.7, stands on the floor, and the
    /// upper one rests on it at 1.4. The core is 0.08 smaller than the size, so that the boards
    /// stand out; the crossed ones are on the front.
    /// </summary>
    private static MeshBuilder Crate(MeshBuilder mesh, Vector3 middle, Vector3 size, float heading) =>
        mesh.Placed(middle, Turn.Y(heading), 1, crate => crate
            .Box(default, size - new Vector3(0.08f), Paint.Shaded(Jungles.Wood.Lighter(0.25f)))
            .BothSides((_, side) => crate
                .Box(new(side * ((size.X / 2) - 0.08f), 0, 0), size with { X = 0.18f }, Jungles.Wood.Darker(0.1f))
                .Box(new(0, side * ((size.Y / 2) - 0.09f), 0), new(size.X - 0.1f, 0.16f, size.Z - 0.02f), Jungles.Wood)
                .Box(new(0, 0, (-size.Z / 2) + 0.04f), new(size.X * 1.05f, 0.15f, 0.05f), Jungles.Wood, Turn.Z(side * 38))));

    /// <summary>A block for each cell, so that it follows the bend of the world.</summary>
    private static MeshBuilder Terrace(MeshBuilder mesh, int cells) => mesh
        .Repeat(cells, (_, i) => mesh.Placed(new(0, 0, (i - ((cells - 1) / 2f)) * SegmentPlan.CellLength), null, 1, block => block
            .Box(new(0, 0.82f, 0), new(1.76f, 1.64f, SegmentPlan.CellLength), Paint.Shaded(Jungles.Clay.Darker(i % 2 * 0.08f)))
            .Box(new(0, 0.3f, 0), new(1.84f, 0.2f, SegmentPlan.CellLength + 0.06f), Palette.Cream)
            .Box(new(0, TrackPiece.TerraceHeight - 0.14f, 0), new(Width, 0.28f, SegmentPlan.CellLength),
                Jungles.Jade.Lighter(i % 2 * 0.18f))))
        .Placed(new(0, 1, -cells * SegmentPlan.CellLength / 2), null, 1, emblem => emblem
            .Prism(default, Gear.Star(0.5f), 0.1f, Palette.Yellow).Ball(default, new Vector3(0.16f, 0.16f, 0.12f), Jungles.Jade, sides: 8));

    /// <summary>Planks with arrows, on a wedge.</summary>
    private static MeshBuilder Ramp(MeshBuilder mesh, float length)
    {
        const int planks = 9;
        // The slope as a vector of run and rise: its length is that of the planked surface, its
        // angle the tilt.
        var rise = new Vector2(length, TrackPiece.TerraceHeight);
        // The wedge's profile is drawn in x and y, then turned so that its x runs along z. The
        // planks are laid from the low end in tilted coordinates, where their tops are at 0, level
        // with the hull that is run on. The last arrow ends 4 units up, so the slope must be at
        // least that long.
        return mesh
            .Prism(new(0, -0.1f, 0), [new(-length / 2, 0), new(length / 2, rise.Y), new(length / 2, 0)],
                1.7f, Jungles.Wood.Darker(0.3f), Turn.Y(-90))
            .Placed(new(0, 0, -length / 2), Turn.X(-rise.Angle), 1, slope => slope
                .Repeat(planks, (_, i) => slope.Box(
                    new(0, -0.04f, (i + 0.5f) * rise.Length() / planks), new(Width, 0.08f, (rise.Length() / planks) - 0.04f),
                    Jungles.Wood.Lighter(0.1f + (i % 2 * 0.12f))))
                .Repeat(3, (_, i) => slope.Triangle(new(-0.5f, 0.03f, 0.6f + (i * 1.3f)), new(0, 0.03f, 1.4f + (i * 1.3f)),
                    new(0.5f, 0.03f, 0.6f + (i * 1.3f)), Palette.Cream)));
    }

    private static MeshBuilder Melt(MeshBuilder mesh, float length)
    {
        var (dice, red) = (new Dice(2), Color.Hex(0xFF4A22));
        // Paving lays flagstones under lava too, so the sheet lies 0.03 above them. The glowing
        // discs go in two columns of three, each 0.004 higher than the last, so that overlapping
        // ones don't flicker.
        return mesh.Ground(new Rect(-1, -length / 2, 2, length), 0.03f, red, rows: 2)
            .Repeat(6, (_, i) => mesh.Disc(
                new(((i % 2) - 0.5f) * 0.9f, 0.05f + (i * 0.004f), ((i / 2) - 1) * length * 0.3f),
                new(dice.Float(0.4f, 0.55f)), new Paint(Palette.Yellow, red), sides: 8))
            .Repeat(3, (_, i) =>
                mesh.Ball(new(dice.Spread(0.7f), 0.04f, dice.Spread(length * 0.4f)), 0.14f, new Paint(red, Palette.Yellow), sides: 6));
    }
}
