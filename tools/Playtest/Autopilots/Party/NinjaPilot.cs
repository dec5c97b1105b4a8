/*
 * Turns a goal and the hazards around the head into one steering direction per frame. Goal gives
 * the rocket box while there is one, and otherwise a point that circles the nearest rival or the
 * spot opposite it. PlayRound then bends the way to it around hazards and allows for the speed the
 * head already has.
 */
using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Dodges hazards and collects rocket boxes. Between boxes it circles a weaker rival, swords swinging, and shuns a stronger.</summary>
public sealed class NinjaPilot : PartyPilot<NinjaGameController, NinjaScript>
{
    private const float Speed = 7;
    private const float SafeDistance = 2.2f;
    private const float Caution = 1.2f;

    private readonly List<Collider3D> nearby = [];

    public override float PictureMoment => 9;

    protected override void PlayRound()
    {
        var head = Me.Head.Position2D;
        var way = (Goal(head) - head).Unit;
        Game.Physics3D.Overlap(head.XY0, SafeDistance, Layers.All, nearby);
        foreach (var thing in nearby)
        {
            // At 1.2 the push outweighs the pull of the goal, which is 1, so a hazard straight
            // ahead turns the head back.
            way += thing.Tag == PartyTags.Hazard ? (head - thing.Entity.Position2D).Unit * Caution : Vector2.Zero;
        }

        // Steers against drift: wanting (7, 0) while moving at (0, 6) gives (7, -3).
        Steer((way.Unit * Speed) - (Me.Head.Need<Body3D>().Velocity.XY / 2));
    }

    private Vector2 Goal(Vector2 head)
    {
        if (Scene.FindTagged(PartyTags.Box) is { } box)
        {
            return box.Position2D;
        }

        var rival = NearestRival(head) ?? Me;
        var attacks = Round.ListNumber <= 2 && rival.Health <= Me.Health;
        // Flight mirrors the rival through the origin: one at (3, 1) sends the head towards (-3,
        // -1).
        return (attacks ? rival.Head.Position2D : -rival.Head.Position2D) + Maths.Direction(Scene.Age * 240);
    }

    private NinjaScript? NearestRival(Vector2 head)
    {
        NinjaScript? nearest = null;
        var least = float.MaxValue;
        for (var i = 0; i < Round.ActivePlayers.Count; i++)
        {
            var rival = (NinjaScript)Round.ActivePlayers[i];
            if (rival != Me && rival.Exists() && Vector2.Distance(rival.Head.Position2D, head) is var distance && distance < least)
            {
                (nearest, least) = (rival, distance);
            }
        }

        return nearest;
    }
}
