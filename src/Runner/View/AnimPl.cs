namespace Gambolia.Runner;

/// <summary>A trigger that sets a piece of scenery in motion as the character comes near. The mammoth's stamp shakes the camera.</summary>
public sealed class AnimPl : RunnerBehaviour
{
    public const string MammothClip = "Mamont";

    /// <summary>The seconds into its clip at which the mammoth's feet come down.</summary>
    public const float StampTime = 0.85f;

    public required ClipPlayer obj { get; init; }

    public required string Clip { get; init; }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
        {
            return;
        }

        obj.Play(Clip);
        if (obj.IsPlaying(MammothClip))
        {
            PlaySound(SoundNames.Mammoth);
            After(StampTime, ShakeCam);
        }
    }

    protected override void OnFrame()
    {
        if (State.iDie)
        {
            obj.Stop();
        }
    }

    private void ShakeCam() => App.Instance<CameraShake>()?.Shake(ShakeMode.XZ, duration: 2, power: 0.07f);
}
