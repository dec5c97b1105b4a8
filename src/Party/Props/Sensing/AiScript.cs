namespace Gambolia.Party;

/// <summary>
/// A bot that guards a box: it chases the sensed puck in its own half, and shadows it from its home line otherwise. No game seats it, so
/// it plays only as scenery, and draws from the effects' dice: a guard on the scenery must not change what the game draws next.
/// </summary>
public sealed class AiScript : Behaviour
{
    public const string FieldTag = "Field";

    private const float ThinkDelay = 1;
    private const float SlowestShadowing = 0.8f;
    private const float FastestShadowing = 5;

    private Body2D rb = null!;
    private Vector2 startingPosition;
    private Boundary playerBoundary;
    private Boundary puckBoundary;
    private bool isFirstTimeInOpponentsHalf = true;
    private float offsetXFromTarget;

    public required float MaxMovementSpeed { get; init; }

    public required Entity PlayerBoundaryHolder { get; init; }

    public required Entity PuckBoundaryHolder { get; init; }

    public required Sense CheckTarget { get; init; }

    public Body2D? Puck { get; private set; }

    public bool StartThink { get; private set; }

    protected override void OnEnable() => After(ThinkDelay, StartGame);

    protected override void OnStart()
    {
        rb = Entity.Need<Body2D>();
        startingPosition = rb.Position;
        playerBoundary = Boundary.Of(PlayerBoundaryHolder);
        puckBoundary = Boundary.Of(PuckBoundaryHolder);
    }

    protected override void OnStep()
    {
        if (StartThink)
        {
            Puck = CheckTarget.Puck;
        }

        if (Puck.Exists())
        {
            var (targetPosition, speed) = Puck.Position.Y < puckBoundary.Down ? Shadow(Puck.Position) : Chase(Puck.Position);
            rb.MoveTo(Maths.Approach(rb.Position, targetPosition, speed * Clock.Tick));
        }
    }

    protected override void OnEnter(Collider other) => other.Entity.Tag = FieldTag;

    private void StartGame() => StartThink = true;

    private (Vector2 Target, float Speed) Shadow(Vector2 puck)
    {
        if (isFirstTimeInOpponentsHalf)
        {
            isFirstTimeInOpponentsHalf = false;
            offsetXFromTarget = App.EffectRandom.Spread(1);
        }

        var x = Math.Clamp(puck.X + offsetXFromTarget, playerBoundary.Left, playerBoundary.Right);
        return (startingPosition with { X = x }, App.EffectRandom.Float(SlowestShadowing, FastestShadowing));
    }

    private (Vector2 Target, float Speed) Chase(Vector2 puck)
    {
        isFirstTimeInOpponentsHalf = true;
        var dice = App.EffectRandom;
        return (playerBoundary.Clamp(puck), dice.Float(MaxMovementSpeed * dice.Float(0.5f, 1), MaxMovementSpeed));
    }
}
