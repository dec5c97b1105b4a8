namespace Gambolia.Party;

/// <summary>
/// A bamboo wall that flings a fighter back along its up direction. Bots always push outwards, so against a dead wall they
/// would lie in a heap and strike no more blows.
/// </summary>
public sealed class SpringPole : Behaviour
{
    private const float FlingSpeed = 9;
    private const float Recovery = 0.25f;

    private static readonly Clip Twang = new Clip(nameof(Twang), 0.45f).Move("", t => new Vector3(0, -0.22f * (1 - t) * Maths.Wave(2.5f * t), 0));

    private float lastTwang = -Recovery;

    /// <summary>On the pole's picture, which quivers while the wall itself stands still.</summary>
    public required ClipPlayer Picture { get; init; }

    public static ClipPlayer Quiver() => new(Twang);

    protected override void OnHit(Contact contact) => Fling(contact.Other.Entity);

    protected override void OnTouching(Contact contact) => Fling(contact.Other.Entity);

    private void Fling(Entity part)
    {
        if (part.Layer == NinjaTags.LimbLayer || part.Above<NinjaScript>() is not { } fighter)
        {
            return;
        }

        foreach (var body in fighter.rbArray)
        {
            body.Velocity += Entity.Up * Math.Max(0, FlingSpeed - Vector3.Dot(body.Velocity, Entity.Up));
        }

        if (Scene.Age - lastTwang >= Recovery)
        {
            lastTwang = Scene.Age;
            Picture.Restart(nameof(Twang));
            App.Audio.Play(NinjaSounds.Twang, pitch: App.EffectRandom.Float(0.85f, 1.2f));
        }
    }
}
