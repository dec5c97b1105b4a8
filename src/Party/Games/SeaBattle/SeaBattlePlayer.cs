namespace Gambolia.Party;

/// <summary>
/// A launcher. A person draws and aims it with the stick and fires by letting go; its up axis then points against the stick.
/// A bot points its right axis at the nearest ship, draws while that is far, and fires when it has come near.
/// </summary>
public sealed class SeaBattlePlayer : PartyPlayer
{
    public const string DrawClip = "SeaBattlePlayerAnimation";
    public const string ShootClip = "SeaBattlePlayerShootAnim";
    public const string AiDrawClip = "SeaBattleAiPlayerAnimation";
    public const string AiShootClip = "SeaBattleAiPlayerShootAnim";
    public const float ReloadTime = 2;

    private const float StickTurnRate = 10;
    private const float BotTurnRate = 4.1f;
    private const float DrawingRange = 7.5f;
    private const float FiringRange = 5.5f;

    private float reloadTimer;

    public required Stick? Stick { get; init; }

    public required GameObjectSens? CheckTarget { get; init; }

    public required Func<Entity> CannonBall { get; init; }

    /// <summary>The muzzle: a ball leaves it along its right axis.</summary>
    public required Entity Balltransform { get; init; }

    /// <summary>The ball that is shown while the launcher is loaded.</summary>
    public required Entity FakeBall { get; init; }

    public required ClipPlayer Anim { get; init; }

    public required Sound RopeSound { get; init; }

    public required IReadOnlyList<Sound> ShootSounds { get; init; }

    public required Sound ReloadSound { get; init; }

    public SlingState State { get; private set; }

    public string BolletName => SeaBattleController.ShipNames[Seat.Index];

    protected override void OnCreate() => State = IsAIPlayer ? SlingState.Reloading : SlingState.Loaded;

    protected override void OnStep()
    {
        if (!IsSMove || CheckTarget?.Puck is not { IsDestroyed: false } puck)
        {
            return;
        }

        Aim((puck.Position2D - Entity.Position2D).Angle, BotTurnRate);
        switch (App.Physics2D.Ray(Entity.Position2D, Entity.Right.XY, layers: PartyLayers.Probed)?.Distance)
        {
            case <= FiringRange:
                Fire();
                break;
            case <= DrawingRange:
                Draw();
                break;
        }
    }

    protected override void OnFrame()
    {
        Reload();
        if (Stick is null)
        {
            return;
        }

        if (IsSMove && Stick.Value != Vector2.Zero)
        {
            Aim(Stick.Value.Angle + 90, StickTurnRate);
            Draw();
        }
        else
        {
            Fire();
        }
    }

    private void Aim(float angle, float rate) => Entity.Rotation = Turn.Blend(Entity.Rotation, Turn.Z(angle), rate * Time.Delta);

    private void Reload()
    {
        if (State == SlingState.Reloading && (reloadTimer += Time.Delta) >= ReloadTime)
        {
            (State, reloadTimer, FakeBall.Active) = (SlingState.Loaded, 0, true);
            App.Audio.Play(ReloadSound, 0.4f);
        }
    }

    private void Draw()
    {
        if (State == SlingState.Loaded)
        {
            State = SlingState.Drawn;
            App.Audio.Play(RopeSound, 0.5f);
            Anim.Restart(IsAIPlayer ? AiDrawClip : DrawClip);
        }
    }

    private void Fire()
    {
        if (State == SlingState.Drawn)
        {
            (State, FakeBall.Active) = (SlingState.Reloading, false);
            App.Audio.Play(App.EffectRandom.Pick(ShootSounds), 0.7f);
            Scene.Spawn(CannonBall().Named(BolletName), Balltransform.Position, Balltransform.Rotation);
            Anim.Restart(IsAIPlayer ? AiShootClip : ShootClip);
        }
    }
}
