namespace Gambolia.Party;

/// <summary>The vehicle that people and bots share: it spins on the spot or drives straight ahead, and fires along its right axis.</summary>
public abstract class Tank : PartyPlayer
{
    /// <summary>Degrees a second.</summary>
    public const float Speed = 140;

    public const float Movespeed = 5;

    private bool isReset;

    public required TankParts Parts { get; init; }

    public required TankMagazine Magazine { get; init; }

    public required TankBonus Bonus { get; init; }

    /// <summary>The tag of the tanks that this one fights.</summary>
    public required string PlayerTag { get; init; }

    /// <summary>The spin in degrees a second, counter-clockwise. It is kept while the tank drives.</summary>
    public float curSpeed { get; private set; }

    /// <summary>Whether it is spinning rather than driving.</summary>
    public bool IsRotation { get; protected set; } = true;

    /// <summary>Seconds of play since the button was last released.</summary>
    protected float MoveTimer { get; set; }

    /// <summary>Whether a shot is pending.</summary>
    protected bool IsShoot { get; set; }

    /// <summary>Leaves a wreck and its track marks behind, for good.</summary>
    public void DestroyTank()
    {
        foreach (var trail in Parts.Trails)
        {
            trail.Emitting = false;
            trail.MoveUnder(null);
        }

        Scene.Spawn(Parts.TankBody(), Entity.Position, Entity.Rotation);
        Scene.Spawn(Parts.BigExplosion(), Entity.Position, Entity.Rotation);

        // Inactive at once, so that the second of two lasers finds nothing left to hit.
        Entity.Active = false;
        Entity.Destroy();
    }

    protected override void OnStart()
    {
        curSpeed = Random.Chance(0.5f) ? Speed : -Speed;
        isReset = true;
    }

    protected override void OnEnable()
    {
        if (isReset)
        {
            Magazine.Fill();
            Parts.Anim.Restart(TankParts.RespawnClip);
            Bonus.Respawn();
        }
    }

    protected sealed override void OnFrame()
    {
        Magazine.Reload(Time.Delta);
        MoveTimer += IsSMove ? Time.Delta : 0;
        Operate();
        Bonus.Advance();
    }

    /// <summary>The driver's work in one frame: moving and firing.</summary>
    protected abstract void Operate();

    protected void ReverseSpin() => curSpeed = -curSpeed;

    protected void Spin()
    {
        (Parts.FireSource.Volume, Parts.FireSource.Pitch) = (0.05f, 1);
        Entity.Angle += curSpeed * Time.Delta;
    }

    protected void Drive()
    {
        (Parts.FireSource.Volume, Parts.FireSource.Pitch) = (0.3f, 1.5f);
        Move(Movespeed);
    }

    protected void Move(float speed) => Entity.Position += Entity.Right * (speed * Time.Delta);

    protected void Shoot()
    {
        IsShoot = false;
        if (Bonus.HasLaser)
        {
            Fire(Parts.LaserPrefab, Parts.LaserTransform, TankSounds.LaserShootSound, TankParts.LaserClip);
        }
        else
        {
            Magazine.Take();
            Fire(Parts.BulletPrefab, [Parts.BulletTransform], TankSounds.ShotFiring, TankParts.ShootClip);
        }
    }

    private void Fire(Func<Entity> shot, ReadOnlySpan<Entity> muzzles, Sound sound, string clip)
    {
        App.Audio.Play(sound, IsAIPlayer ? 0.45f : 0.8f, App.EffectRandom.Float(0.92f, 1.08f));
        Parts.Anim.Restart(clip);
        foreach (var muzzle in muzzles)
        {
            Scene.Spawn(shot().Named(Entity.Name), muzzle.Position, muzzle.Rotation);
        }
    }
}
