namespace Gambolia.Kit;

/// <summary>Lets part of a tone's spectrum through. Its frequency may sweep to another over the tone; resonance makes it ring.</summary>
public sealed class Filter
{
    private const float Flat = 0.707f;

    private Filter(Vector3 blend, float hertz, float? to, float resonance) =>
        (Blend, Hertz, To, Resonance) = (blend, hertz, to ?? hertz, resonance);

    /// <summary>How much of the low, the band and the high output is kept.</summary>
    internal Vector3 Blend { get; }

    internal float Hertz { get; }

    internal float To { get; }

    internal float Resonance { get; }

    /// <summary>Keeps what is below: soft, muffled, far away.</summary>
    public static Filter Low(float hertz, float? to = null, float resonance = Flat) => new(Vector3.UnitX, hertz, to, resonance);

    /// <summary>Keeps what is near: a voice's vowel, wind, a hollow body.</summary>
    public static Filter Band(float hertz, float? to = null, float resonance = 2) => new(Vector3.UnitY, hertz, to, resonance);

    /// <summary>Keeps what is above: thin, crisp, hissing.</summary>
    public static Filter High(float hertz, float? to = null, float resonance = Flat) => new(Vector3.UnitZ, hertz, to, resonance);
}
