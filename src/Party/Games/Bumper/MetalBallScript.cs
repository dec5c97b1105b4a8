namespace Gambolia.Party;

/// <summary>A ball of the bumper cars: it rebounds without loss, gains from a car while it is slow, and scores once.</summary>
public sealed class MetalBallScript : Behaviour
{
    private const float EntryTime = 1.5f;
    private const float BoostBelow = 5;
    private const float Boost = 1.5f;
    private const float LingerTime = 3;

    private Body2D rb = null!;
    private Vector2 oldVel;

    /// <summary>The tags of the seats' goals.</summary>
    public static IReadOnlyList<string> GoalTags { get; } = ["RedTeam", "BlueTeam", "GreenTeam", "YellowTeam"];

    public required BumperCarGameController BGC { get; init; }

    /// <summary>The speed at which it enters.</summary>
    public required float Speed { get; init; }

    public bool HasScored { get; private set; }

    protected override void OnCreate()
    {
        rb = Entity.Need<Body2D>();
        rb.Velocity = oldVel = Entity.Up.XY * Speed;
        After(EntryTime, ChangeLayer);
        App.Audio.Play(BumperSounds.SpawnSound, 0.7f);
    }

    protected override void OnStep() => oldVel = rb.Velocity;

    protected override void OnHit(Contact contact)
    {
        var (isCar, normal) = (contact.Other.Tag == PartyTags.Player, contact.Normal.XY);
        var velocity = isCar && oldVel.Length() < BoostBelow ? oldVel * Boost : oldVel;

        // Struck from behind, a ball is already leaving: reflecting it would send it into what struck it.
        rb.Velocity = Vector2.Dot(velocity, normal) < 0 ? Vector2.Reflect(velocity, normal) : velocity;
        App.Audio.Play(isCar ? BumperSounds.CarHit : App.EffectRandom.Pick(BumperSounds.Hits), isCar ? 0.8f : 0.45f);
        Scene.Spawn((isCar ? Effects.Hit() : Effects.Ring(Palette.White)).Scaled(0.7f), contact.Point);
    }

    protected override void OnEnter(Collider other)
    {
        for (var seat = 0; seat < GoalTags.Count && !HasScored; seat++)
        {
            if (other.Tag == GoalTags[seat])
            {
                Score(seat);
            }
        }
    }

    private void Score(int seat)
    {
        HasScored = true;
        BGC.Concede(seat);
        After(LingerTime, DestroyObject);
        App.Audio.Play(App.EffectRandom.Pick(BumperSounds.Triggers));

        // It drops into the gutter, where neither balls nor bots take notice of it.
        Entity.Need<Circle2D>().Enabled = false;
        rb.Velocity = Vector2.Zero;
        Entity.Tween().FadeTo(0, 0.2f);
        Scene.Spawn(Effects.Sparkle(Palette.Seats[seat]).Scaled(1.6f), Entity.Position);
        Scene.MainCamera.Shake(0.07f, 0.2f);
    }

    private void ChangeLayer() => Entity.Layer = BumperLayers.Balls;

    private void DestroyObject() => Entity.Destroy();
}
