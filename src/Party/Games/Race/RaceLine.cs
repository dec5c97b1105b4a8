namespace Gambolia.Party;

/// <summary>The closed centre line of a race track: straights joined by arcs. Distances along it wrap round.</summary>
public sealed class RaceLine
{
    private const float ArcStep = 11;

    private readonly List<(Vector2 Point, Vector2 Heading, float Distance)> samples = [];

    /// <summary>Rounds off each corner of a polygon with its own radius.</summary>
    public RaceLine(params IReadOnlyList<(float X, float Y, float Radius)> corners)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            AddBend(Corner(i + corners.Count - 1), Corner(i), Corner(i + 1), corners[i].Radius);
        }

        Add(samples[0].Point, samples[0].Heading);

        Vector2 Corner(int i) => new(corners[i % corners.Count].X, corners[i % corners.Count].Y);
    }

    public float Length => samples[^1].Distance;

    /// <summary>The loop that runs beside the line, at a distance to its left.</summary>
    public Vector2[] Beside(float left) => [.. samples.SkipLast(1).Select(sample => sample.Point + (sample.Heading.Rotated(90) * left))];

    /// <summary>The place so far along the line and so far to its left, and the angle at which the line runs there.</summary>
    public (Vector2 Point, float Angle) At(float distance, float left = 0)
    {
        distance = Maths.Wrap(distance, Length);
        var next = 1;
        while (samples[next].Distance < distance)
        {
            next++;
        }

        var (from, to) = (samples[next - 1], samples[next]);
        var t = Maths.Fraction(from.Distance, to.Distance, distance);
        var heading = Maths.Blend(from.Heading, to.Heading, t).Unit;
        return (Maths.Blend(from.Point, to.Point, t) + (heading.Rotated(90) * left), heading.Angle);
    }

    /// <summary>How far along the line its nearest point to a place is, and how far away.</summary>
    public (float Along, float Away) Locate(Vector2 place)
    {
        var best = (Along: 0f, Away: float.MaxValue);
        for (var i = 1; i < samples.Count; i++)
        {
            var (start, way) = (samples[i - 1].Point, samples[i].Point - samples[i - 1].Point);
            var t = Maths.Saturate(Vector2.Dot(place - start, way) / way.LengthSquared());
            var away = Vector2.Distance(place, start + (way * t));
            if (away < best.Away)
            {
                best = (float.Lerp(samples[i - 1].Distance, samples[i].Distance, t), away);
            }
        }

        return best;
    }

    private void AddBend(Vector2 before, Vector2 corner, Vector2 after, float radius)
    {
        var entry = (corner - before).Unit;
        var turn = Maths.AngleDelta(entry.Angle, (after - corner).Angle);
        var inward = entry.Rotated(90 * Math.Sign(turn)) * radius;
        var centre = corner - (entry * radius * float.TanPi(Math.Abs(turn) / 360)) + inward;
        var steps = (int)MathF.Ceiling(Math.Abs(turn) / ArcStep);
        for (var step = 0; step <= steps; step++)
        {
            var angle = turn * step / steps;
            Add(centre - inward.Rotated(angle), entry.Rotated(angle));
        }
    }

    private void Add(Vector2 point, Vector2 heading)
    {
        const float samePoint = 0.05f;
        if (samples.Count == 0)
        {
            samples.Add((point, heading, 0));
        }
        else if (Vector2.Distance(samples[^1].Point, point) is > samePoint and var gap)
        {
            samples.Add((point, heading, samples[^1].Distance + gap));
        }
    }
}
