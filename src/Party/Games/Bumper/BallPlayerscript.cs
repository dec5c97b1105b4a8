namespace Gambolia.Party;

/// <summary>A bumper car on its track. A person's turns about at each press of the button; a bot's follows the nearest ball.</summary>
public sealed class BallPlayerscript : PartyPlayer
{
    private const float Tilt = 4;

    private Body2D rb = null!;
    private Boundary playerBoundary;

    public required float Speed { get; init; }

    /// <summary>The car's picture, which leans into its direction.</summary>
    public required Entity CarObject { get; init; }

    public required Vector2 MinPosition { get; init; }

    public required Vector2 MaxPosition { get; init; }

    /// <summary>Whether the track runs along x rather than y.</summary>
    public required bool IsXPos { get; init; }

    /// <summary>A bot's sensor.</summary>
    public Sense? Sense { get; init; }

    /// <summary>A person's speed along the car's right axis; 0 until the first press.</summary>
    public float curSpeed { get; private set; }

    public void PressButton()
    {
        if (IsAIPlayer || IsDestroyed)
        {
            return;
        }

        curSpeed = curSpeed < 0 ? Speed : -Speed;
        CarObject.LocalAngle = curSpeed < 0 ? Tilt : -Tilt;
        CarObject.Punch(0.1f);
        App.Audio.Play(BumperSounds.Reverse, 0.45f, pitch: curSpeed < 0 ? 1 : 1.2f);
    }

    protected override void OnCreate()
    {
        rb = Entity.Need<Body2D>();
        playerBoundary = new Boundary(MaxPosition.Y, MinPosition.Y, MinPosition.X, MaxPosition.X);
    }

    protected override void OnStep()
    {
        if (!IsSMove)
        {
            return;
        }

        if (!IsAIPlayer)
        {
            rb.MoveTo(playerBoundary.Clamp(rb.Position + (Entity.Right.XY * (curSpeed * Time.Delta))));
        }
        else if (Sense?.Puck is { } puck && puck.Exists())
        {
            Follow(playerBoundary.Clamp(puck.Position));
        }
    }

    protected override void OnHit(Contact contact) => CarObject.Punch(0.16f);

    private void Follow(Vector2 targetPosition)
    {
        var speed = Random.Float(Speed * Random.Float(0.5f, 1), Speed);
        var onTrack = IsXPos ? rb.Position with { X = targetPosition.X } : rb.Position with { Y = targetPosition.Y };
        rb.MoveTo(Maths.Approach(rb.Position, onTrack, speed * Time.Delta));
    }
}
