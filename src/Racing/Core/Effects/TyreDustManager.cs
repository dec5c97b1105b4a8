namespace Gambolia.Racing;

/// <summary>Sends the specks of the emitter that it is on after the racer, at most of its speed.</summary>
public sealed class TyreDustManager : Behaviour
{
    public required PathMover PlayerMover { get; init; }

    protected override void OnFrame()
    {
        // In whole units, since every change makes a new style.
        var (emitter, speed) = ((Particles)Entity, MathF.Round((PlayerMover.Speed * 0.7f) - 5));
        if (emitter.Style.Speed.Max != speed)
        {
            emitter.Style = emitter.Style with { Speed = (speed, speed) };
        }
    }
}
