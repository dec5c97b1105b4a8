/*
 * Runs a race car from its callbacks: a subclass calls Drive in each physics step, OnFrame turns
 * the state into sound, picture and boost, and OnEnter handles speed strips and checkpoints.
 * Subclasses supply the throttle, the boost's impulse and the steering. MoveSpeed links the parts:
 * Drive measures it, and the engine note and the next push go by it.
 */
namespace Gambolia.Party;

/// <summary>What a person's race car and a bot's share: the drive, the boost, the laps and the bumps.</summary>
public abstract class RaceVehicle : PartyPlayer
{
    public const string DrivingClip = "RaceCarAnimation";

    private const float TopSpeed = 3;
    private const float BoostTime = 0.2f;
    private const float IdleVolume = 0.05f;
    private const float DrivingVolume = 0.2f;
    private const float BumpVolume = 0.23f;
    private const float LapVolume = 0.7f;

    private readonly LapCounter counter = new();
    private float bonusTimer;

    public required RaceGameController RGC { get; init; }

    public required RaceCarParts Parts { get; init; }

    /// <summary>The driving force.</summary>
    public required float speed { get; init; }

    public float MoveSpeed { get; private set; }

    public bool IsBonus { get; private set; }

    public int Laps => counter.Laps;

    /// <summary>Whether the throttle is open.</summary>
    protected abstract bool IsGo { get; }

    /// <summary>Whether its driving clip plays.</summary>
    protected virtual bool IsAnimated => IsGo;

    /// <summary>The impulse of each frame of a boost.</summary>
    protected abstract Vector2 BoostImpulse { get; }

    public void PlayWhiteAnim() => Parts.Flash.Restart(RaceCarParts.FlashClip);

    protected override void OnFrame()
    {
        Parts.Engine.Rev(MoveSpeed, IsGo ? DrivingVolume : IdleVolume);
        Parts.Show(IsGo, IsAnimated, IsBonus);
        // Lasts until the timer passes 0.2 s: frames of 0.03 s give seven kicks, at 0 to 0.18. A
        // second strip during a boost does not restart the timer.
        if (IsBonus && bonusTimer <= BoostTime)
        {
            bonusTimer += Time.Delta;
            Parts.Body.Kick(BoostImpulse);
        }
        else
        {
            (bonusTimer, IsBonus) = (0, false);
        }
    }

    protected override void OnEnter(Collider other)
    {
        // A car that may not move gets no laps or boosts, so one that has finished reports nothing
        // more.
        if (!IsSMove)
        {
            return;
        }

        if (other.Tag == RaceTags.SpeedUp)
        {
            App.Audio.Play(RaceSounds.PowerUpSound, 0.5f);
            PlayWhiteAnim();
            IsBonus = true;
        }
        else if (counter.Enter(other.Tag))
        {
            App.VibrateLightly();
            App.Audio.Play(RaceSounds.LapsPlus, LapVolume);
            PlayWhiteAnim();
            OnLap();
            // Comes last, because the controller may stop or destroy this car.
            RGC.ReportLap(this);
        }
    }

    protected override void OnHit(Contact contact)
    {
        if (contact.Other.Tag == RaceTags.Wheels)
        {
            App.Audio.Play(App.EffectRandom.Pick(RaceSounds.WheelColSounds), BumpVolume);
        }

        if (contact.RelativeVelocity.Length() > TopSpeed / 2)
        {
            Scene.Spawn(Effects.Burst(Effects.Sparks, 3).Tinted(Palette.Yellow).Scaled(0.6f), contact.Point);
        }
    }

    protected virtual void OnLap()
    {
    }

    /// <summary>A physics step's push, which is withheld above the top speed.</summary>
    protected void Drive(Vector2 direction)
    {
        if (IsSMove && MoveSpeed <= TopSpeed)
        {
            Parts.Body.Push(direction * speed);
        }

        // Measured also when the push was withheld, so that the drive resumes once drag has
        // brought the speed down.
        MoveSpeed = Parts.Body.Velocity.Length();
    }

    /// <summary>
    /// The rate times the frame's time is the share of the turn that is made: 5 over 0.02 s is a
    /// tenth.
    /// </summary>
    protected void TurnTowards(float angle, float rate) => Entity.Angle = Maths.BlendAngle(Entity.Angle, angle, rate * Time.Delta);
}
