namespace Gambolia.Runner;

/// <summary>
/// Every joint of a <see cref="Figure"/> at one moment, in degrees. A limb's x swings it forward and its y lifts it outward;
/// elbows and knees bend the way they can.
/// </summary>
internal readonly record struct Pose
{
    public Vector3 Shift { get; init; }

    /// <summary>How much smaller than its usual size the figure is.</summary>
    public float Shrink { get; init; }

    /// <summary>Forward, to the right about the spine, and leaning left.</summary>
    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Swing, lift, and the bend of the elbow or knee.</summary>
    public Vector3 ArmL { get; init; }

    public Vector3 ArmR { get; init; }

    public Vector3 LegL { get; init; }

    public Vector3 LegR { get; init; }

    public Vector3 Arms { init => ArmL = ArmR = value; }

    public Vector3 Legs { init => LegL = LegR = value; }

    public static Pose Blend(Pose from, Pose to, float t) => new()
    {
        Shift = Maths.Blend(from.Shift, to.Shift, t),
        Shrink = Maths.Blend(from.Shrink, to.Shrink, t),
        Body = Maths.Blend(from.Body, to.Body, t),
        Head = Maths.Blend(from.Head, to.Head, t),
        ArmL = Maths.Blend(from.ArmL, to.ArmL, t),
        ArmR = Maths.Blend(from.ArmR, to.ArmR, t),
        LegL = Maths.Blend(from.LegL, to.LegL, t),
        LegR = Maths.Blend(from.LegR, to.LegR, t),
    };

    /// <summary>Eases through evenly spaced poses.</summary>
    public static Func<float, Pose> Through(params Pose[] keys) => t =>
    {
        var place = t * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        return Blend(keys[index], keys[index + 1], Ease.InOutSine.At(place - index));
    };
}
