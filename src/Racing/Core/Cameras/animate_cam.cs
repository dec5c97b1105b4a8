namespace Gambolia.Racing;

/// <summary>Plays a camera's sway clip forwards and backwards for ever.</summary>
public sealed class animate_cam : Behaviour
{
    public const string SwayClip = "cam_left_mov";
    public const float SwaySeconds = 7.033f;

    private float direction = -1;

    protected override void OnStart() => Every(SwaySeconds, Swing, first: 3.34f);

    private void Swing()
    {
        var clips = Entity.Need<ClipPlayer>();
        clips[SwayClip].Speed = direction = -direction;
        clips.Restart(SwayClip);
    }
}
