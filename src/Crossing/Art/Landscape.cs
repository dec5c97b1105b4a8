/*
 * Turns a layout into one entity by adding shapes to three collectors: a single mesh for flat
 * ground, and chunked ones for low and for tall things, of which the tall ones get shadows. Build
 * lays the ground and roads, then the gate and village, and finally fills the free space with
 * plants and stones. Houses and ponds enter their places in a shared list that the planting steps
 * consult, so they must come first. The collectors are fields that keep what they are given, so an
 * instance is meant for one Build. Chance comes from one dice seeded by the layout.
 */
namespace Gambolia.Crossing;

/// <summary>All that stands still in a layout: ground, roads, the gate and the village beyond it.</summary>
internal sealed class Landscape(Layout layout)
{
    private const float HalfWidth = 80;
    private const float Behind = 30;
    private const float Beyond = 84;
    private const float PathHalfWidth = 6.6f;
    private const float GateHalfWidth = 7.6f;
    private const float KerbWidth = 0.4f;

    /// <summary>The yard behind the gate, in which the walkers scatter.</summary>
    private const float YardHalfWidth = 14.5f;
    private const float YardDepth = 16;

    private readonly Setting setting = layout.Setting;
    /// <summary>
    /// The seed comes from the lanes alone: one with speed 7.5 at Z 10 adds 75. The steps share
    /// this dice, so adding, removing or reordering a draw shifts the scenery that is drawn after
    /// it.
    /// </summary>
    private readonly Dice dice = new(layout.Roads.Sum(road => road.Sum(lane => (int)(lane.Speed * lane.Z))));
    private readonly MeshBuilder ground = new();
    private readonly Chunks low = new(12);
    private readonly Chunks tall = new(10);

    /// <summary>The places that trees keep away from.</summary>
    private readonly List<(Vector3 At, float Radius)> taken = [];

    public Entity Build()
    {
        LayGround();
        foreach (var road in layout.Roads)
        {
            LayRoad(road);
        }

        BuildGate();
        BuildVillage();
        PlantTrees();
        ScatterSmallThings();
        return new Entity("Landscape").With(ground.ToModel("Ground"), low.ToEntity("Low"), tall.ToEntity("Tall").Shadowed());
    }

    private void LayGround()
    {
        const float stripe = 4;
        for (var (z, i) = (-Behind, 0); z < layout.Goal + Beyond; z += stripe, i++)
        {
            ground.Ground(new Rect(-HalfWidth, z, 2 * HalfWidth, stripe), 0, setting.Ground.Darker(i % 2 * 0.035f));
        }

        // Flat layers are kept apart by small heights so that they do not flicker through each
        // other: grass 0, discs 0.003, path 0.006, flagstones 0.009, asphalt 0.012, road markings
        // 0.02. A new layer needs a height of its own between those it lies on and under.
        ground.Ground(new Rect(-PathHalfWidth, -2, 2 * PathHalfWidth, layout.Goal + 3), 0.006f, setting.Path)
            .Disc(new(0, 0.003f, -1.2f), new(8.5f, 5), setting.Path, sides: 20)
            .Disc(new(0, 0.003f, layout.Goal + 6), new(11, 8), new Paint(setting.Path.Lighter(0.2f), setting.Path), sides: 24)
            .Repeat(9, (_, i) => ground.Disc(new(2 * Maths.Wave(i / 7f), 0.003f, -7.5f - (i * 2.4f)), new(1.4f, 0.9f), setting.Path));

        // Flagstones; the roads are laid over them.
        for (var (z, row) = (-2f, 0); z < layout.Goal + 10; z += 1.7f, row++)
        {
            // Odd rows start 1.2 further along, half the spacing of 2.4, so that the joints are
            // staggered like brickwork.
            for (var x = -5.4f + (row % 2 * 1.2f); x < 5.6f; x += 2.4f)
            {
                var stone = dice.Chance(0.6f) ? setting.Path.Lighter(dice.Float(0.12f, 0.3f)) : setting.Path.Darker(0.05f);
                ground.Disc(new(x + dice.Spread(0.2f), 0.009f, z), new(dice.Float(0.75f, 1), dice.Float(0.55f, 0.72f)), stone, sides: 7);
            }
        }
    }

    private void LayRoad(IReadOnlyList<Lane> lanes)
    {
        const float dash = 4;
        // The first and last lanes give the road's edges, so the list must not be empty and must
        // run from near to far.
        var (near, far) = (lanes[0].Z - (Lane.Width / 2), lanes[^1].Z + (Lane.Width / 2));
        ground.Ground(new Rect(-HalfWidth, near, 2 * HalfWidth, far - near), 0.012f, setting.Asphalt);
        for (var x = -HalfWidth; x < HalfWidth; x += dash)
        {
            var middle = x + (dash / 2);
            // Leaves the crossing free of lane lines and kerbs. The middles run −78, −74 and so
            // on, so those at −6, −2, 2 and 6 fall below 7.6 and are skipped, which opens the road
            // from X −8 to 8.
            if (Math.Abs(middle) < PathHalfWidth + 1)
            {
                continue;
            }

            // Each line lies on the near edge of its lane. Skipping the first lane leaves lines
            // between neighbours and none along the kerb.
            foreach (var lane in lanes.Skip(1))
            {
                ground.Ground(Rect.Around(new(middle, lane.Z - (Lane.Width / 2)), new(dash / 2, 0.2f)), 0.02f, Palette.Cream);
            }

            foreach (var z in (float[])[near - (KerbWidth / 2), far + (KerbWidth / 2)])
            {
                var at = new Vector3(middle, 0.1f, z);
                low.Near(at).Box(at, new(dash, 0.26f, KerbWidth), x % (2 * dash) == 0 ? Palette.White : Palette.Red);
            }
        }

        low.Near(new(0, 0, near)).BothSides((mesh, side) => mesh.TrafficCone(new(side * (PathHalfWidth + 1), 0, near - 1), 1.3f));

        // One bar of the zebra for each walker, and an arrow on either side for each lane's direction.
        var worn = Color.Blend(setting.Asphalt, Palette.White, 0.6f);
        ground.Repeat(DemoChar.WalkerCount, (_, i) =>
            ground.Ground(new Rect(Flock.PlaceOf(i).X - 0.6f, near + 0.3f, 1.2f, far - near - 0.6f), 0.02f, worn));
        foreach (var lane in lanes)
        {
            // The arrow is drawn pointing along +X, the way cars from the left drive, and is
            // turned by 180 for a lane that comes from the right.
            ground.BothSides((_, side) => ground.Placed(new(side * 10, 0.02f, lane.Z), Turn.Y(lane.FromRight ? 180 : 0), 1, arrow => arrow
                .Triangle(new(0.2f, 0, -0.6f), new(0.2f, 0, 0.6f), new(1.3f, 0, 0), Palette.Yellow)
                .Ground(new Rect(-1.2f, -0.2f, 1.4f, 0.4f), 0, Palette.Yellow)));
        }
    }

    private void BuildGate()
    {
        var gate = new Vector3(0, 0, layout.Goal);
        var mesh = tall.Near(gate).BalloonArch(gate, GateHalfWidth, 6.2f);
        // A chequered strip of 14 columns and 2 rows: i / 2 is the column and i % 2 the row. Tiles
        // 0 and 1 are white and dark in the first column, 2 and 3 dark and white in the next.
        ground.Repeat(28, (_, i) => ground.Ground(
            new Rect((i / 2) - 7, layout.Goal - 1 + (i % 2), 1, 1), 0.012f, ((i / 2) + i) % 2 == 0 ? Palette.White : Palette.Ink.Lighter(0.15f)));
        mesh.BothSides((_, side) =>
        {
            Vector3 front = gate with { X = side * (YardHalfWidth + 1) }, back = front with { Z = gate.Z + YardDepth }, top = new(0, 4.4f, 0);
            Fence(gate with { X = side * (GateHalfWidth + 1) }, front);
            Fence(front, back);
            tall.Near(front).StreetLamp(front, 1.2f, Palette.Ink.Lighter(0.2f)).StreetLamp(back, 1.2f, Palette.Ink.Lighter(0.2f))
                .Bunting(back + top, (back + top) with { X = 0 }, pennant: 1.2f).Bunting(front + top, gate + top + new Vector3(side * 5.8f, 0, 0));
            Fence(new(side * 9.5f, 0, -3.5f), new(side * 26, 0, -3.5f));
        });
        // This lamp stands where the bunting from both back corners meets, at X 0.
        tall.Near(gate).StreetLamp(gate with { Z = gate.Z + YardDepth }, 1.2f, Palette.Ink.Lighter(0.2f));
    }

    /// <summary>
    /// The fence is built at scale 1.5, so its span is divided by 1.5 first: a gap of 6.9 becomes
    /// 4.6 inside and 6.9 again once placed.
    /// </summary>
    private void Fence(Vector3 from, Vector3 to) =>
        tall.Near((from + to) / 2).Placed(from, null, 1.5f, fence => fence.Fence(default, (to - from) / 1.5f, setting.Fence, postSpacing: 1.9f));

    private void BuildVillage()
    {
        var row = layout.Goal + YardDepth + 8;
        (Vector3 At, float Size, float Heading)[] houses = [(new(-3, 0, row + 1), 1.55f, 0), (new(-19, 0, row), 1.1f, -20), (new(10, 0, row), 1, 12)];
        foreach (var (at, size, heading) in houses)
        {
            // Heading 0 doubles as the mark of the main house, which keeps the plain roof colour;
            // turning that house would also tint its roof.
            var roof = heading == 0 ? setting.Roof : Color.Blend(setting.Roof, Palette.Orange, 0.3f);
            tall.Near(at).House(at, size, setting.Walls, roof, heading, setting.IsDusk);
            taken.Add((at, size * 6));
        }

        Pond(new(13, 0, -11), 4.5f);
        Pond(new(-22, 0, row + 19), 8);
    }

    private void Pond(Vector3 at, float radius)
    {
        // The margin of 2 covers the shore, which is wider than the radius: for 4.5 it reaches
        // 5.04, and 6.5 is kept clear.
        taken.Add((at, radius + 2));
        ground.Disc(at with { Y = 0.008f }, new Vector2(1.12f, 0.82f) * radius, setting.Path.Lighter(0.3f), sides: 20)
            .Disc(at with { Y = 0.016f }, new Vector2(1, 0.7f) * radius, new Paint(Palette.Sky.Lighter(0.1f), Palette.Haze), sides: 20)
            .Repeat(5, (_, i) => ground.Rock(
                at + (Maths.Direction(20 + (i * 37)) * new Vector2(1.1f, 0.8f) * radius).X0Z, dice.Float(0.9f, 1.7f), seed: i));
    }

    /// <summary>Nothing tall stands near the roads, where it would hide the traffic.</summary>
    private void PlantTrees()
    {
        const float spacing = 9;
        for (var z = -Behind; z < layout.Goal + Beyond; z += spacing)
        {
            for (var x = -HalfWidth; x < HalfWidth; x += spacing)
            {
                var at = new Vector3(x + dice.Spread(2.6f), 0, z + dice.Spread(2.6f));
                var beforeStart = at.Z < -12 && Math.Abs(at.X) > 5;
                // Within 18.5 of the middle, trees wait until the yard is passed. With the goal at
                // 60, a tree at X 10 needs Z above 79, but one at X 30 needs just 63.
                var pastGate = at.Z > layout.Goal + (Math.Abs(at.X) < YardHalfWidth + 4 ? YardDepth + 3 : 3);
                if ((beforeStart || pastGate) && IsFree(at))
                {
                    setting.Tree(tall.Near(at), at, dice.Float(1.1f, 1.6f), dice.Int(0, 99));
                }
            }
        }
    }

    private void ScatterSmallThings()
    {
        var area = Rect.Between(new(-40, -22), new(28, layout.Goal + 36));
        // One try for each 8 square units. Rejected tries still use up an index, so fewer things
        // than that are placed.
        for (var i = 0; i < area.Width * area.Height / 8; i++)
        {
            var at = dice.In(area).X0Z;
            var onPath = Math.Abs(at.X) < 9 && at.Z > -9 && at.Z < layout.Goal + 14;
            if (onPath || !IsFree(at) || layout.Roads.Any(road => road.Any(lane => Math.Abs(lane.Z - at.Z) < (Lane.Width / 2) + 0.9f)))
            {
                continue;
            }

            var inYard = Math.Abs(at.X) < YardHalfWidth && at.Z > layout.Goal && at.Z < layout.Goal + YardDepth;
            var (mesh, hasRoom) = (low.Near(at), !inYard && Math.Abs(at.X) > PathHalfWidth);
            // The order of the arms matters, since a bush or rock without room falls through to a
            // flower or tuft. With flowers, rocks are limited to i % 36 == 1: index 13 gives a
            // flower, 37 a rock. Without them, index 13 can be a rock and remainders 2 to 5 become
            // tufts.
            _ = (i % 12) switch
            {
                0 when hasRoom => mesh.Bush(at, dice.Float(0.9f, 1.4f), setting.Leaves, i),
                1 when hasRoom && (!setting.HasFlowers || i % 36 == 1) => mesh.Rock(at, dice.Float(0.7f, 1.3f), seed: i),
                < 6 when setting.HasFlowers => mesh.Flower(at, 1.7f, i % 3 == 0 ? Palette.White : dice.Pick(Palette.Festive).Lighter(0.2f)),
                _ => mesh.Tuft(at, 2, setting.Ground.Darker(0.18f)),
            };
        }
    }

    private bool IsFree(Vector3 at) => taken.TrueForAll(place => Vector3.Distance(place.At, at) > place.Radius);
}
