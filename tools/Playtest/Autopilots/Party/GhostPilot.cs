using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Ghost game: takes the one of the eight ways that leads furthest from where the ghosts are about to be.</summary>
public sealed class GhostPilot : PartyPilot<GhostGameController, ColorPlayer>
{
    private const float LookAhead = 0.45f;

    /// <summary>How much a step away from the middle counts against a way, since the wall is where runners are cornered.</summary>
    private const float WallShyness = 0.3f;

    private static readonly Vector2[] Ways = [.. Enumerable.Range(0, 8).Select(i => Maths.Direction(i * 45))];
    private static readonly Layers Obstacles = Layers.Except(PartyLayers.Players);

    public override float PictureMoment => 7;

    protected override void PlayRound()
    {
        var ghosts = Scene.All<GhostAiPlayer>().ConvertAll(ghost => ghost.Entity.Need<Body2D>());
        Steer(ghosts.Count == 0 ? Vector2.Zero : Ways.MaxBy(way => Safety(way, ghosts)));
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
