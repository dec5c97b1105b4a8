using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Sea battle: holds the sling along one of the keys' ways, and lets go when a foreign ship is about to cross it.</summary>
public sealed class SeaBattlePilot : PartyPilot<SeaBattleController, SeaBattlePlayer>
{
    private const float BallSpeed = 12;
    private const float Range = 9;
    private const float Tolerance = 0.7f;

    protected override void PlayRound()
    {
        var isOnTarget = Me.State == SlingState.Drawn && FirstInLine() is { } ship && ship.Name != Me.BolletName;
        Steer(isOnTarget ? Vector2.Zero : new Vector2(-Me.Seat.Corner.X, 0));
    }

    /// <summary>The ship that a shot would meet if it were fired now.</summary>
    private Entity? FirstInLine()
    {
        var muzzle = Me.Balltransform;
        return Scene.All<SharkScript>().Where(craft => craft.IsShip).Select(craft => craft.Entity)
            .Where(ship => Meeting(ship) is { X: > 0 and < Range, Y: > -Tolerance and < Tolerance })
            .MinBy(ship => Meeting(ship).X);

        Vector2 Meeting(Entity ship)
        {
            var flight = Vector2.Distance(ship.Position2D, muzzle.Position2D) / BallSpeed;
            return muzzle.ToLocal((ship.Position2D + (ship.Need<Body2D>().Velocity * flight)).XY0).XY;
        }
    }
}
