/*
 * Builds props by appending simple shapes to a MeshBuilder and returning it, so that calls chain
 * and many props share one mesh. Most are modelled around the origin inside Placed, which then
 * scales, turns and moves whatever its callback added. Bunting and BalloonArch instead compute
 * their points directly from the caller's positions and lengths, so they take no size or heading.
 */
namespace Gambolia.Kit;

/// <summary>Buildings, street furniture and the plants of hot places. Like <see cref="Scenery"/>, each stands on <c>at</c> and faces −z.</summary>
public static class Landmarks
{
    private static readonly Color Window = Color.Hex(0xBFE9FF);
    /// <summary>
    /// Colours a street lamp's globe, and replaces Window in a house's panes when it is lit. It is
    /// only paint and adds no light source.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xFFF3B0);

    /// <summary>
    /// Inside Placed, the callback's builder is the same object as mesh, under another name.
    /// Layered parts are set at slightly different depths so that their faces do not coincide: a
    /// front window's frame ends at z = −3.08 and its pane at −3.12, both ahead of the wall at −3.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>A gabled cottage, 6 units wide and 6.5 tall at size 1.</summary>
        public MeshBuilder House(Vector3 at, float size, Color walls, Color roof, float heading = 0, bool lit = false) =>
            mesh.Placed(at, Turn.Y(heading), size, house => house
                .Prism(default, [new(-3, 0), new(-3, 3.6f), new(0, 6), new(3, 3.6f), new(3, 0)], 6, Paint.Shaded(walls, 0.12f))
                .Box(new(1.7f, 5.9f, 1.2f), new(0.9f, 2, 0.9f), Paint.Shaded(Scenery.Stone))
                .Box(new(0, 1.2f, -3), new(1.7f, 2.4f, 0.2f), Palette.White)
                .Box(new(0, 1.1f, -3.05f), new(1.3f, 2.2f, 0.2f), Paint.Shaded(Scenery.Bark))
                .Rod(new(0, 4.1f, -2.9f), new(0, 4.1f, -3.15f), 0.6f, 0.6f, lit ? Lamplight : Window)
                .BothSides((_, side) => house
                    .Repeat(3, (_, row) => house.Box(
                        new(side * (0.6f + (row * 1.15f)), 5.8f - (row * 0.92f), 0), new(1.7f, 0.3f, 7),
                        roof.Darker(row * 0.06f), Turn.Z(-side * 34)))
                    .Box(new(side * 1.95f, 2, -3), new(1.3f, 1.4f, 0.16f), Palette.White)
                    .Box(new(side * 1.95f, 2, -3.04f), new(1, 1.1f, 0.16f), lit ? Lamplight : Window)
                    .Box(new(side * 3, 2, 0), new(0.16f, 1.2f, 3), lit ? Lamplight : Window)));

        /// <summary>A lamp on a post, 4.6 units tall at size 1.</summary>
        public MeshBuilder StreetLamp(Vector3 at, float size, Color post) => mesh.Placed(at, null, size, lamp => lamp
            .Rod(default, new(0, 0.7f, 0), 0.3f, 0.14f, post, sides: 6)
            .Rod(default, new(0, 3.6f, 0), 0.11f, 0.09f, post, sides: 5)
            .Ball(new(0, 3.9f, 0), 0.45f, Lamplight, sides: 8)
            .Rod(new(0, 4.2f, 0), new(0, 4.6f, 0), 0.42f, 0, post, sides: 6));

        /// <summary>An orange cone with a white band, 1 unit tall at size 1.</summary>
        public MeshBuilder TrafficCone(Vector3 at, float size) => mesh.Placed(at, null, size, cone => cone
            .Box(new(0, 0.05f, 0), new(0.8f, 0.1f, 0.8f), Palette.Shade(Palette.Orange))
            .Rod(default, new(0, 1, 0), 0.34f, 0.06f, Palette.Orange)
            .Rod(new(0, 0.42f, 0), new(0, 0.66f, 0), 0.24f, 0.17f, Palette.White));

        /// <summary>Pennants on a cord that sags between two points.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to, float sag = 0.8f, float pennant = 0.9f)
        {
            // Rounds down, so pennants stretch a little to fill the cord: 10 units at 0.9 give 11,
            // each about 0.91 wide. At least one keeps Cord from dividing by zero.
            var count = Math.Max(1, (int)(Vector3.Distance(from, to) / pennant));
            return mesh.Repeat(count, (_, i) =>
            {
                var (left, right, color) = (Cord(i), Cord(i + 1), Palette.Festive[i % Palette.Festive.Count]);
                var tip = ((left + right) / 2) - new Vector3(0, pennant, 0);
                // A triangle shows only from its clockwise side, so a second one with left and
                // right swapped makes the back.
                mesh.Triangle(left, right, tip, color).Triangle(right, left, tip, color);
            });

            // The sine is 0 at both ends and 1 halfway, so the cord meets both points exactly and
            // hangs by the full sag in the middle.
            Vector3 Cord(float i) => Vector3.Lerp(from, to, i / count) - new Vector3(0, sag * Maths.Sin(180 * i / count), 0);
        }

        /// <summary>An arch of balloons across x.</summary>
        public MeshBuilder BalloonArch(Vector3 at, float halfWidth, float height, int balloons = 23)
        {
            // Sized so that neighbours overlap: a half-width and height of 4 with 23 balloons give
            // a diameter of about 0.66, against steps of about 0.57 along the arch.
            var radius = (halfWidth + height) * 0.95f / balloons;
            // Dividing by one less than the count puts the first and last balloons at 0 and 180
            // degrees. Each centre is raised by a radius so that the end ones rest on the ground,
            // and odd ones shift half a radius along z.
            return mesh.Repeat(balloons, (_, i) => mesh.Ball(
                at + (Maths.Direction(180f * i / (balloons - 1)) * new Vector2(halfWidth, height)).XY0 + new Vector3(0, radius, i % 2 * radius / 2),
                radius, Paint.Shaded(Palette.Festive[i % Palette.Festive.Count].Lighter(0.1f)), sides: 10));
        }

        /// <summary>A leaning palm, 5.5 units tall at size 1.</summary>
        public MeshBuilder Palm(Vector3 at, float size, Color fronds, int seed = 0) => mesh.Placed(at, Turn.Y(seed * 67), size, palm => palm
            .Rod(default, new(0.5f, 2.7f, 0), 0.36f, 0.26f, Paint.Shaded(Scenery.Bark.Lighter(0.2f)), sides: 5)
            .Rod(new(0.48f, 2.6f, 0), new(0.6f, 5, 0), 0.29f, 0.2f, Paint.Shaded(Scenery.Bark.Lighter(0.3f)), sides: 5)
            .Repeat(7, (_, i) => palm.Placed(new(0.6f, 5, 0), Turn.Y(i * 360f / 7), 1, frond =>
            {
                // A frond grows along z from its root at the origin, rising to the ridge and
                // drooping to the tip, before its own Placed turns it and moves it to the trunk's
                // top.
                Vector3 ridge = new(0, 0.7f, 1.4f), tip = new(0, -0.5f, 3), left = new(-0.65f, 0.3f, 1.5f), right = left with { X = 0.65f };
                // Four triangles in differing shades form the top; the darkest colour goes to the
                // quad, wound the other way to be seen from below.
                frond.Triangle(default, left, ridge, fronds).Triangle(left, tip, ridge, fronds.Lighter(0.15f))
                    .Triangle(default, ridge, right, fronds.Darker(0.1f)).Triangle(ridge, tip, right, fronds)
                    .Quad(default, right, tip, left, fronds.Darker(0.2f));
            })));

        /// <summary>A cactus with two arms, 3.6 units tall at size 1.</summary>
        public MeshBuilder Cactus(Vector3 at, float size, Color color) => mesh.Placed(at, null, size, cactus => cactus
            .Capsule(default, new(0, 3.1f, 0), 0.5f, 0.52f, Paint.Shaded(color), sides: 6)
            .BothSides((_, side) => cactus
                .Rod(new(0, 1.5f + (side * 0.3f), 0), new(side * 1.05f, 1.6f + (side * 0.3f), 0), 0.27f, 0.27f, color.Darker(0.1f), sides: 5)
                .Capsule(new(side * 1.05f, 1.6f + (side * 0.3f), 0), new(side * 1.1f, 2.5f + (side * 0.3f), 0), 0.3f, 0.32f, color, sides: 6)));
    }
}
