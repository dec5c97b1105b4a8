namespace Gambolia.Party;

/// <summary>A race track as data. Places are in world units.</summary>
/// <param name="Finish">A place on a straight, with room for the grid behind it.</param>
/// <param name="Boosts">The boost pads. They lie beside the centre line, so that a driver has to aim for them.</param>
/// <param name="Stand">The place of the grandstand.</param>
/// <param name="BotMass">
/// The mass of a bot's car, against a person's 1.3. A bot steers by the nose and a person by the stick, which tells out of every bend;
/// a lighter car takes it back there and from the pads, by as much as the track needs for the bots to win some races.
/// </param>
internal sealed record RaceMap(RaceSetting Setting, RaceLine Line, Vector2 Finish, Vector2[] Boosts, Vector2 Stand, float BotMass)
{
    /// <summary>From the centre line to each wall. It is narrow enough that no car can pass a waypoint without reaching it.</summary>
    public const float HalfWidth = 0.88f;

    public const int GridPlaces = 4;

    /// <summary>The place so far past the finish line, and so far to the left of the centre line.</summary>
    public (Vector2 Point, float Angle) Past(float distance, float left = 0) => Line.At(Line.Locate(Finish).Along + distance, left);

    /// <summary>A place on the starting grid, two abreast.</summary>
    public (Vector2 Point, float Angle) Grid(int place) => Past(-0.8f - (place / 2 * 1.05f), place % 2 == 0 ? 0.42f : -0.42f);
}
