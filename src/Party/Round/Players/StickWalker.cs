namespace Gambolia.Party;

/// <summary>
/// A character that a person walks by a stick, facing with its up axis, or that a bot walks in <see cref="Sensors"/>, facing with its
/// right axis. It needs a <see cref="Body2D"/>, and uses a <see cref="Party.Gait"/> if its entity has one.
/// </summary>
public class StickWalker : PartyPlayer
{
    private const float TurnRate = 10;

    /// <summary>The seat's stick; a bot has none.</summary>
    public required Stick? Stick { get; init; }

    /// <summary>World units a second.</summary>
    public required float MoveSpeed { get; set; }

    /// <summary>The push away from another character.</summary>
    public float force { get; init; } = 3;

    protected Body2D rb { get; private set; } = null!;

    protected Gait? Gait { get; private set; }

    /// <summary>The rotation at the end of the last physics step.</summary>
    protected Quaternion LastRotation { get; set; }

    private Vector2 Axes => IsSMove && Stick is not null ? Stick.Value : Vector2.Zero;

    /// <summary>A bot's decision and movement, in each physics step in which it may move.</summary>
    protected virtual void Sensors()
    {
    }

    /// <summary>Stands still, facing as before.</summary>
    protected void Stand()
    {
        Entity.Rotation = LastRotation;
        Gait?.Stand();
    }

    /// <summary>Turns a bot to a point at once.</summary>
    protected void Face(Vector2 point) => Entity.Angle = (point - Entity.Position2D).Angle;

    /// <summary>A bot's step towards a point, at a speed drawn anew between two fractions of <see cref="MoveSpeed"/>.</summary>
    protected void WalkTowards(Vector2 point, (float Min, float Max) pace)
    {
        var speed = MoveSpeed * Random.Float(Random.Float(pace.Min, pace.Max), Random.Float(pace.Min, pace.Max));
        Face(point);
        rb.MoveTo(Maths.Approach(rb.Position, point, speed * Time.Delta));
        Gait?.Walk();
    }

    protected override void OnCreate() => (rb, Gait, LastRotation) = (Entity.Need<Body2D>(), Entity.Get<Gait>(), Entity.Rotation);

    protected override void OnStep()
    {
        if (IsSMove && IsAIPlayer)
        {
            Sensors();
        }
        else if (Axes != Vector2.Zero)
        {
            Entity.Position2D += Axes * (MoveSpeed * Time.Delta);
        }

        LastRotation = Entity.Rotation;
    }

    protected override void OnFrame()
    {
        if (Axes != Vector2.Zero)
        {
            Gait?.Walk();
            Entity.Rotation = Turn.Blend(Entity.Rotation, Turn.Z(Axes.Angle - 90), TurnRate * Time.Delta);
        }
        else if (!IsAIPlayer || !IsSMove)
        {
            Stand();
        }
    }

    protected override void OnHit(Contact contact)
    {
        if (contact.Other.Tag == PartyTags.Player)
        {
            rb.Push((Entity.Position2D - contact.Point.XY).Unit * force);
        }
    }
}
