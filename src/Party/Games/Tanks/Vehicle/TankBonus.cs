/*
 * Takes a bonus through two phases: while IsBonus is true Advance counts its time, and after that
 * WearOff undoes it in later calls until RandomBonus is None. Grant starts a bonus, from a crate
 * that OnEnter meets or from Respawn, and sets the head, shield and tag to suit the kind. A crate
 * gives nothing while a bonus is active, but may replace one that is still wearing off.
 */
namespace Gambolia.Party;

/// <summary>Picks up crates for its tank, and runs the timed bonus that they give.</summary>
public sealed class TankBonus : Behaviour
{
    private const float Length = 10;
    private const float DeathmatchLength = 2.5f;
    private const float ScalingRate = 0.05f;
    private const float SameScale = 1e-5f;

    private static readonly Vector3 NewScale = new(0.6f);

    private Vector3 startScale;
    private float bonusTimer;

    /// <summary>A deathmatch tank comes back under a short shield.</summary>
    public required bool Deathmatch { get; init; }

    public required Entity Shield { get; init; }

    public required (Entity Cannon, Entity Laser) TankHead { get; init; }

    public required Func<TankBonusKind, Entity> StarEffect { get; init; }

    public bool IsBonus { get; private set; }

    /// <summary>The bonus that is active, or still wearing off.</summary>
    public TankBonusKind RandomBonus { get; private set; }

    /// <summary>
    /// Turns false when the time is up, one Advance before WearOff swaps the heads back.
    /// </summary>
    public bool HasLaser => IsBonus && RandomBonus == TankBonusKind.Laser;

    public void Grant(TankBonusKind kind)
    {
        (RandomBonus, IsBonus) = (kind, true);
        if (kind != TankBonusKind.Shrink)
        {
            // The tank may still be growing back from Shrink, and WearOff no longer does that once
            // RandomBonus is another kind.
            Entity.Scale = startScale;
        }

        ShowLaser(kind == TankBonusKind.Laser);
        ShowShield(kind == TankBonusKind.Shield);
    }

    public void Respawn()
    {
        if (Deathmatch)
        {
            Grant(TankBonusKind.Shield);
        }
    }

    /// <summary>Called by the tank in each frame, after it has fired.</summary>
    public void Advance()
    {
        if (!IsBonus)
        {
            WearOff();
            return;
        }

        bonusTimer += Time.Delta;
        if (bonusTimer > (Deathmatch ? DeathmatchLength : Length))
        {
            (bonusTimer, IsBonus) = (0, false);
        }
        else if (RandomBonus == TankBonusKind.Shrink)
        {
            ScaleTowards(NewScale);
        }
    }

    /// <summary>
    /// Has to run before the first Grant, which would otherwise set the tank to a scale of zero.
    /// </summary>
    protected override void OnCreate() => startScale = Entity.Scale;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != PartyTags.Box)
        {
            return;
        }

        if (!IsBonus)
        {
            Grant((TankBonusKind)Random.Int((int)TankBonusKind.Shrink, (int)TankBonusKind.Shield));
            // Grant comes first because the effect and the sound both go by RandomBonus.
            Scene.Spawn(StarEffect(RandomBonus), Entity.Position);
            PlaySound();
        }

        // The crate is used up even if the tank had a bonus already.
        other.Entity.Destroy();
    }

    private void WearOff()
    {
        if (RandomBonus == TankBonusKind.Shrink)
        {
            ScaleTowards(startScale);
            // A difference below 0.00001 counts as full size; until then the kind stays Shrink, so
            // that later calls go on growing the tank.
            RandomBonus = Vector3.Distance(Entity.Scale, startScale) < SameScale ? TankBonusKind.None : RandomBonus;
        }
        else if (RandomBonus != TankBonusKind.None)
        {
            if (!Deathmatch)
            {
                // Comes before RandomBonus is cleared, since PlaySound chooses by kind.
                PlaySound();
            }

            ShowLaser(false);
            ShowShield(false);
            RandomBonus = TankBonusKind.None;
        }
    }

    private void ScaleTowards(Vector3 goal) => Entity.Scale = Maths.Blend(Entity.Scale, goal, ScalingRate * Time.Delta * 2);

    private void ShowLaser(bool on) => (TankHead.Cannon.Active, TankHead.Laser.Active) = (!on, on);

    private void ShowShield(bool on) => (Shield.Active, Entity.Tag) = (on, on ? TankTags.Shielded : PartyTags.Player);

    private void PlaySound() => App.Audio.Play(RandomBonus switch
    {
        TankBonusKind.Shrink => TankSounds.ToySound,
        TankBonusKind.Laser => TankSounds.LaserBonusSound,
        _ => TankSounds.ShieldOnSound,
    });
}
