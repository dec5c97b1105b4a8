namespace Gambolia.Party;

/// <summary>Makes a bot flee from the ghost that it sensed last.</summary>
public sealed class FleeUnit : Behaviour
{
    /// <summary>Fleeing from a point further out than the ghost bends the bot's way towards the middle, and off the walls.</summary>
    private const float Outwards = 1.5f;

    private SteeringBasics steeringBasics = null!;
    private Flee flee = null!;

    public required Entity target { get; set; }

    public required GameObjectSens CheckTarget { get; init; }

    protected override void OnStart() => (steeringBasics, flee) = (Entity.Need<SteeringBasics>(), Entity.Need<Flee>());

    protected override void OnStep()
    {
        target = CheckTarget.Puck.Exists() ? CheckTarget.Puck : target;
        steeringBasics.Steer(flee.GetSteering(target.Position2D * Outwards));
        steeringBasics.LookWhereYoureGoing();
    }
}
