namespace Gambolia.Party;

/// <summary>A ghost, steered by a stick or hunting by its sensor. It grows in, and turns every runner that it touches into another.</summary>
public sealed class GhostAiPlayer : Behaviour
{
    public const float NormalScale = 0.35f;

    private const float StickTurnRate = 10;
    private const float HuntTurnRate = 7;
    private const float FastestPushed = 3;

    /// <summary>Growing ends this near to full size, so that the collider is not rebuilt for ever.</summary>
    private const float GrownWithin = 0.002f;

    private static readonly (float Min, float Max) Speeds = (1.8f, 2.5f);
    private static readonly (float Min, float Max) Drags = (0.7f, 1);

    private Body2D rb = null!;

    public required GhostGameController Controller { get; init; }

    /// <summary>The stick of the person whose ghost this is; null for one that the computer steers.</summary>
    public required Stick? Stick { get; init; }

    /// <summary>What the computer hunts by.</summary>
    public required GameObjectSens? CheckTarget { get; init; }

    public required Func<Seat, Entity> GhostPrefab { get; init; }

    public required Func<Seat, Entity> DeathStickmanPrefab { get; init; }

    public required Sound GhostLaugh { get; init; }

    public bool IsAIPlayer => Stick is null;

    /// <summary>The speed under a stick.</summary>
    public float Speed { get; private set; }

    /// <summary>The force with which the computer pushes.</summary>
    public float AiSpeed { get; private set; }

    /// <summary>The body's speed in the last step.</summary>
    public float MoveSpeed { get; private set; }

    protected override void OnCreate()
    {
        rb = Entity.Need<Body2D>();
        Entity.Scale = Vector3.Zero;
        App.Audio.Play(GhostLaugh);
        AiSpeed = Random.Float(Speeds.Min, Speeds.Max);
        Speed = Random.Float(Speeds.Min, Speeds.Max);
        rb.Damping = Random.Float(Drags.Min, Drags.Max);
    }

    protected override void OnStep()
    {
        if (Stick is not null)
        {
            Entity.Position2D += Stick.Value * (Speed * Time.Delta);
        }
        else if (CheckTarget?.Puck is { IsDestroyed: false } puck)
        {
            TurnTo((puck.Position2D - Entity.Position2D).Angle, HuntTurnRate);
            if (MoveSpeed <= FastestPushed)
            {
                rb.Push(Entity.Right.XY * AiSpeed);
            }
        }

        MoveSpeed = rb.Velocity.Length();
    }

    protected override void OnFrame()
    {
        if (Entity.Scale.X != NormalScale)
        {
            var size = Maths.Blend(Entity.Scale.X, NormalScale, Time.Delta);
            Entity.Scale = new Vector3(NormalScale - size < GrownWithin ? NormalScale : size);
        }

        if (Stick is not null && Stick.Value != Vector2.Zero)
        {
            TurnTo(Stick.Value.Angle - 90, StickTurnRate);
        }
    }

    protected override void OnHit(Contact contact)
    {
        var runner = contact.Other.Entity;
        if (runner.Tag == PartyTags.Player && Controller.AddName(runner.Name))
        {
            var seat = runner.Need<PartyPlayer>().Seat;
            Scene.Spawn(DeathStickmanPrefab(seat), runner.Position, runner.Rotation);
            Scene.Spawn(GhostPrefab(seat), runner.Position, runner.Rotation);
            runner.Destroy();
        }
    }

    private void TurnTo(float angle, float rate) => Entity.Rotation = Turn.Blend(Entity.Rotation, Turn.Z(angle), rate * Time.Delta);
}
