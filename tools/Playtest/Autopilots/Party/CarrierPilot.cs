/*
 * Walks one character between items and its home. Each frame PlayRound picks a goal, then takes
 * the first of three ways, straight on or 45 degrees to either side, on which no car comes too
 * close within the look-ahead. If all three are blocked, it sidesteps a car that would reach it
 * standing still, or else stands.
 */
using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Chicken and Bank games: fetches the handiest item, takes it home, and gives way to cars.</summary>
public sealed class CarrierPilot : PartyPilot<RankingRound, ChikkenPlayer>
{
    private const float LookAhead = 0.7f;
    private const float Glance = 0.1f;

    private static readonly float[] Swerves = [0, 45, -45];

    /// <summary>Half a car's width and length, with room for a character and its load.</summary>
    private static readonly Vector2 Clearance = new(1.4f, 1.8f);

    private Vector2 Place => Me.Entity.Position2D;

    protected override bool Suits(Scene scene) => scene.Find<DeliveryHome>() is not null;

    protected override void PlayRound()
    {
        var home = Me.HomeTransform.Position2D;
        // With no item about, the goal is its own place, which leaves no way to go.
        var goal = Me.IsHaveChikken ? home : HandiestItem(home) ?? Place;
        var (way, cars) = ((goal - Place).Unit, Scene.All<StreetCarScript>());
        foreach (var swerve in Swerves)
        {
            if (IsSafe(way.Rotated(swerve), cars))
            {
                Steer(way.Rotated(swerve));
                return;
            }
        }

        Steer(cars.Find(car => !IsSafe(Vector2.Zero, car)) is { } threat ? OutOfTheWayOf(threat.Entity) : Vector2.Zero);
    }

    /// <summary>
    /// The walk to the item counts double: one 3 away and 4 from home costs 10, and loses to one 4
    /// away and 1 from home at 9.
    /// </summary>
    private Vector2? HandiestItem(Vector2 home) => Scene.AllTagged(ChikkenPlayer.ItemTag)
        .MinBy(item => (2 * Vector2.Distance(Place, item.Position2D)) + Vector2.Distance(item.Position2D, home))?.Position2D;

    /// <summary>
    /// Steps to the side of the car on which it already is, so it never crosses in front.
    /// </summary>
    private Vector2 OutOfTheWayOf(Entity car) => car.Right.XY * (car.ToLocal(Place.XY0).X < 0 ? -1 : 1);

    private bool IsSafe(Vector2 way, List<StreetCarScript> cars) => cars.TrueForAll(car => IsSafe(way, car));

    private bool IsSafe(Vector2 way, StreetCarScript car)
    {
        // The movement as seen from the car, which drives along its Up. The car can then be
        // treated as standing still, and the clearance tested in its local axes.
        var closing = (way * Me.MoveSpeed) - (car.Entity.Up.XY * car.Speed);
        for (var seconds = Glance; seconds <= LookAhead; seconds += Glance)
        {
            var offset = Vector2.Abs(car.Entity.ToLocal((Place + (closing * seconds)).XY0).XY);
            if (offset.X < Clearance.X && offset.Y < Clearance.Y)
            {
                return false;
            }
        }

        return true;
    }
}
