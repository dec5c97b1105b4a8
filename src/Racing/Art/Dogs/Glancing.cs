namespace Gambolia.Racing;

/// <summary>Turns a running dog's head over its shoulder now and then, so that the camera behind it gets to see a face.</summary>
internal sealed class Glancing : Behaviour
{
    private const float Angle = 78;
    private const float DegreesPerSecond = 420;

    private float goal;
    private float yaw;
    private float untilNext;

    public required ClipPlayer Clips { get; init; }

    protected override void OnStart() => untilNext = App.EffectRandom.Float(0.5f, 3);

    protected override void OnFrame()
    {
        untilNext -= Time.Delta;
        if (untilNext <= 0)
        {
            var dice = App.EffectRandom;
            (goal, untilNext) = goal == 0 ? (dice.Chance(0.5f) ? Angle : -Angle, dice.Float(0.8f, 1.3f)) : (0, dice.Float(1.2f, 3));
        }

        yaw = Maths.Approach(yaw, Clips.Current is DogArt.Gallop or DogArt.Jump ? goal : 0, DegreesPerSecond * Time.Delta);
        Entity.LocalRotation = Turn.Euler(-0.18f * Math.Abs(yaw), yaw, 0);
    }
}
