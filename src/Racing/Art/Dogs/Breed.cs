namespace Gambolia.Racing;

/// <summary>How a kind of dog is built and coloured.</summary>
internal sealed record Breed(Color Coat, Color Pale, Breed.EarShape Ears, Breed.TailShape Tail)
{
    public enum EarShape
    {
        Pricked,
        Bat,
        Hanging,
        Woolly,
    }

    public enum TailShape
    {
        Curl,
        Flag,
        Stub,
        Pompom,
        Whip,
        Plume,
    }

    /// <summary>The trunk's radii.</summary>
    public Vector3 Body { get; init; } = new(0.76f, 0.72f, 1.25f);

    /// <summary>The head's radii.</summary>
    public Vector3 Head { get; init; } = new(0.88f, 0.76f, 0.8f);

    /// <summary>The muzzle's radii.</summary>
    public Vector3 Muzzle { get; init; } = new(0.38f, 0.26f, 0.44f);

    /// <summary>From the hip to the ground.</summary>
    public float Leg { get; init; } = 1.15f;

    public float LegRadius { get; init; } = 0.22f;

    public Color? EarColor { get; init; }

    public float EarLength { get; init; } = 0.8f;

    /// <summary>Adds to the trunk, whose centre is the origin, given the radii of its skin.</summary>
    public Action<MeshBuilder, Vector3>? BodyMarks { get; init; }

    /// <summary>Adds to the head in the same way.</summary>
    public Action<MeshBuilder, Vector3>? HeadMarks { get; init; }

    /// <summary>Puffs of wool round the ankles.</summary>
    public bool HasCuffs { get; init; }
}
