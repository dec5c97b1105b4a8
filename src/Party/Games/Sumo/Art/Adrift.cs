namespace Gambolia.Party;

/// <summary>Floats a fallen wrestler clear of the ice, and round it to open water, where the screen has room for it.</summary>
internal sealed class Adrift : Behaviour
{
    private const float Offshore = SumoArt.RingRadius + 1.05f;
    private const float Pace = 1.6f;

    private Vector2 berth;

    /// <summary>Where it comes to rest on the side where it fell in, in degrees above the ring's middle.</summary>
    public required float Latitude { get; init; }

    protected override void OnStart() => berth = Maths.Direction(Entity.Position.X < 0 ? 180 - Latitude : Latitude);

    protected override void OnFrame()
    {
        var (place, step) = (Entity.Position2D, Pace * Time.Delta);
        Entity.Position2D = Maths.Blend(place.Unit, berth, step / 2).Unit * Maths.Blend(place.Length(), Offshore, 2 * step);
    }
}
