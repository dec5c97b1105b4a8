/*
 * Runs the battle: a hit puts the tank's name on the elimination list and destroys it, while a
 * timer keeps sending bonus planes from random start points.
 */
namespace Gambolia.Party;

/// <summary>The tank battle: the last tank standing wins, and planes bring bonuses.</summary>
public sealed class TankGameController : EliminationRound, ITankGame
{
    private static readonly (float Min, float Max) FirstPlane = (4, 7);
    private static readonly (float Min, float Max) NextPlane = (13, 18);

    private float bonusTimer;
    private float randomTimer;

    public required Func<Entity> PlanePrefab { get; init; }

    public required IReadOnlyList<Entity> PlaneStartPos { get; init; }

    protected override MapPanel OpenMap => MapPanel.Tank;

    public void Strike(Tank tank, string shooter)
    {
        AddName(tank.Entity.Name);
        tank.DestroyTank();
    }

    /// <summary>
    /// Drawn before play begins, since a limit of 0 would send a plane on the first frame.
    /// </summary>
    protected override void OnRoundStart() => randomTimer = Random.Float(FirstPlane.Min, FirstPlane.Max);

    protected override void OnPlayFrame()
    {
        // The first plane comes after 4 to 7 seconds of play, each later one 13 to 18 after the
        // last.
        bonusTimer += Time.Delta;
        if (bonusTimer >= randomTimer)
        {
            var start = Random.Pick(PlaneStartPos);
            Scene.Spawn(PlanePrefab(), start.Position, start.Rotation);
            (bonusTimer, randomTimer) = (0, Random.Float(NextPlane.Min, NextPlane.Max));
        }
    }
}
