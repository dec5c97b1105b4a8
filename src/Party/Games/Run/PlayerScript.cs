namespace Gambolia.Party;

/// <summary>A runner. It goes right by itself, and a tap flips its gravity between floor and ceiling.</summary>
public sealed class PlayerScript : PartyPlayer
{
    public const float GravityScale = 2;
    public const float BoostTime = 0.35f;

    private const float GroundGrace = 0.2f;
    private const float BoostPerFrame = 1.6f;

    private float groundTimer;
    private bool goTimer;
    private bool isAccountedFor;

    public required RunGameController Controller { get; init; }

    public required Body2D rb { get; init; }

    public required RunnerLook Look { get; init; }

    public float Movespeed { get; init; } = 4.5f;

    /// <summary>Whether it falls towards the ceiling.</summary>
    public bool IsFlipped { get; private set; }

    public bool IsGrounded { get; private set; }

    public bool IsSpeedUp { get; private set; }

    /// <summary>The tap, a person's or a bot's. It does nothing in the air or during a boost.</summary>
    public void PlayerButton()
    {
        if (IsGrounded && !IsSpeedUp)
        {
            IsFlipped = !IsFlipped;
            ApplyGravity();
            Look.Flip(IsFlipped);
            App.Audio.Play(IsFlipped ? RunSounds.Jump1 : RunSounds.Jump2, IsAIPlayer ? 0.35f : 0.9f);
        }
    }

    protected override void OnStart() => ApplyGravity();

    protected override void OnFrame()
    {
        groundTimer += goTimer ? Time.Delta : 0;
        IsGrounded &= groundTimer < GroundGrace;
        Look.Pose(IsSMove, IsGrounded && !IsSpeedUp);
        if (IsSMove && IsSpeedUp)
        {
            rb.Kick(Entity.Right.XY * BoostPerFrame);
            Look.LeaveAfterimage();
        }
        else if (IsSMove)
        {
            Entity.MoveAlongSelf(Vector3.UnitX * Movespeed * Time.Delta);
        }
    }

    protected override void OnHit(Contact contact)
    {
        switch (contact.Other.Tag)
        {
            case RunTags.Finish or RunTags.Track1:
                App.Vibrate();
                GoOut(contact.Other.Entity);
                break;
            case RunTags.Ground or RunTags.Ground2 or RunTags.Ground3:
                Look.Land(contact.Point);
                Stand();
                break;
            case PartyTags.Player or RunTags.Box:
                Stand();
                break;
        }
    }

    protected override void OnTouching(Contact contact)
    {
        // The timer starts again too; otherwise brushing past something would leave a runner unable to flip from solid ground.
        if (contact.Other.Tag is RunTags.Ground or PartyTags.Player or RunTags.Box)
        {
            (IsGrounded, groundTimer) = (true, 0);
        }
    }

    protected override void OnSeparate(Collider other) => goTimer = true;

    protected override void OnEnter(Collider other)
    {
        switch (other.Tag)
        {
            case RunTags.SpeedUp:
                SpeedUp();
                break;
            case RunTags.Finish:
                GoOut(other.Entity);
                break;
            case RunTags.FinishLine when Retire():
                Look.Celebrate();
                Controller.FinishGame(Seat);
                break;
        }
    }

    private void Stand() => (IsGrounded, groundTimer, goTimer) = (true, 0, false);

    private void ApplyGravity() => rb.GravityScale = IsSpeedUp ? 0 : IsFlipped ? -GravityScale : GravityScale;

    private void SpeedUp()
    {
        IsSpeedUp = true;
        ApplyGravity();
        App.Audio.Play(RunSounds.Powerup, 0.6f);
        After(BoostTime, SpeedDown);
    }

    private void SpeedDown()
    {
        IsSpeedUp = false;
        rb.Velocity = Vector2.Zero;
        ApplyGravity();
    }

    private void GoOut(Entity cause)
    {
        if (Retire())
        {
            Look.Shatter(cause);
            Controller.AddNameLuser(Seat);
        }
    }

    /// <summary>Takes the runner off the course. False if it is already going, as when it meets two saws in one step.</summary>
    private bool Retire()
    {
        var isFirstTime = !isAccountedFor;
        isAccountedFor = true;
        Entity.Destroy();
        return isFirstTime;
    }
}
