namespace Gambolia.Engine;

/// <summary>Blending and approaching. Factors clamp to 0..1; angles are degrees.</summary>
public static class Maths
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Blend(float from, float to, float t) => from + ((to - from) * Saturate(t));

    public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + ((to - from) * Saturate(t));

    public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + ((to - from) * Saturate(t));

    /// <summary>Blends direction along the arc and length along the line.</summary>
    public static Vector3 BlendArc(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from.Unit, to.Unit);
        return axis.LengthSquared() < 1e-10f
            ? Blend(from, to, t)
            : Vector3.Transform(from.Unit, Turn.About(axis, AngleBetween(from, to) * Saturate(t))) * Blend(from.Length(), to.Length(), t);
    }

    /// <summary>How far <paramref name="value"/> is on the way between two others, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>Moves by at most <paramref name="step"/>, and lands exactly on the goal.</summary>
    public static float Approach(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + (Math.Sign(to - from) * step);

    public static Vector2 Approach(Vector2 from, Vector2 to, float step) => Vector2.Distance(from, to) <= step ? to : from + ((to - from).Unit * step);

    public static Vector3 Approach(Vector3 from, Vector3 to, float step) => Vector3.Distance(from, to) <= step ? to : from + ((to - from).Unit * step);

    /// <summary>Follows a goal like a critically damped spring that gets there in about <paramref name="seconds"/>.</summary>
    public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        var omega = 2 / Math.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-omega * delta);
        var drift = (velocity + (omega * (from - to))) * delta;
        velocity = (velocity - (omega * drift)) * decay;
        return to + ((from - to + drift) * decay);
    }

    /// <summary>The remainder from 0 up to <paramref name="length"/>, also for negative values.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length) is var rest && rest < length ? rest : 0;

    /// <summary>The shortest turn from one angle to another, −180 to 180.</summary>
    public static float AngleDelta(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float BlendAngle(float from, float to, float t) => from + (AngleDelta(from, to) * Saturate(t));

    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    public static float Sin(float angle) => float.SinPi(angle / 180);

    public static float Cos(float angle) => float.CosPi(angle / 180);

    /// <summary>The unit vector at an angle counter-clockwise from +x.</summary>
    public static Vector2 Direction(float angle) => new(Cos(angle), Sin(angle));

    /// <summary>A sine wave with a period of 1.</summary>
    public static float Wave(float t) => float.SinPi(2 * t);
}
