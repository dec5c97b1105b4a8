namespace Gambolia.Engine;

/// <summary>How particles are born, move and fade. Lengths are in the emitter's own units, so scaling it scales the effect.</summary>
public sealed record ParticleStyle(Art Art)
{
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The middle of the cone in which particles leave, in the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Half the cone's angle in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second, either way. Particles that turn start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>The part of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; init; } = 0.6f;

    public bool Additive { get; init; }
}
