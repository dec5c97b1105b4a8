namespace Gambolia.Party;

/// <summary>The pieces and templates that a <see cref="Tank"/> works with.</summary>
public sealed class TankParts
{
    public const string RespawnClip = "New Animation";
    public const string ShootClip = "TankShoot";
    public const string LaserClip = "TankShootLaser";

    public required Func<Entity> BulletPrefab { get; init; }

    public required Entity BulletTransform { get; init; }

    public required Func<Entity> LaserPrefab { get; init; }

    public required Entity[] LaserTransform { get; init; }

    /// <summary>The wreck.</summary>
    public required Func<Entity> TankBody { get; init; }

    /// <summary>The blast over the wreck.</summary>
    public required Func<Entity> BigExplosion { get; init; }

    public required IReadOnlyList<Trail> Trails { get; init; }

    /// <summary>The engine's loop.</summary>
    public required Speaker FireSource { get; init; }

    public required ClipPlayer Anim { get; init; }
}
