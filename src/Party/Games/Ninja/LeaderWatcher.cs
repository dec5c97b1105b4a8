namespace Gambolia.Party;

/// <summary>Turns its down direction towards the healthiest fighter, so that keeping still and out of the fight does not pay.</summary>
public sealed class LeaderWatcher : Behaviour
{
    private const float TurnRate = 110;

    private List<NinjaScript> fighters = [];

    protected override void OnStart() => fighters = Scene.All<NinjaScript>();

    protected override void OnFrame()
    {
        NinjaScript? leader = null;
        foreach (var fighter in fighters)
        {
            if (fighter.Exists() && (leader is null || fighter.Health > leader.Health))
            {
                leader = fighter;
            }
        }

        if (leader is not null)
        {
            var wanted = Turn.Z((leader.Head.Position2D - Entity.Position2D).Angle + 90);
            Entity.Rotation = Turn.Approach(Entity.Rotation, wanted, TurnRate * Time.Delta);
        }
    }
}
