/*
 * Builds a grandstand from one frame mesh and three crowd meshes, which are made once and shared
 * by every stand that Create returns. Create gives each crowd mesh its own looping hop and adds
 * three camera flashes among the seats. Seat turns a row and a seat into a position for both the
 * spectators and the flashes. It uses the same row constants as the steps in BuildFrame, so a
 * change to them moves steps and cats together.
 */
namespace Gambolia.Racing;

/// <summary>A stand full of hopping cats under a striped awning. It faces −z, with its front edge on the origin.</summary>
internal static class Grandstand
{
    public const float Width = 28;
    public const float Depth = Rows * RowDepth;

    private const int Rows = 3;
    private const int Seats = 12;
    private const int Groups = 3;
    private const float RowDepth = 2.4f;
    private const float RowRise = 1.7f;
    private const float Eaves = 10;
    private const float CrowdRange = 150;

    private static readonly Color[] Furs = [Palette.White, Color.Hex(0xF2A65A), Color.Hex(0xA9714B), Color.Hex(0x9AA0BD), Color.Hex(0xFFE0B8)];
    /// <summary>
    /// Furs and this profile must stay above Crowd: static fields are set in the order they are
    /// written, and BuildCrowd reads both while Crowd is being filled.
    /// </summary>
    private static readonly (Vector2, Vector2)[] Torso =
        [(new(0.7f, 0), Vector2.UnitX), (new(0.74f, 1.15f), Vector2.UnitX), (new(0.35f, 1.7f), Vector2.UnitY)];

    private static readonly Mesh Frame = BuildFrame();
    private static readonly Mesh[] Crowd = [.. Enumerable.Range(0, Groups).Select(BuildCrowd)];

    public static Entity Create() => new Model(Frame, "Grandstand")
        .With(Crowd.Select((group, i) => new Model(group, "Crowd") { Range = CrowdRange }.With(Hop(i))))
        .With(Enumerable.Range(0, 3).Select(i => new Sprite(Motes.Spark) { Range = CrowdRange }
            .At(Seat(i, 2 + (i * 4)) + new Vector3(0, 1.6f, -1.2f)).Scaled(3).With(new CamFlashBlinker(), new DestroyOnFuelEndedCS())));

    /// <summary>
    /// The groups hop in 0.9, 1.04 and 1.18 long clips, so they drift in and out of step. The
    /// absolute value keeps the hop from going below the seat.
    /// </summary>
    private static ClipPlayer Hop(int group) => ClipPlayer.Playing(new Clip(nameof(Hop), 0.9f + (group * 0.14f), ClipEnd.Loop)
        .Move("", t => new Vector3(0, 0.55f * Math.Abs(Maths.Wave(t)), 0)));

    /// <summary>
    /// Odd rows shift by 0.4 of a seat so that heads show between those in front. The rows mirror
    /// each other: row 0 starts at x = -13.3 and row 1 ends at 13.3.
    /// </summary>
    private static Vector3 Seat(int row, int seat) =>
        new(Width * (((seat + 0.3f + (row % 2 * 0.4f)) / Seats) - 0.5f), (row + 1) * RowRise, (row + 0.5f) * RowDepth);

    private static Mesh BuildFrame()
    {
        const int Stripes = 14, Boards = 7;
        return new MeshBuilder()
            .Repeat(Rows, (mesh, row) => mesh.Box(
                new(0, ((row + 1) * RowRise / 2) - 0.1f, (row + 0.5f) * RowDepth), new(Width, (row + 1) * RowRise, RowDepth),
                row % 2 == 0 ? Color.Hex(0x5BA4E8) : Palette.Cream))
            .Repeat(Boards, (mesh, i) => mesh.Box(
                new(Width * (((i + 0.5f) / Boards) - 0.5f), 0.9f, -0.1f), new((Width / Boards) - 0.2f, 1.9f, 0.2f), Palette.Festive[i]))
            .Repeat(Stripes, (mesh, i) =>
            {
                var (x, width, color) = (Width * (((i + 0.5f) / Stripes) - 0.5f), Width / Stripes, i % 2 == 0 ? Palette.Red : Palette.White);
                // Tilted 14 degrees over a depth of 7.2, the awning rises about 1.8, which matches
                // the poles: 10 high in front and 11.9 behind. Change the angle and the pole
                // heights together.
                mesh.Box(new(x, Eaves + 1.05f, Depth / 2), new(width, 0.12f, Depth + 1.3f), color, Turn.X(-14))
                    .Dot(new(x, Eaves - 0.3f, -0.55f), new(width / 2, 0.7f), color);
            })
            .Repeat(4, (mesh, i) =>
            {
                var x = Width * ((i / 3f) - 0.5f);
                mesh.Rod(new(x, 0, -0.2f), new(x, Eaves, -0.2f), 0.16f, 0.16f, Palette.White, sides: 4)
                    .Rod(new(x, 0, Depth), new(x, Eaves + 1.9f, Depth), 0.16f, 0.16f, Palette.White, sides: 4)
                    .Placed(new(x, Eaves, 0), Turn.Y(50), 1, _ => mesh.Pennant(default, 3.6f, Palette.Festive[(i * 2) % Palette.Festive.Count]));
            })
            .Build();
    }

    private static Mesh BuildCrowd(int group)
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(group));
        // Each group takes one place in every seat column, one row further each time: group 1 gets
        // rows 1, 2, 0 for seats 0, 1, 2. Hopping neighbours thus belong to different groups, and
        // no place is filled twice.
        for (var place = group; place < Rows * Seats; place += Groups)
        {
            var (seat, row) = Math.DivRem(place, Rows);
            mesh.Placed(Seat((row + seat) % Rows, seat), Turn.Y(dice.Spread(20)), dice.Float(0.95f, 1.15f),
                _ => Spectator(mesh, dice.Pick(Furs), dice.Pick(Palette.Festive)));
        }

        return mesh.Build();
    }

    private static void Spectator(MeshBuilder mesh, Color fur, Color shirt) => mesh
        .Revolve(new(0, -0.5f, 0), new(0, 1.2f, 0), Paint.Shaded(shirt), sides: 5, Torso)
        .Ball(new(0, 1.55f, 0), new Vector3(0.72f, 0.62f, 0.62f), fur, sides: 6)
        .BothSides((_, side) => mesh
            .Rod(new(side * 0.36f, 1.85f, 0), new(side * 0.58f, 2.5f, 0), 0.28f, 0, fur, sides: 3)
            .Dot(new(side * 0.25f, 1.62f, -0.56f), new(0.1f, 0.13f), Palette.Ink, sides: 4));
}
