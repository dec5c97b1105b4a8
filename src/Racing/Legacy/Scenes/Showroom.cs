/*
 * Builds the garage's static scenery from code-made meshes. The turntable and the wheel stand are
 * each built once and shared by whoever reads them, while each call to the hall method builds a
 * new entity with its own floor, lamps and rugs. The deck's radius also sizes the floor's dark
 * disc and the rugs, so changing it moves them together.
 */
namespace Gambolia.Racing.Legacy;

/// <summary>The garage's hall: a floor, a ring of lamps and banners, and the turntable's deck.</summary>
internal static class Showroom
{
    public const float DeckHeight = 0.8f;

    private const float DeckRadius = 19;

    /// <summary>
    /// The disc and ring sit 0.01 and 0.02 above the rod's top, since faces at one height would
    /// flicker through each other.
    /// </summary>
    public static Mesh Turntable { get; } = new MeshBuilder()
        .Rod(Vector3.Zero, new Vector3(0, DeckHeight, 0), DeckRadius, DeckRadius, Paint.Shaded(Palette.Grey), sides: 32)
        .Disc(new Vector3(0, DeckHeight + 0.01f, 0), new Vector2(DeckRadius - 1.2f), Palette.Cream, sides: 32)
        .Ring(new Vector3(0, DeckHeight + 0.02f, 0), DeckRadius - 4, 0.5f, Palette.Orange, sides: 32)
        .Build();

    /// <summary>A low plinth for a wheel on show.</summary>
    public static Mesh Stand { get; } = new MeshBuilder()
        .RoundBox(new Vector3(0, 0.3f, 0), new Vector3(1.6f, 0.6f, 1.4f), 0.12f, Paint.Shaded(Palette.Blue))
        .Build();

    public static Entity Hall()
    {
        var floor = new MeshBuilder()
            .Disc(Vector3.Zero, new Vector2(140), Palette.Violet.Darker(0.35f), sides: 40)
            .Disc(new Vector3(0, 0.01f, 0), new Vector2(DeckRadius + 6), Palette.Ink.Faded(0.5f), sides: 32);
        var ring = new MeshBuilder();
        // Twelve posts 30 degrees apart close the circle: 12 × 30 = 360, so a new count needs a
        // new angle.
        for (var i = 0; i < 12; i++)
        {
            var at = Vector3.Transform(new Vector3(0, 0, 62), Turn.Y(i * 30));
            var color = (i % 4) switch { 0 => Palette.Red, 1 => Palette.Yellow, 2 => Palette.Blue, _ => Palette.Green };
            // The banner hangs 1.2 inward from its post, towards the centre, and shares the post's
            // angle so that it faces the middle.
            ring.Rod(at, at + new Vector3(0, 26, 0), 0.9f, 0.7f, Paint.Shaded(Palette.Grey), sides: 8)
                .Ball(at + new Vector3(0, 27, 0), 2.2f, Palette.Yellow.Lighter(0.5f), sides: 10)
                .Box(at + new Vector3(0, 18, 0) - (Vector3.Normalize(at) * 1.2f), new Vector3(7, 10, 0.3f), Paint.Shaded(color), Turn.Y(i * 30));
        }

        Color[] rugs = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Blue, Palette.Violet, Palette.Pink];
        // The selector and the hall get the same eight entities, all hidden at first, so no rug
        // shows until one is activated.
        Entity[] colors = [.. rugs.Select((color, i) => new Model(Rug(color), $"Color{i + 1}").Hidden())];
        return new Entity("Hall").With(
            new MeshSelector { Colors = colors },
            new Model(floor.Build(), "Floor"),
            new Model(ring.Build(), "Lamps") { CastsShadow = true }).With(colors);
    }

    /// <summary>A ring of colour round the turntable, in one of eight colours.</summary>
    private static Mesh Rug(Color color) => new MeshBuilder()
        .Ring(new Vector3(0, 0.02f, 0), DeckRadius + 10, 2.5f, color, sides: 40).Build();
}
