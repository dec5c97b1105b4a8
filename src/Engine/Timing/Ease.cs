namespace Gambolia.Engine;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Where the bare exponential curve ends. Over many turns of a wheel the missing thousandth would be a jerk.</summary>
    private const float ExpoEnd = 1 - (1f / 1024);

    /// <summary>The curve's value at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutExpo => (1 - MathF.Pow(2, -10 * t)) / ExpoEnd,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * MathF.Tau / 3)),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Bounce(float x)
    {
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - centre) * (x - centre)) + floor;
    }
}
