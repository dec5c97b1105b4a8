namespace Gambolia.Runner;

// What hurts the character, and the shield against it.
public sealed partial class Controller
{
    private const float FrontReach = 0.5f;
    private const float SideReach = 0.25f;
    private const float DownReach = 0.7f;
    private const float ChaseSeconds = 5;
    private const float ShieldSeconds = 4;

    private float zt;
    private float savingTime;
    private bool animPlaySaving;

    // A touch lasts several steps. It must count once, or every stumble would be the second one too.
    private bool touchesRight, touchesLeft, touchesLava;

    /// <summary>Where the rays start: the middle of the capsule, so a roll takes them under a bar.</summary>
    public required Entity raycast { get; init; }

    public required Entity dieEffect { get; init; }

    public required Entity shieldEffect { get; init; }

    /// <summary>An unseen floor that carries the shielded character over gaps.</summary>
    public required Entity ShieldFloor { get; init; }

    /// <summary>Raised when the character hits a side or steps into lava, and lives.</summary>
    public event Action? Stumbled;

    /// <summary>The seconds for which the shield, while it is on, still holds.</summary>
    public float ShieldLeft => ShieldSeconds - savingTime;

    private void ShakeOffChaser()
    {
        if (State.zombieFollow && (zt += Time.Delta) > ChaseSeconds)
        {
            (State.zombieFollow, zt) = (false, 0);
        }
    }

    private void RunShield()
    {
        if (!State.SaveMe)
        {
            return;
        }

        if (!animPlaySaving)
        {
            GetUp();
        }

        (State.iDie, dieEffect.Active) = (false, false);
        ShieldFloor.Position = new Vector3(0, 0, Entity.Position.Z);
        if ((savingTime += Time.Delta) > ShieldSeconds)
        {
            (savingTime, State.SaveMe) = (0, false);
        }

        animPlaySaving = shieldEffect.Active = ShieldFloor.Active = State.SaveMe;
    }

    private void GetUp()
    {
        Animate(AnimationState.Run);

        // A ride that is still under way takes off again.
        (flyAnimation, planeAnimation) = (false, false);
        if (Entity.Position.Y < -2 * FootLevel)
        {
            Entity.Position = Entity.Position with { Y = 0 };
            moveDirection.Y = 0;
        }
    }

    private void FeelAhead()
    {
        if (TagAlong(Vector3.UnitZ, FrontReach) == Tags.Obstacle)
        {
            Dead();
        }
    }

    private void FeelAround()
    {
        if (Begins(ref touchesRight, TagAlong(Vector3.UnitX, SideReach) is Tags.Obstacle or Tags.Floor) && SurvivesStumble())
        {
            Left();
        }

        if (Begins(ref touchesLeft, TagAlong(-Vector3.UnitX, SideReach) is Tags.Obstacle or Tags.Floor) && SurvivesStumble())
        {
            Right();
        }

        if (Begins(ref touchesLava, TagAlong(-Vector3.UnitY, DownReach) is Tags.Lava) && SurvivesStumble())
        {
            Animate(AnimationState.Lava);
        }

        static bool Begins(ref bool touching, bool now)
        {
            (var before, touching) = (touching, now);
            return now && !before;
        }
    }

    private string? TagAlong(Vector3 direction, float reach) =>
        App.Physics3D.Ray(raycast.Position, direction, reach, Layers.Of(RunLayers.Track))?.Collider.Tag;

    /// <summary>The first stumble calls the chaser; one more while it follows is fatal.</summary>
    private bool SurvivesStumble()
    {
        if (State.zombieFollow)
        {
            Dead();
        }

        State.zombieFollow = true;
        if (!State.iDie)
        {
            Stumbled?.Invoke();
        }

        return !State.iDie;
    }

    private void Dead()
    {
        if (!State.iDie && !State.SaveMe)
        {
            PlaySound(SoundNames.Hit);
            State.iDie = true;
            Animate(AnimationState.Die);
            dieEffect.Active = true;
        }
    }
}
