/*
 * Draws the chosen skin as a figure on a patch of lawn, with its name, a padlock and a row of
 * dots. The constructor lays everything out once using the first skin, and Show later swaps only
 * pictures, texts, tints and scales according to a save. The SpriteChanger in Preview sits on the
 * head's picture, and Show leaves that picture alone. The menu calls Show from Preview's Changed
 * event, which keeps the two in step.
 */
namespace Gambolia.Arena;

/// <summary>The middle of the menu: the chosen skin with its tail, base and name, and a dot for each of the fifteen.</summary>
internal sealed class Showcase
{
    private const int TailLength = 4;

    private readonly Picture rug = new(Skins.All[0].Space, 160);
    /// <summary>
    /// Each link is 18 smaller than the one before it: 146, 128, 110 and 92.
    /// </summary>
    private readonly Picture[] tail = [.. Enumerable.Range(0, TailLength).Select(i => new Picture(Skins.All[0].Tail, 146 - (i * 18)))];
    private readonly Picture[] dots = [.. Skins.All.Select(_ => new Picture(Motes.Dot, 26))];
    private readonly Widget name = Ui.Text(Skins.All[0].Name, 62);
    private readonly Picture padlock = new(Icons.Lock, 130);

    public Showcase()
    {
        // The links stand at x -92, -168, -244 and -320, and the squared term curls the tail
        // upward: y -70, -59, -26 and 29. The growing phase shift sends the bobbing along it as a
        // wave. They are added in reverse, so the link nearest the head comes last.
        var links = tail.Select((piece, i) => piece.At(-92 - (i * 76), -70 + (i * i * 11)).With(Motion.Bob(10, 1.1f, -0.18f * (i + 1))));
        var head = new Picture(Skins.All[0].EyeOpened, 440).Named("Preview").With(Preview);
        Panel = Ui.Panel(860, 720, radius: 70).With(
            new Picture(Window()).At(0, 90),
            new Widget("Figure").At(0, 70)
                .With(rug.At(304, 170))
                .With(links.Reverse())
                .With(new Widget().At(70, 0).With(Motion.Bob(10, 1.1f), head)),
            padlock.At(-310, 245).With(Motion.Sway(6)),
            name.At(0, -218),
            Ui.Row(44, dots).At(0, -308));
    }

    public SpriteChanger Preview { get; } = new();

    public Widget Panel { get; }

    public void Show(ArenaSave save)
    {
        var skin = save.Skin;
        rug.Art = skin.Space;
        Array.ForEach(tail, piece => piece.Art = skin.Tail);
        (((Label)name["Text"]).Text, ((Label)name["English"]).Text) = skin.Name;
        padlock.Active = !save.OwnsSkin;
        foreach (var (index, dot) in dots.Index())
        {
            // Skin numbers start at 1 and the dots at 0. Being chosen outranks being owned, so a
            // locked skin on show still has a violet dot.
            var isChosen = index + 1 == save.SkinNumber;
            dot.Scaled(isChosen ? 1.34f : 1)
                .Tinted(isChosen ? Palette.Violet : save.Owns(index + 1) ? Palette.Green : Palette.Shade(Palette.Cream));
        }
    }

    /// <summary>A patch of the arena's lawn.</summary>
    private static Art Window()
    {
        // Forty tiles make 8 columns and 5 rows, and only those with an odd sum of column and row
        // are drawn. Tile 1 lands at -296, -246 and tile 8 at -396, -146. The frame's fill goes
        // below the tiles and its outline above, covering their edges.
        const float tile = 100;
        var tiles = Svg.Repeat(40, i => int.IsEvenInteger((i % 8) + (i / 8))
            ? ""
            : Svg.Rect((i % 8 * tile) - 396, (i / 8 * tile) - 246, tile - 8, tile - 8, Palette.White.Faded(0.3f), 18));
        return Art.Centered(812, 492, Frame(Color.Hex(0xB9F09A)) + tiles + Frame(Color.Clear, Svg.Outline()));

        static string Frame(Color fill, string more = "") => Svg.Rect(-400, -240, 800, 480, fill, 48, more);
    }
}
