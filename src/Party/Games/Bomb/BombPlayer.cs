namespace Gambolia.Party;

/// <summary>A character of the Bomb game, which a blast puts out. As a bot it starts, a little late, for the nearest safe spot.</summary>
public sealed class BombPlayer : StickWalker
{
    private const float Hesitation = 0.6f;
    private const float StopDistance = 0.3f;
    private const float RestDistance = 0.29f;

    public required BombGameController Controller { get; init; }

    /// <summary>A bot's eye for safe spots; a person has none.</summary>
    public required GameObjectSens? Sence { get; init; }

    /// <summary>A bot's driving force.</summary>
    public float speed { get; init; } = 5;

    public required Func<Entity> DiePrefab { get; init; }

    /// <summary>Whether a bot has got over its hesitation.</summary>
    public bool CanMove { get; private set; }

    protected override void Sensors()
    {
        var puck = Sence?.Puck;
        if (!puck.Exists())
        {
            CanMove = false;
            Stand();
            return;
        }

        if (!CanMove)
        {
            After(Hesitation, MoveActivator);
        }

        var distance = Vector2.Distance(Entity.Position2D, puck.Position2D);
        if (distance <= StopDistance)
        {
            CanMove &= distance > RestDistance;
            Stand();
        }
        else if (CanMove)
        {
            Face(puck.Position2D);
            rb.Push(Entity.Right.XY * speed);
            Gait?.Walk();
        }
    }

    protected override void OnEnter(Collider other)
    {
        // Two blasts may reach it in one step.
        if (other.Tag == PartyTags.Box && Controller.AddName(Entity.Name))
        {
            Scene.Spawn(DiePrefab(), Entity.Position, Entity.Rotation);
            Entity.Destroy();
        }
    }

    private void MoveActivator() => CanMove = true;
}
