/*
 * Holds the jungle's palette and adds its props to MeshBuilder as extension methods. A prop adds
 * its triangles to the builder it is called on and returns a builder, so that props chain and many
 * can share one mesh. Most are modelled about their own foot and put in place by Placed, which
 * applies position, turn and size together; Idol, Totem, Rib and Shade work out positions from the
 * given point themselves.
 */
namespace Gambolia.Runner;

/// <summary>The colours and the props of the runner's jungle. Each prop stands on <c>at</c> and faces −z.</summary>
internal static class Jungles
{
    /// <summary>
    /// RunnerArt fades its painted trees into this colour at their foot, so a change here alters
    /// the backdrop too.
    /// </summary>
    public static readonly Color Haze = Color.Hex(0xFFE3B0);
    public static readonly Color Grass = Color.Hex(0x6FCB55);
    public static readonly Color Frond = Color.Hex(0x2FB56A);
    public static readonly Color Sand = Color.Hex(0xF2C98A);
    public static readonly Color Clay = Color.Hex(0xD9744A);
    public static readonly Color Jade = Color.Hex(0x3FB8AF);
    public static readonly Color Granite = Color.Hex(0x9D9BC4);
    public static readonly Color Wood = Color.Hex(0xB9773F);
    public static readonly Color Straw = Color.Hex(0xF0C75A);

    /// <summary>
    /// Inside this block mesh is the builder before the dot. The lambdas that Placed calls must
    /// draw on the builder they work in, with coordinates that are relative to the prop.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>One unit tall and wide at size 1.</summary>
        public MeshBuilder Toadstool(Vector3 at, float size, Color cap, Quaternion? turn = null) => mesh.Placed(at, turn, size, stool => stool
            .Rod(default, new(0, 0.7f, 0), 0.2f, 0.14f, Paint.Shaded(Palette.Cream), sides: 6)
            .Ball(new(0, 0.76f, 0), new Vector3(0.56f, 0.28f, 0.56f), Paint.Shaded(cap), sides: 10)
            .Repeat(5, (_, i) => stool.Placed(new(0, 0.76f, 0), Turn.Y(i * 72), 1, spot => spot
                .Placed(new(0, 0.215f, 0.36f), Turn.X(24), 1, dot => dot.Disc(default, new(0.1f), Palette.Cream, sides: 6)))));

        /// <summary>A rosette of arching leaves, two units across at size 1.</summary>
        public MeshBuilder Fern(Vector3 at, float size, Color color, int seed = 0) => mesh.Repeat(6, (_, i) =>
            mesh.Placed(at, Turn.Y((seed * 31) + (i * 60)), size, leaf =>
            {
                // A leaf is two triangles, root to shoulders and shoulders to tip, and each is
                // added twice with its corners in opposite order, so that the underside shows and
                // has its own colour. Odd leaves have tips at 0.85 rather than 0.55, which keeps
                // the rosette from looking flat.
                Vector3 left = new(-0.24f, 0.6f, 0.5f), right = left with { X = 0.24f }, tip = new(0, 0.55f + (i % 2 * 0.3f), 1.1f);
                leaf.Triangle(default, left, right, color.Darker(0.12f)).Triangle(left, tip, right, color.Lighter(0.15f))
                    .Triangle(default, right, left, color.Darker(0.2f)).Triangle(right, tip, left, color);
            }));

        /// <summary>A fluted column on a plinth; a whole one has a capital, a broken one a tuft of moss.</summary>
        public MeshBuilder Column(Vector3 at, float height, bool whole) => mesh.Placed(at, null, 1, column =>
        {
            // The jade ring is slightly wider than the shaft, so it stands out from it. It ends at
            // 1.15, so a column must be taller than that or the ring would float above a broken
            // top.
            column.Box(new(0, 0.25f, 0), new(1.4f, 0.5f, 1.4f), Paint.Shaded(Sand))
                .Rod(default, new(0, height, 0), 0.55f, 0.46f, Paint.Shaded(Palette.Cream, 0.25f))
                .Rod(new(0, 0.9f, 0), new(0, 1.15f, 0), 0.58f, 0.57f, Jade);
            // The discard is there because a conditional expression can't stand as a statement;
            // the builder has already been changed. Moss is seeded by the whole part of the
            // height, so columns of 2.3 and 2.9 get the same seed.
            _ = whole
                ? column.Box(new(0, height, 0), new(1.35f, 0.45f, 1.35f), Paint.Shaded(Sand))
                : column.Bush(new(0, height - 0.2f, 0), 0.65f, Grass, (int)height);
        });

        /// <summary>A round hut under a thatched cone.</summary>
        public MeshBuilder Hut(Vector3 at, float size, Color walls) => mesh.Placed(at, null, size, hut => hut
            .Rod(default, new(0, 2, 0), 1.7f, 1.6f, Paint.Shaded(walls), sides: 10)
            .Ball(new(0, 0.5f, -1.55f), new Vector3(0.5f, 0.95f, 0.25f), Palette.Ink, squareness: 0.3f, sides: 8)
            .Repeat(3, (_, tier) => hut.Rod(
                new(0, 1.8f + (tier * 0.7f), 0), new(0, 3 + (tier * 0.7f), 0), 2.3f - (tier * 0.65f),
                1 - (tier * 0.5f), Paint.Shaded(Straw), sides: 10)));

        /// <summary>A carved block with a face on its front.</summary>
        public MeshBuilder Idol(Vector3 at, Vector3 size, Color stone, Color paint) => mesh
            .RoundBox(at + new Vector3(0, size.Y / 2, 0), size, size.X * 0.12f, Paint.Shaded(stone))
            .Placed(at + new Vector3(0, size.Y * 0.55f, -size.Z / 2), null, size.X, face => face
                .Box(new(0, -0.03f, 0), new(0.15f, 0.24f, 0.16f), stone.Lighter(0.2f))
                .Box(new(0, -0.3f, 0), new(0.56f, 0.15f, 0.04f), Palette.Ink)
                .Box(new(0, -0.26f, 0), new(0.42f, 0.07f, 0.06f), Palette.Cream)
                .BothSides((_, side) => face
                    .Rod(new(side * 0.23f, 0.1f, 0), new(side * 0.23f, 0.1f, -0.03f), 0.12f, 0.12f, Palette.Cream)
                    .Box(new(side * 0.21f, 0.09f, -0.03f), new(0.1f, 0.1f, 0.03f), Palette.Ink)
                    .Box(new(side * 0.22f, 0.25f, -0.02f), new(0.36f, 0.09f, 0.1f), paint, Turn.Z(side * 14))));

        // Idol counts from its base, so steps of 1.1, the height of a block, stack three without
        // gaps to 3.3. The wings start inside the top block and tilt by 22 degrees in opposite
        // directions.
        public MeshBuilder Totem(Vector3 at) => mesh
            .Repeat(3, (_, i) => mesh.Idol(at + new Vector3(0, i * 1.1f, 0), new(1, 1.1f, 1), i == 1 ? Jade : Clay, Palette.Yellow))
            .BothSides((_, side) =>
                mesh.Box(at + new Vector3(side * 0.8f, 2.95f, 0), new(0.9f, 0.4f, 0.12f), Palette.Yellow, Turn.Z(side * 22)));

        // The flame's round end reaches down to 1.73, below the cup's rim at 1.8, so no gap shows
        // between them.
        public MeshBuilder Torch(Vector3 at) => mesh.Placed(at, null, 1, torch => torch
            .Rod(default, new(0, 1.6f, 0), 0.07f, 0.07f, Wood, sides: 5)
            .Rod(new(0, 1.5f, 0), new(0, 1.8f, 0), 0.1f, 0.26f, Palette.Road, sides: 6)
            .Capsule(new(0, 1.95f, 0), new(0.05f, 2.45f, 0), 0.22f, 0.02f,
                new Paint(Palette.Yellow.Lighter(0.3f), Palette.Orange), sides: 6));

        // The three grow from one point: the middle one upright at full size, the others at 0.65,
        // tilted 28 degrees to either side.
        public MeshBuilder Crystals(Vector3 at, float size, Color color) => mesh.Repeat(3, (_, i) =>
            mesh.Placed(at, Turn.Euler(0, i * 40, (i - 1) * 28), size * (i == 1 ? 1 : 0.65f), crystal => crystal
                .Rod(default, new(0, 1.5f, 0), 0.26f, 0.36f, Paint.Shaded(color), sides: 5)
                .Rod(new(0, 1.5f, 0), new(0, 2.1f, 0), 0.36f, 0, color.Lighter(0.45f), sides: 5)));

        /// <summary>A giant rib that curves in over the side of the track, towards <paramref name="inward"/> x.</summary>
        public MeshBuilder Rib(Vector3 at, float size, float inward) => mesh.Repeat(4, (_, i) =>
        {
            // Radii shrink by 0.06 a piece, so that one piece ends as thick as the next begins.
            // They don't grow with size, which stretches the curve alone.
            mesh.Capsule(Along(i), Along(i + 1), 0.32f - (i * 0.06f), 0.26f - (i * 0.06f), Palette.Cream, sides: 6);

            // Steps 0 to 4 are angles of -24 to 72 degrees on a circle. With inward 1 and size 1
            // the rib starts at about (0, 0), bulges out to x -0.1 and ends at about (0.59, 1.35).
            // Inward should be 1 or -1, as other values also widen or flatten the arc.
            Vector3 Along(int step) =>
                at + (new Vector3(inward * (0.9f - Maths.Cos((step * 24) - 24)), 0.4f + Maths.Sin((step * 24) - 24), 0) * size);
        });

        /// <summary>A patch of darker ground beneath a prop, which costs less than a cast shadow.</summary>
        public MeshBuilder Shade(Vector3 at, float radius, Color ground) =>
            mesh.Disc(at with { Y = 0.05f }, new(radius), new Paint(ground.Darker(0.3f), ground.Darker(0.08f)), sides: 8);
    }
}
