/*
 * Each frame sets the volume from the subclass's IsSilenced and the pitch from the mover's speed
 * over a shared divisor. A timer that rearms itself raises the divisor, and OnFrame wears it down
 * again. A subclass that overrides OnStart must call the base, or the dips never begin.
 */
namespace Gambolia.Racing;

/// <summary>A racer's looping sound, beside its <see cref="PathMover"/>: its pitch follows the speed, and dips as if changing gear.</summary>
public abstract class RunningSound : Behaviour
{
    private const float Dip = 1.1f;
    private const float Recovery = 0.001f;

    private static readonly float[] DipIntervals = [5, 4.5f, 4, 5.5f, 3.5f];

    private float divisor = 1;

    public required Speaker CarSound { get; init; }

    public float MaxVolume { get; init; } = 1;

    public float CarMinSpeed { get; init; } = 100;

    public float CarMaxSpeed { get; init; } = 200;

    public float CarSoundMinPitch { get; init; } = 0.5f;

    public float CarSoundMaxPitch { get; init; } = 1.5f;

    protected abstract bool IsSilenced { get; }

    protected override void OnStart() => After(DipIntervals[0], DecreasePitch);

    protected override void OnFrame()
    {
        CarSound.Volume = IsSilenced ? 0 : Preferences.IsOn(RaceKeys.SlowMotion) ? MaxVolume / 3 : MaxVolume;
        var rise = (Entity.Need<PathMover>().Speed - CarMinSpeed) / (CarMaxSpeed - CarMinSpeed);
        // With the defaults, speed 150 gives a rise of 0.5 and a pitch of 1, or about 0.91 right
        // after a dip.
        CarSound.Pitch = float.Lerp(CarSoundMinPitch, CarSoundMaxPitch, rise) / divisor;
        divisor -= divisor > 1 ? Recovery : 0;
    }

    private void DecreasePitch()
    {
        divisor = Dip;
        After(App.EffectRandom.Pick(DipIntervals), DecreasePitch);
    }
}
