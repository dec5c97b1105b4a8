namespace Gambolia.Racing;

/// <summary>Drops one bullet for each request, no faster than its rate allows.</summary>
public sealed class GunFire : Behaviour
{
    private float NextFire;

    /// <summary>Makes an entity with a <see cref="Body3D"/> and a collider.</summary>
    public required Func<Entity> BulletTemplate { get; init; }

    public bool Fire { get; set; }

    /// <summary>The least seconds between two shots.</summary>
    public float FireRate { get; init; } = 1;

    public float BulletSpeed { get; init; } = 10;

    protected override void OnFrame()
    {
        if (!Fire || Time.Now <= NextFire)
        {
            return;
        }

        (Fire, NextFire) = (false, Time.Now + FireRate);
        var bullet = BulletTemplate().At(Entity.Position).Turned(Entity.Rotation);
        Scene.Add(bullet);
        bullet.Need<Body3D>().Velocity = new Vector3(0, -BulletSpeed, 0);
        if (Entity.Root.Get<Collider>() is { } own)
        {
            bullet.Need<Collider>().Ignore(own);
        }

        Log.Debug("Fire a Bullet!");
    }
}
