namespace Gambolia.Party;

/// <summary>Drives a ship or a shark along a route in wide, lazy curves. A shark goes round for ever; a ship ends at the finish.</summary>
public sealed class SharkScript : Behaviour
{
    private const float ReachDistance = 4.5f;

    private Body2D rb = null!;
    private int curnode;
    private float moveSpeed;

    public required TransformPathScript Path { get; init; }

    public bool IsShip { get; init; }

    /// <summary>The driving force.</summary>
    public float speed { get; init; } = 5;

    /// <summary>The speed above which it is not driven.</summary>
    public float MaxSpeed { get; init; } = 3;

    protected override void OnStart() => rb = Entity.Need<Body2D>();

    protected override void OnStep()
    {
        var nodes = Path.path_objs;
        var way = nodes[curnode].Position2D - Entity.Position2D;
        Entity.Rotation = Turn.Blend(Entity.Rotation, Turn.Z(way.Angle), Time.Delta);
        if (moveSpeed <= MaxSpeed)
        {
            rb.Push(Entity.Right.XY * speed);
        }

        if (way.Length() < ReachDistance)
        {
            curnode = (curnode + 1) % nodes.Count;
        }

        moveSpeed = rb.Velocity.Length();
    }

    protected override void OnEnter(Collider other)
    {
        if (IsShip && other.Tag == PartyTags.Finish)
        {
            Entity.Destroy();
        }
    }
}
