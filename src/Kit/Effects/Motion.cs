namespace Gambolia.Kit;

/// <summary>Small movements to attach to any entity. They are for looks alone, so they go on while the game is paused.</summary>
public static class Motion
{
    /// <summary>Grows in with an overshoot each time the entity is shown.</summary>
    public static ClipPlayer PopIn(float seconds = 0.3f, float delay = 0) => Play(new Clip(nameof(PopIn), delay + seconds)
        .Scale("", t => float.Lerp(0.6f, 1, Ease.OutBack.At(After(t, delay, seconds))))
        .Fade("", t => Maths.Saturate(After(t, delay, seconds) * 4)));

    /// <summary>Slides in from an offset each time the entity is shown.</summary>
    public static ClipPlayer SlideIn(Vector2 from, float seconds = 0.35f, float delay = 0) =>
        Play(new Clip(nameof(SlideIn), delay + seconds).Move("", t => from.XY0 * (1 - Ease.OutBack.At(After(t, delay, seconds)))));

    public static ClipPlayer FadeIn(float seconds = 0.2f) => Play(new Clip(nameof(FadeIn), seconds).Fade("", t => t));

    public static ClipPlayer Pulse(float amount = 0.06f, float period = 1.1f) =>
        Play(new Clip(nameof(Pulse), period, ClipEnd.Loop).Scale("", t => 1 + (amount * Maths.Wave(t))));

    /// <summary>Floats up and down. Neighbours look livelier with different <paramref name="phase"/>s, from 0 to 1.</summary>
    public static ClipPlayer Bob(float height, float period = 1.6f, float phase = 0) => Drift(new Vector3(0, height, 0), period, phase);

    /// <summary>Swings to and fro along an offset.</summary>
    public static ClipPlayer Drift(Vector3 reach, float period, float phase = 0) =>
        Play(new Clip(nameof(Drift), period, ClipEnd.Loop).Move("", t => reach * Maths.Wave(t + phase)));

    /// <summary>Rocks about z.</summary>
    public static ClipPlayer Sway(float angle = 5, float period = 2, float phase = 0) =>
        Play(new Clip(nameof(Sway), period, ClipEnd.Loop).Turn("", t => angle * Maths.Wave(t + phase)));

    /// <summary>Turns for ever, about z unless given another of the three axes.</summary>
    public static ClipPlayer Spin(float degreesPerSecond, Vector3? axis = null) => Play(
        new Clip(nameof(Spin), 360 / Math.Abs(degreesPerSecond), ClipEnd.Loop).Turn("", t => (axis ?? Vector3.UnitZ) * (360 * t * Math.Sign(degreesPerSecond))));

    /// <summary>Swells and settles at once, as a score does when it changes. For an entity that rests at <paramref name="restScale"/>.</summary>
    public static void Punch(this Entity entity, float amount = 0.3f, float restScale = 1)
    {
        entity.Scale = new Vector3(restScale * (1 + amount));
        entity.Tween().InRealTime().ScaleTo(restScale, 0.25f, Ease.OutBack);
    }

    private static ClipPlayer Play(Clip clip) => ClipPlayer.Playing(clip, realTime: true);

    private static float After(float t, float delay, float seconds) => Maths.Fraction(delay, delay + seconds, t * (delay + seconds));
}
