namespace Gambolia.Racing;

/// <summary>The colours and the plants of a <see cref="TrackSetting"/>.</summary>
internal sealed record Landscape
{
    public required Color Ground { get; init; }

    public required Color Road { get; init; }

    public Color Kerb { get; init; } = Palette.Red;

    public Color Fence { get; init; } = Palette.White;

    public Color Water { get; init; } = Color.Hex(0x3FB8F0);

    public required Color Hills { get; init; }

    public required Paint Mountains { get; init; }

    /// <summary>The width of a mountain's top as a part of its foot: 0 is a peak.</summary>
    public float Plateau { get; init; }

    public Color SkyTop { get; init; } = Palette.Sky;

    public Color Horizon { get; init; } = new(0.76f, 0.91f, 0.98f);

    /// <summary>Each about 5 units tall.</summary>
    public required Mesh[] Trees { get; init; }

    /// <summary>How many times farther apart than in a wood the trees stand.</summary>
    public float Openness { get; init; } = 1;

    /// <summary>Each about 1 unit tall.</summary>
    public required Mesh[] Shrubs { get; init; }

    /// <summary>What lies in the verge, each of a few triangles.</summary>
    public required Mesh[] Litter { get; init; }

    /// <summary>Large things that stand back from the road and face −z.</summary>
    public required Mesh[] Sights { get; init; }
}
