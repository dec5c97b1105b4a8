/*
 * Blends one property from where it stood when a clip began towards the clip's pose, or towards
 * rest if the clip has no track for it. ClipPlayer calls Begin at each start of a clip, then Apply
 * with the phase and the cross-fade's weight.
 */
namespace Gambolia.Engine;

/// <summary>One animated property of one entity. It is written only while a clip has a track for it, or is easing it back to rest.</summary>
internal sealed class PoseChannel
{
    private readonly Entity target;
    private readonly string path;
    private readonly Clip.Channel kind;
    /// <summary>
    /// Read once, at construction, so the channel must be made before anything poses the entity.
    /// </summary>
    private readonly Vector4 rest;
    private Func<float, Vector3>? track;
    private Vector4 from;
    /// <summary>
    /// Stays true without a track until an Apply at weight 1 has written the rest pose; after that
    /// the property is left alone.
    /// </summary>
    private bool displaced;

    public PoseChannel(Entity target, string path, Clip.Channel kind)
    {
        (this.target, this.path, this.kind) = (target, path, kind);
        rest = Read();
    }

    public void Begin(Clip clip)
    {
        from = Read();
        track = null;
        foreach (var candidate in clip.Tracks)
        {
            // If several tracks match, the last one added wins.
            track = candidate.Channel == kind && candidate.Path == path ? candidate.Value : track;
        }
    }

    public void Apply(float phase, float weight)
    {
        if (track is null && !displaced)
        {
            return;
        }

        displaced = track is not null || weight < 1;
        var value = track?.Invoke(phase);
        switch (kind)
        {
            case Clip.Channel.Move:
                // From 4, with rest 1, offset 2 and weight 0.5, this gives 3.5, halfway to 3.
                target.LocalPosition = Vector3.Lerp(from.AsVector3(), rest.AsVector3() + (value ?? Vector3.Zero), weight);
                break;
            case Clip.Channel.Turn:
                target.LocalRotation = Turn.Blend(from.AsQuaternion(), rest.AsQuaternion() * Turn.Euler(value ?? Vector3.Zero), weight);
                break;
            case Clip.Channel.Scale:
                target.Scale = Vector3.Lerp(from.AsVector3(), rest.AsVector3() * (value ?? Vector3.One), weight);
                break;
            default:
                target.Opacity = float.Lerp(from.X, value?.X ?? rest.X, weight);
                break;
        }
    }

    private Vector4 Read() => kind switch
    {
        Clip.Channel.Move => target.LocalPosition.AsVector4(),
        Clip.Channel.Turn => target.LocalRotation.AsVector4(),
        Clip.Channel.Scale => target.Scale.AsVector4(),
        _ => new Vector4(target.Opacity),
    };
}
