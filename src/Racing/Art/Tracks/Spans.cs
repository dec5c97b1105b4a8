/*
 * Builds the start gate, garlands, balloon arches, bridge and lamps as extension methods on a
 * TrackSite, called while TrackArt dresses a track. Fixed shapes go through site.Build into merged
 * layers, in axes where x runs across the road and z along it. What shines goes into site.Lights,
 * and entities that stay separate go through site.Put. Spans that stand on the ground reserve it
 * with TakeFeet, so that later placements can test for it with IsFree.
 */
namespace Gambolia.Racing;

/// <summary>What reaches over the road, all of it higher than the cameras ride.</summary>
internal static class Spans
{
    /// <summary>
    /// The gate's beam is centred at 13.7 and 3.4 high, so its underside is exactly here. A
    /// garland's lowest pennants hang to about 15.5 - 1.8 - 1.5 = 12.2. Lowering this brings them
    /// all nearer to the chase camera, which rides at 9.
    /// </summary>
    private const float Headroom = 12;

    private static readonly Color Lamplight = Color.Hex(0xFFF0B3);

    extension(TrackSite site)
    {
        /// <summary>The chequered line, and over it a beam between two towers that carries a paw and a clock.</summary>
        public void StartGate()
        {
            const int Squares = 14;
            var (reach, square) = (site.Clearing - 1, site.Track.RoadWidth / Squares);
            // The line is filled column by column, three squares to a column: i = 4 is column 1,
            // row 1. As three is odd, the parity of i alternates both along and across the road.
            site.Build(site.Road, RaceTrack.StartLine, gate => gate
                .Repeat(Squares * 3, (_, i) => gate.Ground(
                    new Rect((i / 3 * square) - site.Edge, ((i % 3) - 1.5f) * square, square, square), 0.02f, Chequer(i)))
                .RoundBox(new(0, Headroom + 1.7f, 0), new(reach * 2, 3.4f, 1.2f), 0.4f, Paint.Shaded(Palette.Red))
                .BothSides((_, side) => gate
                    .RoundBox(new(side * reach, 1, 0), new(2.8f, 2.4f, 2.8f), 0.4f, Paint.Shaded(Palette.Blue))
                    .Repeat(7, (_, i) => gate.Rod(
                        new(side * reach, 2 + (i * 2), 0), new(side * reach, 4 + (i * 2), 0), 0.95f, 0.95f, i % 2 == 0 ? Palette.White : Palette.Red))
                    .Ball(new(side * reach, 16.8f, 0), 1.25f, Paint.Shaded(Palette.Yellow), sides: 10)
                    .Pennant(new(side * reach, 17.8f, 0), 3.5f, Palette.Blue)
                    .Placed(new(0, Headroom + 1.7f, 0), Turn.Y(90 + (side * 90)), 1, face => GateFace(face, reach - 1.5f))));
            // Put sets the position and turn of the entity it is given, so the clock's own height
            // and scale sit on a child inside a wrapper.
            site.Put(new Entity("GateClock").With(TowerClock.Create().At(0, Headroom + 6, 0).Scaled(1.7f)), RaceTrack.StartLine, 0);
            site.Put(Fairground.ConfettiCannons(reach), RaceTrack.StartLine - 2, 0);
            site.TakeFeet(RaceTrack.StartLine);
        }

        /// <summary>Pennants between two poles; at night, a string of lanterns.</summary>
        public void Garland(float distance)
        {
            const float Top = Headroom + 3.5f, Sag = 1.8f;
            const int Lanterns = 13;
            var reach = site.Clearing;
            site.Build(site.Road, distance, span => span
                .Bunting(new(-reach, Top, 0), new(reach, Top, 0), Sag, pennant: 1.5f)
                .BothSides((_, side) => span
                    .Rod(new(side * reach, TrackSite.GroundLevel, 0), new(side * reach, Top + 0.3f, 0), 0.24f, 0.16f, Palette.White, sides: 5)
                    .Ball(new(side * reach, Top + 0.6f, 0), 0.5f, Palette.Yellow, sides: 6)));
            if (site.Track.IsNight)
            {
                // The lanterns need a layer of their own, because TrackSite.ToEntity makes the
                // models in Lights unlit and free of fog.
                site.Build(site.Lights, distance, span => span.Repeat(Lanterns, (_, i) =>
                {
                    // The half step centres the row: the first of 13 lanterns is at 0.04, the
                    // seventh at 0.5 and the last at 0.96.
                    var along = (i + 0.5f) / Lanterns;
                    var glow = new Paint(Palette.Festive[i % Palette.Festive.Count].Lighter(0.35f), Lamplight);
                    // The sine takes degrees and follows the bunting's sag, 0.3 higher: the middle
                    // lantern hangs at 15.8 - 1.8 = 14.
                    span.Ball(new(reach * ((2 * along) - 1), Top + 0.3f - (Sag * Maths.Sin(180 * along)), 0), 0.42f, glow, sides: 6);
                }));
            }

            site.TakeFeet(distance);
        }

        public void BalloonArch(float distance)
        {
            const int Balloons = 27;
            var size = new Vector2(site.Clearing + 0.5f, Headroom + 5);
            // Half an ellipse is roughly 1.57 times the sum of its half axes, so 26 gaps are about
            // 0.06 of that sum each. The balloons are about 0.073 of it wide, so neighbours
            // overlap and the arch has no holes.
            var radius = (size.X + size.Y) * 0.98f / Balloons;
            site.Build(site.Track.IsNight ? site.Lights : site.Road, distance, arch => arch.Repeat(Balloons, (_, i) => arch.Ball(
                (Maths.Direction(180f * i / (Balloons - 1)) * size).XY0 + new Vector3(0, radius / 2, i % 2 * 0.5f), radius,
                Paint.Shaded(Palette.Festive[i % Palette.Festive.Count].Lighter(0.15f)), sides: 10)));
            site.TakeFeet(distance);
        }

        /// <summary>A lake under the track's bridge, and the towers and cables that the deck hangs from.</summary>
        public void Bridge()
        {
            // The stretch ends where the waypoint after the last one begins. The track must have a
            // bridge, which Dress checks before it calls.
            var (from, to) = (site.Path.DistanceOf(site.Track.Bridge.First), site.Path.DistanceOf(site.Track.Bridge.Last + 1));
            var (middle, half) = ((from + to) / 2, (to - from) / 2);
            site.Lake(middle, new Vector2(site.Edge + 42, half));
            site.Put(Fairground.SailingBoat(Palette.Orange), middle, -(site.Edge + 22));
            site.Put(Fairground.SailingBoat(Palette.Violet), middle, site.Edge + 22, heading: 180);
            foreach (var end in (ReadOnlySpan<float>)[from, to])
            {
                site.Build(site.Road, end, tower => Pylon(tower, site.Clearing - 2));
                site.TakeFeet(end);
            }

            const int Hangers = 12;
            // The cables are built without Placed, in world positions from Path.Beside, so they
            // follow a deck that bends.
            site.Road.Near(site.Path.PointAt(middle)).BothSides((mesh, side) => mesh.Repeat(Hangers, (_, i) =>
            {
                mesh.Rod(Cable(i), Cable(i + 1), 0.2f, 0.2f, Palette.Red, sides: 4)
                    .Rod(Cable(i) with { Y = 0 }, Cable(i), 0.08f, 0.08f, Palette.White, sides: 3);

                // A parabola that meets the pylons at 17 and dips to 3 halfway: hanger 0 gives 17,
                // hanger 3 gives 6.5, hanger 6 gives 3. The sideways offset must equal the reach
                // given to Pylon, or the cables miss the towers.
                Vector3 Cable(float hanger) => site.Path.Beside(
                    float.Lerp(from, to, hanger / Hangers), side * (site.Clearing - 2), 3 + (14 * MathF.Pow((2 * hanger / Hangers) - 1, 2)));
            }));
        }

        /// <summary>A lamp that leans towards the road.</summary>
        public void Lamp(float distance, float side)
        {
            var (foot, head) = (new Vector3(side * site.Clearing, 0, 0), new Vector3(side * (site.Clearing - 2), Headroom - 1, 0));
            site.Build(site.Road, distance, lamp => lamp
                .Rod(foot, foot with { Y = Headroom - 1 }, 0.26f, 0.16f, Palette.Grey, sides: 4)
                .Rod(foot with { Y = Headroom - 1 }, head with { Y = Headroom }, 0.14f, 0.14f, Palette.Grey, sides: 3));
            // The bulb reaches from 10.6 to 12.2, so it encloses the arm's tip at 12.
            site.Build(site.Lights, distance, lamp => lamp.Ball(head + new Vector3(0, 0.4f, 0), 0.8f, new Paint(Palette.White, Lamplight), sides: 8));
        }

        // Reserves a circle of radius 2 on both sides, at Clearing from the middle of the road.
        private void TakeFeet(float distance)
        {
            site.Take(site.Path.Beside(distance, -site.Clearing), 2);
            site.Take(site.Path.Beside(distance, site.Clearing), 2);
        }
    }

    private static Color Chequer(int square) => square % 2 == 0 ? Palette.White : Palette.Ink;

    private static void GateFace(MeshBuilder face, float reach)
    {
        const int Columns = 20;
        var square = reach * 2 / Columns;
        // The board stands 0.03 in front of the beam, whose half depth is 0.6, and each later
        // layer is a little nearer still, so no two surfaces coincide. With two squares to a
        // column, i / 2 is added to flip the colours in every other column.
        face.Placed(new(0, 0, -0.63f), Turn.X(-90), 1, _ => face.Repeat(Columns * 2, (_, i) =>
                face.Ground(new Rect((i / 2 * square) - reach, ((i % 2) - 1) * 1.15f, square, 1.15f), 0, Chequer(i + (i / 2)))))
            .Rod(default, new(0, 0, -0.9f), 2.5f, 2.4f, Palette.Yellow, sides: 16)
            .Dot(new(0, 0, -0.94f), new(2), Palette.Cream, sides: 16)
            .Placed(new(0, 0, -1), null, 1.6f, _ => face.Paw(Palette.Red));
    }

    /// <summary>
    /// The legs run from 1 to 18, where the pennants start, and six braces tilted in turn zigzag
    /// between the two beams.
    /// </summary>
    private static void Pylon(MeshBuilder tower, float reach) => tower
        .Box(new(0, Headroom + 1.4f, 0), new(reach * 2, 1.3f, 0.9f), Paint.Shaded(Palette.Red))
        .Box(new(0, Headroom + 4.2f, 0), new(reach * 2, 0.8f, 0.9f), Paint.Shaded(Palette.Red))
        .Repeat(6, (_, i) => tower.Box(
            new((i - 2.5f) * reach / 3.2f, Headroom + 2.9f, 0), new(reach / 2.7f, 0.35f, 0.4f), Palette.White, Turn.Z(i % 2 == 0 ? 32 : -32)))
        .BothSides((_, side) => tower
            .RoundBox(new(side * reach, 0.9f, 0), new(2.6f, 2.4f, 2.6f), 0.3f, Paint.Shaded(Scenery.Stone))
            .Box(new(side * reach, 9.5f, 0), new(1.3f, 17, 1.3f), Paint.Shaded(Palette.Red))
            .Pennant(new(side * reach, 18, 0), 3, Palette.Yellow));
}
