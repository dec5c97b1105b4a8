namespace Gambolia.Party;

/// <summary>A turret that fires a pair of lasers on a timer; an aiming one turns its right axis to its target and waits for one.</summary>
public sealed class TurrelScript : Behaviour
{
    private const float TurnRate = 1.3f;

    public required Func<Entity> LaserPrefab { get; init; }

    /// <summary>The two muzzles.</summary>
    public required Entity[] LaserTransform { get; init; }

    public required float ShootTime { get; set; }

    public bool IsNeedRotation { get; init; }

    /// <summary>Where an aiming turret gets its target.</summary>
    public Sense? CheckTarget { get; init; }

    public Body2D? Puck { get; private set; }

    /// <summary>Seconds since the last volley.</summary>
    public float ShhotTimer { get; private set; }

    protected override void OnFrame()
    {
        ShhotTimer += Time.Delta;
        if (ShhotTimer >= ShootTime && (!IsNeedRotation || Puck.Exists()))
        {
            ShhotTimer = 0;
            foreach (var muzzle in LaserTransform)
            {
                Scene.Spawn(LaserPrefab().Named(Entity.Name), muzzle.Position, muzzle.Rotation);
            }
        }
    }

    protected override void OnStep()
    {
        Puck = IsNeedRotation ? CheckTarget?.Puck : null;
        if (Puck.Exists())
        {
            Entity.Rotation = Turn.Blend(Entity.Rotation, Turn.Z((Puck.Position - Entity.Position2D).Angle), Clock.Tick * TurnRate);
        }
    }
}
