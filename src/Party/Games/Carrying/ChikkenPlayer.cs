namespace Gambolia.Party;

/// <summary>The character of the Chicken and Bank games: it fetches one item at a time, and cars knock it down.</summary>
public sealed class ChikkenPlayer : StickWalker
{
    public const string ItemTag = "Chikken";
    public const string CarTag = "car";

    private const float ProbeOffset = 0.1f;
    private const float SensorLenght = 0.65f;
    private const float FrontSideSensorPosition = 0.2f;
    private const float SideProbeAngle = 30;

    private static readonly (float, float) ChickenPace = (0.6f, 0.75f);
    private static readonly (float, float) BankChasePace = (0.85f, 1);
    private static readonly (float, float) BankHomePace = (0.85f, 0.95f);

    private Entity? carried;

    public required Entity HomeTransform { get; init; }

    /// <summary>The bot's sensor; a person needs none.</summary>
    public required GameObjectSens? CheckTarget { get; init; }

    public required HitController HitController { get; init; }

    /// <summary>The item as it is carried.</summary>
    public required Func<Entity> ChikkenObject { get; init; }

    /// <summary>The carry point.</summary>
    public required Entity ChikkenTransform { get; init; }

    /// <summary>The effect of taking or losing an item.</summary>
    public required Func<Entity> Hit { get; init; }

    public required Sound ChickenSound { get; init; }

    /// <summary>Where the Bank game's boxes come from; the Chicken game has none.</summary>
    public MoneySpawner? Spawner { get; init; }

    public bool isBankGame => Spawner is not null;

    public bool IsHaveChikken => carried is not null;

    /// <summary>Lets go of the item, which is gone.</summary>
    public void Release()
    {
        carried?.Active = false;
        carried?.Destroy();
        carried = null;
    }

    /// <summary>A car has hit the carrier or its load.</summary>
    public void HitMoney()
    {
        Scene.Spawn(Hit(), ChikkenTransform.Position);
        Release();
        HitController.StickmanHitMoney();
    }

    protected override void OnStart() => Gait?.WalkClip = Gait.ReachingClip;

    protected override void Sensors()
    {
        var halted = SeesCar();
        if (halted)
        {
            Stand();
            rb.Velocity = Vector2.Zero;
        }

        if (IsHaveChikken)
        {
            if (!halted)
            {
                WalkTowards(HomeTransform.Position2D, isBankGame ? BankHomePace : ChickenPace);
            }
        }
        else if (CheckTarget?.Puck is not { IsDestroyed: false } puck)
        {
            Stand();
        }
        else if (halted && isBankGame)
        {
            Gait?.Walk();
        }
        else
        {
            WalkTowards(puck.Position2D, isBankGame ? BankChasePace : ChickenPace);
        }
    }

    protected override void OnEnter(Collider other) => TryPickUp(other.Entity);

    protected override void OnInside(Collider other) => TryPickUp(other.Entity);

    protected override void OnHit(Contact contact)
    {
        base.OnHit(contact);
        if (contact.Other.Tag != CarTag)
        {
            return;
        }

        // Or the car's shove would still be in it when it gets up.
        rb.Velocity = Vector2.Zero;
        Scene.Spawn(Effects.Hit().Scaled(1.4f), contact.Point);
        if (IsHaveChikken)
        {
            HitMoney();
        }
        else
        {
            HitController.StickmanHit();
        }
    }

    private void TryPickUp(Entity item)
    {
        if (IsHaveChikken || item.Tag != ItemTag || !item.Active)
        {
            return;
        }

        App.Audio.Play(ChickenSound);
        Scene.Spawn(Hit(), ChikkenTransform.Position);
        carried = ChikkenTransform.Add(ChikkenObject());
        Spawner?.Taken(item);

        // Switched off at once, so that nobody else takes it in the same step.
        item.Active = false;
        item.Destroy();
    }

    private bool SeesCar()
    {
        var (ahead, side) = (Entity.Right.XY, Entity.Up.XY * FrontSideSensorPosition);
        var origin = Entity.Position2D + (ahead * ProbeOffset);
        return IsCar(origin, ahead, float.PositiveInfinity)
            || IsCar(origin + side, ahead.Rotated(SideProbeAngle), SensorLenght)
            || IsCar(origin - side, ahead.Rotated(-SideProbeAngle), SensorLenght);
    }

    private bool IsCar(Vector2 origin, Vector2 direction, float length) =>
        App.Physics2D.Ray(origin, direction, length, PartyLayers.Probed)?.Collider.Tag == CarTag;
}
