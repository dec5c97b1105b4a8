using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Ghost game: takes the one of the eight ways that leads furthest from where the ghosts are about to be.</summary>
public sealed class GhostPilot : PartyPilot<GhostGameController, ColorPlayer>
{
    private const float LookAhead = 0.45f;

    /// <summary>How much a step away from the middle counts against a way, since the wall is where runners are cornered.</summary>
    private const float WallShyness = 0.3f;

    /// <summary>How much more safety another way must promise before the pilot turns, so that it does not dither at a wall.</summary>
    private const float Steadiness = 0.25f;

    private static readonly Vector2[] Ways = [.. Enumerable.Range(0, 8).Select(i => Maths.Direction(i * 45))];
    private static readonly Layers Obstacles = Layers.Except(PartyLayers.Players);

    private Vector2 heading;

    public override float PictureMoment => 7;

    protected override void PlayRound()
    {
        var ghosts = Scene.All<GhostAiPlayer>().ConvertAll(ghost => ghost.Entity.Need<Body2D>());
        heading = ghosts.Count == 0 ? Vector2.Zero : Ways.MaxBy(way => Safety(way, ghosts) + (way == heading ? Steadiness : 0));
        Steer(heading);
    }

    /// <summary>A caught person steers the seat's ghost, and hunts the nearest runner.</summary>
    protected override void PlayWhileOut()
    {
        var mine = Scene.All<GhostAiPlayer>().Find(ghost => ghost.Stick is not null && ghost.Stick == Me.Stick);
        var runners = Round.ActivePlayers.Where(player => player is { IsDestroyed: false, Entity.IsLive: true }).ToList();
        if (mine is null || runners.Count == 0)
        {
            Steer(Vector2.Zero);
            return;
        }

        var place = mine.Entity.Position2D;
        Steer((runners.MinBy(runner => Vector2.Distance(place, runner.Entity.Position2D))!.Entity.Position2D - place).Unit);
    }

    private float Safety(Vector2 way, List<Body2D> ghosts)
    {
        var (place, stride) = (Me.Entity.Position2D, Me.MoveSpeed * LookAhead);
        if (Game.Physics2D.Ray(place, way, stride + Figure.Radius, Obstacles) is not null)
        {
            return float.MinValue;
        }

        var goal = place + (way * stride);
        return ghosts.Min(ghost => Vector2.Distance(goal, ghost.Position + (ghost.Velocity * LookAhead))) - (WallShyness * goal.Length());
    }
}
