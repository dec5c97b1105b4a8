/*
 * Alternates between walking to a goal and resting there, until the rest runs out and a new goal
 * is drawn. Goals are drawn around the starting place and not the current one, so a hen never
 * drifts away.
 */
namespace Gambolia.Party;

/// <summary>Lets a hen potter about the place where it was put, and peck in between.</summary>
public sealed class Strolling : Behaviour
{
    private const float Speed = 0.6f;
    private const float WaddleAngle = 9;
    private const float PeckAngle = 32;

    private Vector2 origin;
    private Vector2 goal;
    private float rest;

    public required Sprite Look { get; init; }

    public required float Range { get; init; }

    protected override void OnStart()
    {
        origin = Entity.Position2D;
        ChooseGoal();
    }

    protected override void OnFrame()
    {
        if (Entity.Position2D != goal)
        {
            Entity.Position2D = Maths.Approach(Entity.Position2D, goal, Speed * Time.Delta);
            Look.LocalAngle = WaddleAngle * Maths.Wave(Scene.Age * 4);
            return;
        }

        rest -= Time.Delta;
        // Pecks come only in the last second of the rest. Cutting off the wave's negative half
        // makes the head dip and return, and the sign follows the way the hen faces.
        Look.LocalAngle = (Look.Mirrored ? PeckAngle : -PeckAngle) * Math.Max(0, Maths.Wave(rest * 2)) * (rest < 1 ? 1 : 0);
        if (rest <= 0)
        {
            ChooseGoal();
        }
    }

    private void ChooseGoal()
    {
        (goal, rest) = (origin + Random.InCircle(Range), Random.Float(0.5f, 3));
        Look.Mirrored = goal.X < Entity.Position.X;
    }
}
