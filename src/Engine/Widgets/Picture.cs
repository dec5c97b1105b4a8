namespace Gambolia.Engine;

/// <summary>Where a partly filled <see cref="Picture"/> starts.</summary>
public enum FillFrom
{
    Left,
    Bottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A widget that shows a picture stretched to its size or, without one, its plain colour.</summary>
public class Picture : Widget
{
    /// <summary>At the picture's own size.</summary>
    public Picture(Art art)
        : this(art, art.Size.X, art.Size.Y)
    {
    }

    /// <summary>As large as fits into a square.</summary>
    public Picture(Art art, float fit)
        : this(art) => Size *= fit / Math.Max(art.Size.X, art.Size.Y);

    public Picture(Art art, float width, float height)
        : base("Picture") => (Art, Size) = (art, new Vector2(width, height));

    /// <summary>A plain colour, as large as the parent until it is sized.</summary>
    public Picture(Color color)
        : base("Picture") => Color = color;

    public Art? Art { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Saturate(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>The most pixels drawn for a unit of art: a limit for what grows huge too briefly to be worth drawing sharp.</summary>
    public float GreatestDensity { get; set; } = float.MaxValue;

    protected internal override void Draw(Painter painter)
    {
        var (area, ink) = (LocalArea, painter.Ink(Color));
        var density = Art is null ? 1 : painter.Density(WorldMatrix) * Math.Max(area.Width / Art.Size.X, area.Height / Art.Size.Y);
        density = Math.Min(density, GreatestDensity);
        if (FillFrom == FillFrom.Radial && Fill < 1)
        {
            DrawFan(painter, density, ink);
            return;
        }

        var part = FillFrom == FillFrom.Bottom ? Painter.Whole with { Height = Fill } : Painter.Whole with { Width = Fill };
        painter.Quad(Art, density, WorldMatrix, area with { Width = area.Width * part.Width, Height = area.Height * part.Height }, part, ink);
    }

    private void DrawFan(Painter painter, float density, uint ink)
    {
        const float eighth = 45;
        for (var angle = 0f; angle < Fill * 360; angle += eighth)
        {
            painter.Renderer.DrawTriangles(Art, density, [Vertex(Vector2.Zero), OnEdge(angle), OnEdge(Math.Min(angle + eighth, Fill * 360))]);
        }

        FlatVertex OnEdge(float angle)
        {
            var direction = Maths.Direction(90 - angle);
            return Vertex(direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y))));
        }

        FlatVertex Vertex(Vector2 offset) => new(ToWorld((offset * Size).XY0), new Vector2(0.5f + offset.X, 0.5f - offset.Y), ink);
    }
}
