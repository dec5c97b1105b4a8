namespace Gambolia.Party;

/// <summary>A runner that rockets can stun. As a bot it goes for the box that it has sensed, and roams while it knows of none.</summary>
public sealed class ColorPlayer : StickWalker
{
    public const float StunTime = 3;

    private const float AiSpeed = 5.2f;
    private const float TurningDistance = 2;

    private static readonly (float, float) Pace = (0.5f, 1);

    private float? roamHeading;

    /// <summary>A bot's eye for boxes.</summary>
    public GameObjectSens? CheckTarget { get; init; }

    /// <summary>Stuns the runner.</summary>
    public void MoveOff()
    {
        IsSMove = false;
        After(StunTime, MoveOn);
    }

    protected override void Sensors()
    {
        if (CheckTarget?.Puck is { IsDestroyed: false } puck)
        {
            roamHeading = null;
            WalkTowards(puck.Position2D, Pace);
        }
        else
        {
            Roam();
        }
    }

    private void MoveOn() => IsSMove = true;

    private void Roam()
    {
        if (roamHeading is null)
        {
            Gait?.Stand();
        }

        Entity.Angle = roamHeading ??= Random.Float(0, 360);
        switch (App.Physics2D.Ray(Entity.Position2D, Entity.Right.XY, layers: PartyLayers.Probed)?.Distance)
        {
            case <= TurningDistance:
                roamHeading = null;
                break;
            case > TurningDistance:
                rb.Push(Entity.Right.XY * AiSpeed);
                Gait?.Walk();
                break;
        }
    }
}
