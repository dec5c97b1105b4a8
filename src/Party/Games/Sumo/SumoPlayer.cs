namespace Gambolia.Party;

/// <summary>A wrestler, who spins on the spot and charges along its up axis for as long as its button is held.</summary>
public sealed class SumoPlayer : PartyPlayer
{
    private const float SlowestShove = 2;
    private const float FallTime = 0.15f;

    private Body2D rb = null!;
    private Gait gait = null!;
    private float randomTimer;
    private float invokeRandomWait;
    private float randomWait;

    // Contacts are reported once the collision has evened the speeds out, so the charger is told by its speed before the step.
    private float approachSpeed;

    public required SumoGameController Controller { get; init; }

    /// <summary>The spin, in degrees a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The force of a charge.</summary>
    public required float Movespeed { get; init; }

    /// <summary>The shove that a slower wrestler gets.</summary>
    public float force { get; init; } = 5;

    /// <summary>The bounce off an ice block.</summary>
    public float IceForce { get; init; } = 20;

    public Vector3 MyScale { get; init; } = Vector3.One;

    /// <summary>The scale while falling.</summary>
    public Vector3 NewScale { get; init; } = new(0.7f);

    public required Func<Entity> WaterSplash { get; init; }

    /// <summary>What is left of a broken ice block.</summary>
    public required Func<Entity> IceShards { get; init; }

    /// <summary>Whether it spins rather than charges.</summary>
    public bool IsRotation { get; private set; } = true;

    public bool IsCharging => IsSMove && !IsRotation;

    public bool IsFalling { get; private set; }

    public void PressButton()
    {
        if (IsSMove && !IsAIPlayer)
        {
            (IsRotation, rb.Spin, rb.Velocity) = (false, 0, Vector2.Zero);
            App.Audio.Play(Sfx.Whoosh, 0.5f);
        }
    }

    public void ButtonUp() => IsRotation = true;

    protected override void OnEnable() => Entity.Scale = MyScale;

    protected override void OnStart()
    {
        (rb, gait) = (Entity.Need<Body2D>(), Entity.Need<Gait>());
        (randomTimer, invokeRandomWait) = (Random.Float(0.4f, 1.3f), Random.Float(0.5f, 1.2f));
    }

    protected override void OnStep()
    {
        approachSpeed = rb.Velocity.Length();
        if (IsCharging)
        {
            rb.Push(Entity.Up.XY * Movespeed);
            gait.Walk();
        }
        else
        {
            Entity.TurnBy(0, 0, Speed * Time.Delta);
            gait.Stand();
        }

        if (IsAIPlayer && IsSMove)
        {
            Sensors();
        }
    }

    protected override void OnHit(Contact contact)
    {
        var towards = (contact.Point.XY - Entity.Position2D).Unit;
        if (contact.Other.Tag == PartyTags.Player)
        {
            App.Audio.Play(App.EffectRandom.Pick(SumoSounds.Bumps), 0.6f);
            Shove(contact.Other.Entity.Need<SumoPlayer>(), towards, contact.Point);
        }
        else if (contact.Other.Tag == PartyTags.Hazard)
        {
            App.Audio.Play(App.EffectRandom.Pick(SumoSounds.IceBumps));
            rb.Push(-towards * IceForce);
            rb.Spin = 0;
            Scene.Spawn(IceShards(), contact.Other.Entity.Position);
            contact.Other.Entity.Destroy();
        }
    }

    protected override void OnInside(Collider other) => other.Entity.Tag = PartyTags.Ground;

    protected override void OnLeave(Collider other)
    {
        if (other.Tag != PartyTags.Ground || IsFalling)
        {
            return;
        }

        IsFalling = true;
        App.Vibrate();
        Entity.Scale = NewScale;
        After(FallTime, CreateWaterSplash);
        if (Controller.IsCups)
        {
            Controller.AddName(Entity.Name);
        }
    }

    /// <summary>A bot charges while a rival is straight ahead, and rests for a while after each charge.</summary>
    private void Sensors()
    {
        randomWait += Time.Delta;
        if (App.Physics2D.Ray(Entity.Position2D, Entity.Up.XY, layers: PartyLayers.Probed) is not { } hit)
        {
            return;
        }

        IsRotation = hit.Collider.Tag != PartyTags.Player || randomWait < randomTimer;
        if (!IsRotation)
        {
            rb.Spin = 0;
            After(invokeRandomWait, Wait);
        }
    }

    private void Wait() => randomWait = 0;

    private void Shove(SumoPlayer other, Vector2 towards, Vector3 point)
    {
        if (approachSpeed > SlowestShove && approachSpeed > other.approachSpeed)
        {
            other.rb.Push(towards * force);
            Scene.Spawn(Effects.Hit(), point);
            Scene.MainCamera.Shake(0.07f, 0.2f);
        }
    }

    private void CreateWaterSplash()
    {
        Scene.Spawn(WaterSplash(), Entity.Position, Entity.Rotation);
        Entity.Destroy();
    }
}
