namespace Gambolia.Engine;

/// <summary>One player's progress through one clip.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;

    /// <summary>Below 0 the clip runs backwards, and starts from its end.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The normalised time: 0 at the start, 1 at the end, and on past 1 for a clip that loops or holds.</summary>
    public float Progress { get; set; }

    /// <summary>The time to pose at, from 0 to 1. A clip that has run out is left exactly at its end.</summary>
    internal float Phase => clip.End == ClipEnd.Loop ? Maths.Wrap(Progress, 1) : HasRunOut && Speed >= 0 ? 1 : Maths.Saturate(Progress);

    internal bool HasRunOut => clip.End == ClipEnd.Stop && (Speed < 0 ? Progress <= 0 : Progress >= 0.9999f);
}
