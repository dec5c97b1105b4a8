/*
 * Shake only stores the mode, length and strength, and replaces a shake still running; OnFrame
 * then gives the camera a new random jolt each frame until the time is up. Other behaviours reach
 * it through App.Instance, because OnCreate publishes it.
 */
namespace Gambolia.Runner;

/// <summary>Shakes its camera, less and less. A shake waits while the character is dead or aloft, or the run is paused.</summary>
public sealed class CameraShake : RunnerBehaviour
{
    private float _elapsed;
    private float _time;
    private float _power;
    private ShakeMode _mode;

    private Vector3 Axes => _mode switch
    {
        ShakeMode.ONLY_X => Vector3.UnitX,
        ShakeMode.ONLY_Y => Vector3.UnitY,
        ShakeMode.ONLY_Z => Vector3.UnitZ,
        ShakeMode.XY => new Vector3(1, 1, 0),
        ShakeMode.XZ => new Vector3(1, 0, 1),
        _ => Vector3.One,
    };

    public void Shake(float duration, float power) => Shake(ShakeMode.XYZ, duration, power);

    public void Shake(ShakeMode mode, float duration, float power) => (_mode, _elapsed, _time, _power) = (mode, 0, duration, power);

    protected override void OnCreate() => Publish<CameraShake>();

    protected override void OnFrame()
    {
        if (_elapsed < _time && !State.iDie && !State.pause && !State.IsAloft)
        {
            // Time is added first, so the last step saturates at 1 and leaves a jolt of zero.
            _elapsed += Time.Delta;
            // The cube root spreads the points evenly through the ball instead of crowding them at
            // its centre.
            var inSphere = App.EffectRandom.OnSphere() * MathF.Cbrt(App.EffectRandom.Float());
            ((Camera)Entity).Jolt = inSphere * Axes * (_power * (1 - Maths.Saturate(_elapsed / _time)));
        }
    }
}
