namespace Gambolia.Engine;

/// <summary>A seeded random generator (SplitMix64): the same seed gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Int(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min + 1)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Float(float min = 0, float max = 1) => min + ((max - min) * ((Next() >> 40) / (float)0xFFFFFF));

    /// <summary>From −<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Float(-reach, reach);

    public bool Chance(float probability) => probability >= 1 || Float() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count - 1)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Next())];

    public Vector2 InCircle(float radius = 1) => Maths.Direction(Float(0, 360)) * (MathF.Sqrt(Float()) * radius);

    public Vector2 In(Rect area) => area.Min + (area.Size * new Vector2(Float(), Float()));

    public Vector3 OnSphere()
    {
        var z = Spread(1);
        return new Vector3(Maths.Direction(Float(0, 360)) * MathF.Sqrt(1 - (z * z)), z);
    }

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
