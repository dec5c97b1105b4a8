namespace Gambolia.Engine;

/// <summary>The light, sky, fog and curve of a 3D scene. The defaults are a bright day.</summary>
public sealed class Atmosphere
{
    public Color SkyTop { get; set; } = Color.Hex(0x3D8BF2);

    /// <summary>The sky's colour at the horizon, which is also the fog's.</summary>
    public Color Horizon { get; set; } = new(0.76f, 0.91f, 0.98f);

    public Color AmbientBelow { get; set; } = new(0.74f, 0.64f, 0.60f);

    public Color AmbientAbove { get; set; } = new(0.66f, 0.70f, 0.90f);

    public Color Sun { get; set; } = new(0.41f, 0.36f, 0.14f);

    public Vector3 TowardsSun { get; set; } = new(0.55f, 0.78f, -0.32f);

    public float FogStart { get; set; } = 40;

    public float FogEnd { get; set; } = 220;

    /// <summary>How much of a thing the fog hides from <see cref="FogEnd"/> on.</summary>
    public float FogStrength { get; set; } = 0.72f;

    /// <summary>
    /// The curved world: how far things at <see cref="BendDistance"/> are pushed right and up, growing with the square of their distance.
    /// Only vertices bend, so long pieces need many.
    /// </summary>
    public Vector2 Bend { get; set; }

    public float BendDistance { get; set; } = 100;

    /// <summary>The height of the plane on which <see cref="Model.CastsShadow"/> falls.</summary>
    public float GroundLevel { get; set; }

    public Color Shadow { get; set; } = Color.Hex(0x2B2350).Faded(0.26f);
}
