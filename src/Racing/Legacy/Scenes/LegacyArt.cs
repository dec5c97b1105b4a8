namespace Gambolia.Racing.Legacy;

/// <summary>The pictures and sounds of the older car races that the dog race does not have.</summary>
public static class LegacyArt
{
    /// <summary>How much larger than a dog race's traffic the cars of the wide roads are.</summary>
    public const float CarScale = 2.6f;

    /// <summary>The colour of the player's car of a number, 1 to 5.</summary>
    public static Color Paint(int car) => car switch
    {
        1 => Palette.Red,
        2 => Palette.Blue,
        3 => Palette.Green,
        4 => Palette.Orange,
        _ => Palette.Violet,
    };

    /// <summary>A little car seen from the side, for the loading screen and the menus.</summary>
    public static Art Car { get; } = CarPicture(Palette.Red);

    /// <summary>The little car in another colour.</summary>
    public static Art CarPicture(Color body) => Art.Centered(300, 190,
        Svg.Shape("M-135 30 Q-138 -8 -100 -14 L-62 -18 Q-30 -70 30 -68 Q70 -66 92 -22 L118 -16 Q142 -8 138 30 Z", body, Svg.Outline(8))
        + Svg.Shape("M-46 -22 Q-22 -58 16 -56 L22 -22 Z", Palette.Sky, Svg.Outline(6))
        + Svg.Shape("M36 -22 L32 -55 Q64 -50 78 -22 Z", Palette.Sky, Svg.Outline(6))
        + Svg.Rect(-126, 0, 40, 12, Palette.Yellow, 6) + Svg.Rect(96, 0, 36, 12, Palette.Orange, 6)
        + Svg.Circle(-76, 34, 30, Palette.Ink) + Svg.Circle(-76, 34, 13, Palette.Grey)
        + Svg.Circle(80, 34, 30, Palette.Ink) + Svg.Circle(80, 34, 13, Palette.Grey));

    /// <summary>A fuel can, for the fuel gauge.</summary>
    public static Art FuelCan { get; } = Art.Centered(120, 140,
        Svg.Rect(-44, -38, 88, 100, Palette.Green, 14, Svg.Outline(7))
        + Svg.Shape("M-24 -38 L-10 -62 L26 -62 L26 -38 Z", Palette.Green, Svg.Outline(7))
        + Svg.Rect(-24, -10, 48, 44, Palette.Yellow, 8)
        + Svg.Shape("M0 -4 Q16 16 14 22 A14 14 0 0 1 -14 22 Q-16 16 0 -4 Z", Palette.Orange, Svg.Outline(4)));

    /// <summary>A fuel can for the road, within the radius of a pack: green, with a cap, a handle and a yellow label.</summary>
    public static Mesh FuelCanFigure { get; } = new MeshBuilder()
        .RoundBox(new(0, -0.12f, 0), new(1.2f, 1.5f, 0.6f), 0.16f, Kit.Paint.Shaded(Palette.Green))
        .Box(new(0, -0.15f, -0.31f), new(0.72f, 0.8f, 0.04f), Palette.Yellow)
        .Ball(new(0, -0.2f, -0.33f), new Vector3(0.2f, 0.24f, 0.05f), Palette.Orange, sides: 8)
        .Rod(new(0.32f, 0.6f, 0), new(0.42f, 0.92f, 0), 0.16f, 0.13f, Palette.Red, sides: 8)
        .Box(new(-0.22f, 0.72f, 0), new(0.5f, 0.14f, 0.2f), Palette.Green.Darker(0.2f))
        .Build();

    /// <summary>A soft dark patch for the road under a car, a little larger than the car.</summary>
    public static Mesh Ground { get; } = new MeshBuilder()
        .Ball(default, new Vector3(VehicleArt.CarSize.X * CarScale * 0.62f, 0.02f, VehicleArt.CarSize.Z * CarScale * 0.6f), Palette.Ink.Faded(0.3f), sides: 16)
        .Build();

    /// <summary>A race's road from above, in a square of the given size, the start marked.</summary>
    public static Art Map(RaceTrack track, float size, Color road)
    {
        var points = Enumerable.Range(0, track.Path.Count).Select(i => track.Path[i].XZ).ToArray();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var scale = (size - 60) / Math.Max(max.X - min.X, max.Y - min.Y);
        var middle = (min + max) / 2;
        Vector2 At(Vector2 point) => new((point.X - middle.X) * scale, -(point.Y - middle.Y) * scale);
        var outline = "M" + string.Join(" L", points.Select(At).Select(p => $"{p.X:0.#} {p.Y:0.#}")) + " Z";
        var start = At(points[0]);
        return Art.Centered(size, size,
            Svg.Stroke(outline, Palette.Ink, 34, """stroke-linejoin="round" """)
            + Svg.Stroke(outline, road, 20, """stroke-linejoin="round" """)
            + Svg.Stroke(outline, Palette.White.Faded(0.7f), 3, """stroke-dasharray="10 12" """)
            + Svg.Circle(start.X, start.Y, 22, Palette.Yellow, Svg.Outline(6)));
    }
}

/// <summary>The loops of the older races.</summary>
public static class LegacySounds
{
    /// <summary>An engine's drone, whose pitch follows the speed.</summary>
    public static readonly Sound Engine = Synth.Loop("CarEngine", seconds: 0.5f,
        new Tone(Wave.Saw, 58, 0.5f) { Hold = 0.5f, Tremolo = new(26, 0.45f), Volume = 0.35f },
        new Tone(Wave.Square, 29, 0.5f) { Hold = 0.5f, Volume = 0.18f },
        Tone.Noise(0.5f, Filter.Band(420, resonance: 1.4f)) with { Volume = 0.25f, Tremolo = new(13, 0.5f) });
}
