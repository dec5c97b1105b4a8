namespace Gambolia.Party;

/// <summary>A ragdoll fighter. Only its head is steered; the rest, swords and all, is dragged along.</summary>
public sealed class NinjaScript : PartyPlayer
{
    public const float FullHealth = 100;

    private const float WanderReach = 5;

    private Body3D rb = null!;
    private Vector3 RandomVector;
    private float NeedTime;
    private float ChangeDirection;

    /// <summary>Null for a bot.</summary>
    public required Stick? Stick { get; init; }

    /// <summary>Multiplies a person's stick, or what a bot steers by, into the force on the head.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>The tag of its body parts.</summary>
    public required string MyTag { get; init; }

    public required Entity Head { get; init; }

    public required Entity TorsoObject { get; init; }

    public required Body3D[] rbArray { get; init; }

    public required Entity[] WeaponObject { get; init; }

    public required GameObjectSens3D CheckTarget { get; init; }

    /// <summary>Its x scale shows the health.</summary>
    public required Entity HealthBar { get; init; }

    public required Func<Entity> ExplosionPrefab { get; init; }

    public float Health { get; private set; } = FullHealth;

    /// <summary>Whether it has begun to fight. Until then it hangs in the air.</summary>
    public bool isReady { get; private set; }

    public override Entity Focus => Head;

    private Vector2 Steering => Stick?.Value ?? Vector2.Zero;

    public void AddDamage(float value)
    {
        Health -= value;
        App.Audio.Play(App.EffectRandom.Pick(NinjaSounds.Punches));
        SetHealthBar();
    }

    public void Woosh() => App.Audio.Play(App.EffectRandom.Pick(NinjaSounds.Clashes));

    protected override void OnStart()
    {
        if (IsAIPlayer)
        {
            Wander(Random.Float(0.5f, 1.5f));
        }

        foreach (var sword in WeaponObject)
        {
            sword.Tag = MyTag + NinjaTags.WeaponSuffix;
        }

        rb = Head.Need<Body3D>();
        SetGravity(0);
    }

    protected override void OnFrame()
    {
        // Any deflection will do: one key moves the stick along one axis only.
        if (!isReady && IsSMove && (IsAIPlayer || Steering != Vector2.Zero))
        {
            isReady = true;
            SetGravity(1);
        }

        if (Health <= 0)
        {
            Scene.Spawn(ExplosionPrefab(), TorsoObject.Position, TorsoObject.Rotation);
            Entity.Destroy();
        }
    }

    protected override void OnStep()
    {
        if (IsAIPlayer && IsSMove)
        {
            Think();
        }
        else if (!IsAIPlayer && isReady)
        {
            rb.Push(Steering.XY0 * MoveSpeed);
        }
    }

    private void Think()
    {
        if (CheckTarget.Puck.Exists())
        {
            // The bot heads for its target's side of the arena, whose middle is the origin, rather than straight at it.
            rb.Push(CheckTarget.Puck.Position * MoveSpeed);
            return;
        }

        rb.Push(RandomVector * MoveSpeed);
        ChangeDirection += Time.Delta;
        if (ChangeDirection >= NeedTime)
        {
            Wander(Random.Float(1, 2));
        }
    }

    private void Wander(float seconds)
    {
        NeedTime = seconds;
        RandomVector = new Vector3(Random.Spread(WanderReach), Random.Spread(WanderReach), 0);
        ChangeDirection = 0;
    }

    private void SetGravity(float scale)
    {
        foreach (var body in rbArray)
        {
            body.GravityScale = scale;
        }
    }

    private void SetHealthBar() => HealthBar.Scale = HealthBar.Scale with { X = Maths.Saturate(Health / FullHealth) };
}
