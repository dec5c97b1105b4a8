namespace Gambolia.Kit;

/// <summary>Outdoor dressing that the 3D games share. Each piece stands on <c>at</c>; merge many into one mesh for each stretch of ground.</summary>
public static class Scenery
{
    public static readonly Color Leaf = Color.Hex(0x6CC644);
    public static readonly Color Needle = Color.Hex(0x2FA866);
    public static readonly Color Bark = Color.Hex(0x9A6240);
    public static readonly Color Stone = Color.Hex(0xB4B0C8);

    extension(MeshBuilder mesh)
    {
        /// <summary>A round-crowned tree, 5 units tall at size 1.</summary>
        public MeshBuilder Tree(Vector3 at, float size, Color leaves, int seed = 0) => mesh.Placed(at, Turn.Y(seed * 67), size, tree => tree
            .Rod(default, new(0, 2.4f, 0), 0.3f, 0.2f, Paint.Shaded(Bark), sides: 5)
            .Blob(new(0, 3.5f, 0), new(1.7f, 1.5f, 1.7f), Foliage(leaves), seed)
            .Blob(new(0.95f, 2.7f, -0.5f), new(1.05f, 0.9f, 1.05f), Foliage(leaves), seed + 1, sides: 6));

        /// <summary>A conifer, 5.5 units tall at size 1; <paramref name="tips"/> may be snow.</summary>
        public MeshBuilder Pine(Vector3 at, float size, Color needles, Color? tips = null) => mesh.Placed(at, null, size, pine => pine
            .Rod(default, new(0, 1.2f, 0), 0.28f, 0.22f, Bark, sides: 5)
            .Repeat(3, (_, tier) => pine.Rod(
                new(0, 1 + (tier * 1.15f), 0), new(0, 3.2f + (tier * 1.15f), 0), 1.6f - (tier * 0.38f), 0, new Paint(needles.Darker(0.15f), tips ?? needles.Lighter(0.2f)), sides: 7)));

        public MeshBuilder Bush(Vector3 at, float size, Color leaves, int seed = 0) =>
            mesh.Blob(at + new Vector3(0, 0.4f * size, 0), new Vector3(0.9f, 0.65f, 0.85f) * size, Foliage(leaves), seed, sides: 6);

        public MeshBuilder Rock(Vector3 at, float size, Color? color = null, int seed = 0) =>
            mesh.Blob(at + new Vector3(0, 0.2f * size, 0), new Vector3(0.7f, 0.5f, 0.55f) * size, Paint.Shaded(color ?? Stone), seed, sides: 5);

        public MeshBuilder Flower(Vector3 at, float size, Color petals) => mesh.Placed(at, Turn.X(-20), size, flower => flower
            .Triangle(new(-0.04f, 0, 0), new(0, 0.45f, 0), new(0.04f, 0, 0), Needle)
            .Disc(new(0, 0.45f, 0), new(0.2f), new Paint(petals.Lighter(0.4f), petals), sides: 6)
            .Disc(new(0, 0.47f, 0), new(0.07f), Palette.Yellow, sides: 4));

        /// <summary>Three blades of grass that face −z.</summary>
        public MeshBuilder Tuft(Vector3 at, float size, Color grass) => mesh.Placed(at, null, size, tuft => tuft.Repeat(3, (_, i) =>
            tuft.Triangle(new((i - 1.6f) * 0.1f, 0, 0), new((i - 1) * 0.22f, i == 1 ? 0.45f : 0.33f, 0.1f), new((i - 0.4f) * 0.1f, 0, 0), grass)));

        /// <summary>Two rails on posts, 1.2 units tall, from one point to another. The last post is left to the next stretch.</summary>
        public MeshBuilder Fence(Vector3 from, Vector3 to, Color color, float postSpacing = 2.5f)
        {
            var length = Vector3.Distance(from, to);
            var posts = Math.Max(1, (int)MathF.Round(length / postSpacing));
            return mesh.Placed(from, Turn.Looking(to - from), 1, fence => fence
                .Repeat(2, (_, rail) => fence.Box(new(0, 0.42f + (rail * 0.42f), length / 2), new(0.07f, 0.16f, length), color))
                .Repeat(posts, (_, i) => fence.Prism(
                    new(0, 0, length * i / posts), [new(-0.11f, 0), new(-0.11f, 1.08f), new(0, 1.2f), new(0.11f, 1.08f), new(0.11f, 0)], 0.22f, color)));
        }

        /// <summary>A cloud about 3 units wide at size 1. Its model should be unlit and ignore the fog.</summary>
        public MeshBuilder Cloud(Vector3 at, float size)
        {
            var white = new Paint(Color.Hex(0xD5E8FA), Palette.White);
            return mesh.Placed(at, null, size, cloud => cloud
                .Ball(new(0, 0.2f, 0), new Vector3(0.9f, 0.55f, 0.6f), white, sides: 10)
                .BothSides((_, side) => cloud.Ball(new(side * 0.85f, 0, 0), new Vector3(0.7f, 0.32f - (side * 0.04f), 0.5f), white, sides: 8)));
        }

        /// <summary>A smooth hill for the far distance, half sunk in the ground.</summary>
        public MeshBuilder Hill(Vector3 at, Vector3 radii, Color color) => mesh.Ball(at, radii, new Paint(color.Darker(0.25f), color.Lighter(0.1f)));
    }

    private static Paint Foliage(Color leaves) => new(leaves.Darker(0.22f), leaves.Lighter(0.14f));
}
