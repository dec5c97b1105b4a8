namespace Gambolia.Engine;

/// <summary>Key values for a <see cref="Clip"/>'s tracks, as functions of its time from 0 to 1.</summary>
public static class Curve
{
    /// <summary>Eases through evenly spaced values.</summary>
    public static Func<float, float> Through(params float[] values) => t => Sample(values, t, float.Lerp);

    public static Func<float, Vector3> Through(params Vector3[] values) => t => Sample(values, t, Vector3.Lerp);

    /// <summary>Eases through values at given, rising times.</summary>
    public static Func<float, Vector3> Timed(params (float Time, Vector3 Value)[] keys) => t =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < t)
        {
            next++;
        }

        return Vector3.Lerp(keys[next - 1].Value, keys[next].Value, Ease.InOutSine.At(Maths.Fraction(keys[next - 1].Time, keys[next].Time, t)));
    };

    private static T Sample<T>(T[] values, float t, Func<T, T, float, T> blend)
    {
        var place = Maths.Saturate(t) * (values.Length - 1);
        var index = (int)place;
        return blend(values[index], values[Math.Min(index + 1, values.Length - 1)], Ease.InOutSine.At(place - index));
    }
}
