/*
 * Adds shapes to MeshBuilder as extension methods, each of which draws into the builder it is
 * called on and returns it, so calls can be chained. Landscapes wraps many of them into meshes for
 * its lists. The round striped shapes share Gores, which sews an ellipsoid from coloured strips,
 * and the others are put together from rods, balls, boxes and patches. Sizes here are before the
 * scale that Roadside applies.
 */
namespace Gambolia.Racing;

/// <summary>What gives each setting its character, beyond the shared scenery. Each piece stands on the origin and faces −z.</summary>
internal static class Ornaments
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Parasol(Color color) => mesh.Placed(default, Turn.Z(8), 1, _ => mesh
            .Rod(default, new(0, 2.6f, 0), 0.06f, 0.06f, Palette.White, sides: 4)
            .Repeat(10, (_, i) =>
            {
                // Even and odd ribs alternate, so the rib count must stay even or two equal
                // stripes would meet.
                var (top, stripe) = (new Vector3(0, 2.9f, 0), i % 2 == 0 ? color : Palette.White);
                // Drawn twice with opposite winding, so that the cloth shows from above and from
                // below.
                mesh.Triangle(Rim(i), top, Rim(i + 1), stripe).Triangle(Rim(i + 1), top, Rim(i), stripe);

                // Ten ribs of 36 degrees make a full turn, so Rim(10) closes on Rim(0).
                static Vector3 Rim(int rib) => (Maths.Direction(rib * 36) * 1.5f).X0Z with { Y = 2.2f };
            }));

        // Gores 1, 3 and 5 take festive colours 0, 1 and 2 by integer division; the even ones are
        // white.
        public MeshBuilder BeachBall() => mesh.Gores(new(0, 0.5f, 0), new(0.5f), 6, gore => gore % 2 == 0 ? Palette.White : Palette.Festive[gore / 2]);

        public MeshBuilder Pumpkin() => mesh
            .Gores(new(0, 0.4f, 0), new(0.62f, 0.45f, 0.62f), 8, gore => Palette.Orange.Darker(gore % 2 * 0.1f))
            .Rod(new(0, 0.8f, 0), new(0.08f, 1.05f, 0), 0.1f, 0.05f, Scenery.Needle, sides: 3);

        // The spots lie on an ellipsoid 0.01 larger than the cap, or they would coincide with it.
        public MeshBuilder Toadstool() => mesh
            .Rod(default, new(0, 0.55f, 0), 0.2f, 0.15f, Palette.Cream, sides: 5)
            .Patch(new(0, 0.45f, 0), new(0.55f, 0.45f, 0.55f), Vector3.UnitY, 80, Palette.Red, sides: 6)
            .Repeat(3, (_, i) => mesh.Patch(new(0, 0.45f, 0), new(0.56f, 0.46f, 0.56f), Breeds.Towards(i * 120, 40), 14, Palette.White, sides: 5));

        // The scarf, from 1.15 to 1.35, covers the join where the head dips into the body. The
        // eyes sit 24 degrees to each side of the nose, on a radius of 0.53 against the head's
        // 0.52.
        public MeshBuilder Snowman() => mesh
            .Ball(new(0, 0.6f, 0), 0.75f, Palette.White, sides: 8)
            .Ball(new(0, 1.65f, 0), 0.52f, Palette.White, sides: 8)
            .Rod(new(0, 1.15f, 0), new(0, 1.35f, 0), 0.55f, 0.48f, Palette.Red, sides: 6)
            .Rod(new(0, 2, 0), new(0, 2.75f, 0), 0.42f, 0, Palette.Blue, sides: 6)
            .Rod(new(0, 1.65f, -0.45f), new(0, 1.62f, -0.95f), 0.1f, 0, Palette.Orange, sides: 3)
            .BothSides((_, side) => mesh.Patch(new(0, 1.65f, 0), new(0.53f), Breeds.Towards(180 + (side * 24), 20), 8, Palette.Ink, sides: 5));

        // Centres are 1.45 apart but each blob reaches 1.1 up and down, so they overlap. A stack
        // uses three seeds in a row; stacks meant to differ need seeds at least 3 apart, such as
        // 1, 5 and 9.
        public MeshBuilder RockStack(Color color, int seed) => mesh.Repeat(3, (_, i) => mesh.Blob(
            new(i % 2 * 0.15f, 0.6f + (i * 1.45f), 0), new(1.5f - (i * 0.3f), 1.1f, 1.3f - (i * 0.2f)),
            Paint.Shaded(color.Lighter(i * 0.12f)), seed + i, sides: 6));

        // Each section ends at the radius where the next begins: 2 to 1.83, then 1.83 to 1.66, up
        // to 1.15 at a height of 10.
        public MeshBuilder Lighthouse() => mesh
            .Repeat(5, (_, i) => mesh.Rod(
                new(0, i * 2, 0), new(0, (i + 1) * 2, 0), 2 - (i * 0.17f), 1.83f - (i * 0.17f), i % 2 == 0 ? Palette.Red : Palette.White, sides: 10))
            .Rod(new(0, 10, 0), new(0, 10.3f, 0), 1.7f, 1.7f, Palette.White, sides: 10)
            .Rod(new(0, 10.3f, 0), new(0, 11.6f, 0), 0.9f, 0.9f, Palette.Yellow.Lighter(0.5f))
            .Rod(new(0, 11.6f, 0), new(0, 12.8f, 0), 1.35f, 0, Palette.Red);

        /// <summary>A kennel as big as a house, with a bone over its door.</summary>
        public MeshBuilder Kennel(Color roof) => mesh
            .Prism(default, [new(-2.6f, 0), new(-2.6f, 3.2f), new(0, 5.6f), new(2.6f, 3.2f), new(2.6f, 0)], 5, Paint.Shaded(Color.Hex(0xF2C078)))
            .Box(new(0, 0.8f, -2.5f), new(2.4f, 1.6f, 0.1f), Palette.Ink)
            .Rod(new(0, 1.6f, -2.4f), new(0, 1.6f, -2.55f), 1.2f, 1.2f, Palette.Ink, sides: 12)
            .Placed(new(0, 3.6f, -2.6f), null, 0.9f, _ => mesh.Bone(Palette.White))
            .BothSides((_, side) => mesh.Box(new(side * 1.5f, 4.4f, 0), new(4.4f, 0.35f, 6), roof, Turn.Z(-side * 43)));

        /// <summary>A hot-air balloon of radius 1 about the origin, with its basket beneath.</summary>
        public MeshBuilder HotAirBalloon(Color color) => mesh
            .Gores(default, new(1, 1.1f, 1), 12, gore => gore % 2 == 0 ? color : Palette.Cream, rows: 7)
            .Rod(new(0, -1.4f, 0), new(0, -0.72f, 0), 0.22f, 0.72f, color, sides: 12)
            .Box(new(0, -1.68f, 0), new(0.38f, 0.3f, 0.38f), Scenery.Bark);

        /// <summary>An ellipsoid sewn from strips that run from pole to pole.</summary>
        private MeshBuilder Gores(Vector3 center, Vector3 radii, int count, Func<int, Color> colorOf, int rows = 4) => mesh.Repeat(count, (_, gore) =>
            mesh.Sheet(1, rows, (column, row) =>
            {
                // For 6 gores, gore 1 spans -60 to -120 degrees, and 4 rows give heights of -90,
                // -45, 0, 45 and 90. The last gore ends at -360, where gore 0 begins. The minus
                // sign also sets the winding, so dropping it would turn the faces round.
                var direction = Breeds.Towards(-360f * (gore + column) / count, (180f * row / rows) - 90);
                return new MeshVertex(center + (direction * radii), direction, colorOf(gore).Pack());
            }));
    }
}
