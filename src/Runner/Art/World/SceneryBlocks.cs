/*
 * Models the land beside the track and hands out factories that place it. Each Stretch builds a
 * ground mesh and a prop mesh once, while the static fields are initialized from top to bottom, by
 * calling its dress function for either side with one seeded Dice. The factories in All then wrap
 * those shared meshes in new entities, and some add butterflies or the mammoth with its trigger.
 * Positions are in block space: x is measured from the middle of the track and z runs along it.
 */
namespace Gambolia.Runner;

/// <summary>The stretches of country that pass on both sides of the track. Each is centred on its origin.</summary>
internal static class SceneryBlocks
{
    private const float Half = Generation.buildLength / 2;

    /// <summary>The x at which the track's kerb ends and the country begins.</summary>
    private const float Verge = 3.3f;
    /// <summary>
    /// The outer edge of the ground, in x. The farthest trees stand at 21 at most, so the ground
    /// goes on behind them.
    /// </summary>
    private const float Reach = 30;

    /// <summary>How far ahead of the mammoth the character sets it off.</summary>
    private const float MammothCue = 25;

    /// <summary>
    /// Has to stay above Lagoon, whose dress runs during static initialization, in the written
    /// order, and would otherwise read a default colour. Ash and Bones are bound in the same way.
    /// </summary>
    private static readonly Color Water = Color.Hex(0x3CC4E8);
    private static readonly Color Ash = Color.Hex(0xD9A066);

    private static readonly Stretch Palms = new(Jungles.Grass, 1, (mesh, side, dice) => mesh.Repeat(4, (_, i) =>
    {
        // Odd palms stand further back: x is 5.2, 7.4, 5.2, 7.4 while z goes −6.3, −2.1, 2.1, 6.3.
        var at = new Vector3(side * (5.2f + (i % 2 * 2.2f)), 0, -6.3f + (i * 4.2f));
        mesh.Shade(at, 1.3f, Jungles.Grass).Palm(at, dice.Float(0.8f, 1.1f), Jungles.Frond, dice.Int(0, 9))
            .Bush(at + new Vector3(side * 0.6f, 0, 2), 1.2f, i % 2 == 0 ? Palette.Pink : Scenery.Leaf, i);
    }));

    /// <summary>
    /// The two middle columns, at z −2.1 and 2.1, have a fixed height of 4 because the lintels lie
    /// across them; the outer two draw theirs. The stepped base shrinks from 6.5 to 2.3 over four
    /// layers one unit high, which puts the idol at 4.
    /// </summary>
    private static readonly Stretch Ruins = new(Jungles.Grass, 2, (mesh, side, dice) => mesh
        .Repeat(4, (_, i) =>
            mesh.Column(new(side * 4.6f, 0, -6.3f + (i * 4.2f)), i is 1 or 2 ? 4 : dice.Float(1.6f, 2.8f), whole: i is 1 or 2))
        .Repeat(2, (_, i) => mesh.Box(new(side * 4.6f, 4.5f, (i - 0.5f) * 2.9f), new(1.1f, 0.6f, 2.85f), Paint.Shaded(Jungles.Clay)))
        .Repeat(4, (_, step) => mesh.Box(new(side * 9.5f, 0.5f + step, 0),
            new(6.5f - (step * 1.4f), 1, 6.5f - (step * 1.4f)), Paint.Shaded(Jungles.Sand, 0.3f)))
        .Idol(new(side * 9.5f, 4, 0), new(1.5f), Jungles.Jade, Palette.Yellow));

    /// <summary>
    /// Multiplying z by side as well puts the hut at z −3 on the left and 3 on the right, so the
    /// sides are not mirror images. Fence sections start from Half but end at fixed numbers, and
    /// join end to end only while Half is 8.4.
    /// </summary>
    private static readonly Stretch Village = new(Jungles.Grass, 3, (mesh, side, _) => mesh
        .Shade(new(side * 6.6f, 0, side * 3), 2.6f, Jungles.Grass)
        .Hut(new(side * 6.6f, 0, side * 3), 1, side < 0 ? Palette.Cream : Jungles.Clay)
        .Totem(new(side * 4.8f, 0, -side * 4))
        .Palm(new(side * 8, 0, -side * 5), 1, Jungles.Frond)
        .Repeat(3, (_, i) => mesh.Torch(new(side * 3.8f, 0, -5.6f + (i * 5.6f))))
        .Repeat(3, (_, i) =>
            mesh.Fence(new(side * 4.1f, 0, -Half + (i * 5.6f)), new(side * 4.1f, 0, -2.8f + (i * 5.6f)), Jungles.Wood, 1.9f)));

    /// <summary>
    /// The water lies 0.08 above the sand and is 0.5 smaller, which leaves a rim of beach and keeps
    /// the two surfaces from flickering through each other.
    /// </summary>
    private static readonly Stretch Lagoon = new(Jungles.Grass, 4, (mesh, side, dice) => mesh
        .Repeat(3, (_, i) => mesh
            .Disc(new(side * 7.4f, 0.07f, (i - 1) * 4), new(3.4f), Jungles.Sand)
            .Disc(new(side * 7.4f, 0.15f, (i - 1) * 4), new(2.9f), new Paint(Water.Darker(0.1f), Water.Lighter(0.15f))))
        .Repeat(5, (_, i) =>
        {
            // The pad lies at 0.22, just over the water at 0.15; its flower starts 0.5 lower, so
            // the foot of the stem is hidden.
            var pad = new Vector3(side * dice.Float(5.4f, 8.5f), 0.22f, -5 + (i * 2.5f));
            mesh.Disc(pad, new(0.55f), Jungles.Frond, sides: 7).Flower(pad - new Vector3(0, 0.5f, 0), 1.6f, Palette.Pink)
                .Rock(new(side * dice.Float(4.2f, 10), 0, i % 2 == 0 ? 7.4f : -7.4f), dice.Float(0.9f, 1.9f), Jungles.Granite, i);
        })
        .Palm(new(side * 5, 0, side * 7), 0.95f, Jungles.Frond, 3));

    private static readonly Stretch Toadstools = new(Jungles.Grass, 5, (mesh, side, dice) => mesh.Repeat(5, (_, i) =>
    {
        // Even ones stand at 6.2 and draw a size from 3 to 4.4; odd ones stand nearer, at 4.6, and
        // draw none.
        var (at, size) = (new Vector3(side * (i % 2 == 0 ? 6.2f : 4.6f), 0, -6.7f + (i * 3.3f)), i % 2 == 0 ? dice.Float(3, 4.4f) : 1.4f);
        mesh.Shade(at, size * 0.45f, Jungles.Grass)
            .Toadstool(at, size, dice.Pick([Palette.Red, Palette.Violet, Palette.Orange, Palette.Pink]), Turn.Euler(-8, 0, side * 7));
    }));

    /// <summary>
    /// The ribs measure 2.8, 3.2, 3.2 and 2.8, tallest in the middle. Earth other than grass also
    /// makes Props use straw for the ferns.
    /// </summary>
    private static readonly Stretch Bones = new(Ash, 6, (mesh, side, dice) => mesh
        .Repeat(4, (_, i) => mesh
            .Rib(new(side * 5, 0, -4.5f + (i * 3)), 3.4f - (Math.Abs(i - 1.5f) * 0.4f), -side)
            .Blob(new(side * dice.Float(8, 9.5f), 1, -6.3f + (i * 4.2f)), new(2.4f, dice.Float(2.8f, 4.4f), 2.6f),
                Paint.Shaded(Jungles.Clay, 0.3f), i, sides: 6))
        .Crystals(new(side * 4.8f, 0, -7), 1, Palette.Violet).Crystals(new(side * 5.4f, 0, 7), 1.3f, Jungles.Jade));

    private static readonly Stretch Meadow = new(Jungles.Grass, 7, (mesh, side, dice) => mesh
        .Shade(new(side * 6.8f, 0, 0), 2.4f, Jungles.Grass)
        .Tree(new(side * 8, 0, 6), 1.1f, side < 0 ? Palette.Pink : Palette.Yellow, 2)
        .Repeat(8, (_, i) => mesh.Flower(new(side * dice.Float(4, 9), 0, dice.Spread(Half)), 1.9f, dice.Pick(Palette.Festive))));

    /// <summary>What stands across the track from the mammoth.</summary>
    private static readonly Mesh Grove = new MeshBuilder().Tree(default, 1, Scenery.Leaf, 5)
        .Rock(new(1.6f, 0, -3), 1.5f, Jungles.Granite).Build();

    /// <summary>
    /// White, so that the colour given to Tinted decides how each butterfly looks.
    /// </summary>
    private static readonly Mesh Wings = new MeshBuilder().BothSides((wings, side) => wings
        .Ball(new(side * 0.2f, 0.06f, 0), new Vector3(0.2f, 0.16f, 0.02f), Color.White, sides: 6, turn: Turn.Z(side * 30))
        .Ball(new(side * 0.13f, -0.14f, 0), new Vector3(0.12f, 0.11f, 0.02f), Color.White.Darker(0.15f), sides: 6)).Build();

    /// <summary>
    /// For a wave of ±1 the width swings between 0.3 and 1, so the wings narrow but do not turn
    /// inside out.
    /// </summary>
    private static readonly Clip Flutter = new Clip("Flutter", 2, ClipEnd.Loop)
        .Move("", t => new Vector3(Maths.Wave(t) * 0.6f, Maths.Wave(3 * t) * 0.25f, 0))
        .Scale("", t => new Vector3(0.65f + (0.35f * Maths.Wave(16 * t)), 1, 1));

    /// <summary>The makers of all the blocks.</summary>
    public static IReadOnlyList<Func<Entity>> All { get; } =
    [
        () => Palms.Create("Palms").With(Butterfly(-4, Palette.Yellow), Butterfly(4.2f, Palette.Orange)),
        () => Ruins.Create("Ruins"),
        () => Village.Create("Village"),
        () => Lagoon.Create("Lagoon").With(Butterfly(4.4f, Palette.Pink)),
        () => Toadstools.Create("Toadstools").With(Butterfly(-3.8f, Palette.Haze)),
        () => Bones.Create("Bones"),
        MammothMeadow,
    ];

    private static Entity MammothMeadow()
    {
        // The mammoth comes before the cue because creating it yields the clips that the cue's
        // AnimPl needs. It is hung under the child named "Props", so that name must match the one
        // in Stretch.Create.
        var block = Meadow.Create("Meadow");
        block["Props"].With(Mammoth.Create(out var clips).At(6.8f, 0).Turned(0, 205, 0), new Model(Grove).At(-6.8f, 0));
        // Sits on the block itself, not under the entity with RiseFromHaze. At 8 wide, the box
        // covers the 6.6 between the kerbs.
        return block.With(new Entity("Cue").OnLayer(RunLayers.Cues).At(0, 0, -MammothCue)
            .With(new Box3D(8, 30, 1) { IsTrigger = true }, new AnimPl { obj = clips, Clip = AnimPl.MammothClip }));
    }

    /// <summary>
    /// The one number serves as x and z: −4 means left of the track and 4 before the block's
    /// middle.
    /// </summary>
    private static Model Butterfly(float x, Color color) =>
        new Model(Wings, "Butterfly") { Unlit = true }.Tinted(color).At(x, 2, x).With(ClipPlayer.Playing(Flutter), new SetAnimationSpeed());

    /// <summary>A block's ground and its props. <paramref name="dress"/> is called for the left (−1) and the right (1).</summary>
    private sealed class Stretch(Color earth, int seed, Action<MeshBuilder, float, Dice> dress)
    {
        /// <summary>
        /// An even count ends a block on a darker strip, so the stripes keep alternating into a
        /// following block of the same earth.
        /// </summary>
        private const int Strips = 6;

        private readonly Mesh ground = new MeshBuilder().BothSides((mesh, side) => mesh.Repeat(Strips, (_, i) => mesh.Ground(
            new Rect(side < 0 ? -Reach : Verge, -Half + (i * 2 * Half / Strips), Reach - Verge, 2 * Half / Strips),
            0, i % 2 == 0 ? earth : earth.Darker(0.05f)))).Build();

        /// <summary>
        /// Built in the constructor, so dress runs once per side however many blocks are created.
        /// </summary>
        private readonly Mesh props = Props(earth, new Dice(seed), dress);

        public Entity Create(string name) => new Model(ground, name).With(new Model(props, "Props").With(new RiseFromHaze()));

        /// <summary>Every block has small plants along the kerb and a forest behind its own props.</summary>
        private static Mesh Props(Color earth, Dice dice, Action<MeshBuilder, float, Dice> dress) =>
            new MeshBuilder().BothSides((mesh, side) =>
            {
                // Draws from the dice first, so one more or one fewer draw in a dress also changes
                // the plants and trees below, and the whole right side.
                dress(mesh, side, dice);
                var green = earth == Jungles.Grass;
                mesh.Repeat(6, (_, i) => mesh
                    .Fern(new(side * dice.Float(3.9f, 4.3f), 0, -7 + (i * 2.8f)),
                        dice.Float(0.55f, 0.9f), green ? Jungles.Frond : Jungles.Straw, i)
                    .Flower(new(side * dice.Float(3.55f, 3.9f), 0, -5.6f + (i * 2.7f)), 1.1f,
                        dice.Pick([Palette.White, Palette.Pink, Palette.Yellow]))
                    .Tuft(new(side * dice.Float(3.6f, 5.5f), 0, dice.Spread(Half)), 1.3f, earth.Darker(0.2f)));
                // Even trees form a front row at 12.5 to 14, odd ones a back row at 17 to 21 that
                // fills the gaps.
                mesh.Repeat(5, (_, i) => mesh.Tree(
                    new(side * (i % 2 == 0 ? dice.Float(12.5f, 14) : dice.Float(17, 21)), 0, -6.7f + (i * 3.35f)), dice.Float(1.1f, 1.5f),
                    dice.Pick([Scenery.Leaf, Jungles.Frond, Scenery.Needle]), i));
            }).Build();
    }
}
