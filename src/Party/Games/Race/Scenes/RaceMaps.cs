namespace Gambolia.Party;

/// <summary>The six tracks, from the easiest on. Each corner is a place and a radius; the roads keep clear of the seats' controls.</summary>
/// <remarks>
/// Each bot mass is measured over seeds 1 to 12 against the autopilot, whose wins went from twelve on every track to six, eight, six,
/// eight, six and eight.
/// </remarks>
internal static class RaceMaps
{
    public static IReadOnlyList<RaceMap> All { get; } =
    [
        new(RaceSettings.Meadow,
            new RaceLine((-7.6f, -3, 2.9f), (7.6f, -3, 2.9f), (7.6f, 3.1f, 2.9f), (2.6f, 3.1f, 2.2f), (0, 0.6f, 2), (-2.6f, 3.1f, 2.2f),
                (-7.6f, 3.1f, 2.9f)),
            Finish: new(0, -3), Boosts: [new(2.6f, -3.5f), new(-4, 2.6f)], Stand: new(0, -1.05f), BotMass: 0.8f),
        new(RaceSettings.Desert,
            new RaceLine((-5.6f, 3.1f, 1.9f), (4.4f, 3.1f, 2.4f), (9.2f, -0.4f, 1.7f), (4.6f, -3.9f, 1.7f), (1.2f, -0.2f, 1.6f),
                (-2.4f, -3.1f, 1.8f), (-5.8f, -3.1f, 1.8f), (-8.6f, 0, 1.8f)),
            Finish: new(-0.6f, 3.1f), Boosts: [new(1.8f, 3.6f), new(-4, -2.6f)], Stand: new(-2.6f, 1.1f), BotMass: 0.8f),
        new(RaceSettings.Island,
            new RaceLine((-6.2f, -3.1f, 1.5f), (1.2f, -3.1f, 1.8f), (3.6f, -1.4f, 1.8f), (8.2f, -1.4f, 1.5f), (8.2f, 1.7f, 1.5f),
                (4.6f, 1.7f, 1.8f), (2.4f, 3.9f, 1.6f), (-1.6f, 3.9f, 1.6f), (-3.4f, 1.5f, 1.5f), (-8.3f, 1.9f, 1.4f), (-8.3f, -1, 1.6f)),
            Finish: new(-2.2f, -3.1f), Boosts: [new(5.2f, -0.9f), new(0.6f, 4.4f)], Stand: new(-2.6f, -1.1f), BotMass: 0.65f),
        new(RaceSettings.Snow,
            new RaceLine((7.6f, 3.1f, 2.8f), (-7.6f, 3.1f, 2.8f), (-7.6f, -3.1f, 2.4f), (-3.4f, -3.1f, 1.5f), (-3.4f, 0.6f, 1.4f),
                (-0.2f, 0.6f, 1.4f), (-0.2f, -3.1f, 1.5f), (3.2f, -3.1f, 1.6f), (4.6f, -1.2f, 1.4f), (7.6f, -1.2f, 1.4f)),
            Finish: new(0.6f, 3.1f), Boosts: [new(-2, 2.6f), new(1.4f, -3.6f)], Stand: new(2.8f, 1.1f), BotMass: 0.7f),
        new(RaceSettings.Volcano,
            new RaceLine((6.2f, -3.1f, 1.5f), (-6.2f, -3.1f, 1.5f), (-8.4f, -0.6f, 1.6f), (-6.2f, 3.1f, 1.5f), (-3.2f, 3.1f, 1.3f),
                (-3.2f, -0.7f, 1.2f), (-0.7f, -0.7f, 1.2f), (-0.7f, 3.9f, 1.4f), (2.6f, 3.9f, 1.4f), (3.6f, 1.2f, 1.4f), (8.3f, 1.9f, 1.3f),
                (8.3f, -1, 1.5f)),
            Finish: new(1.4f, -3.1f), Boosts: [new(-2, -3.6f), new(-0.2f, 1), new(5.6f, 1)], Stand: new(3.4f, -1.1f), BotMass: 0.8f),
        new(RaceSettings.City,
            new RaceLine((-7.7f, -3.3f, 3), (6.4f, -3.3f, 1.1f), (6.4f, -1.1f, 1.1f), (-2.2f, -1.1f, 1.1f), (-2.2f, 1.1f, 1.1f),
                (6.4f, 1.1f, 1.1f), (6.4f, 3.3f, 1.1f), (-7.7f, 3.3f, 3)),
            Finish: new(-1.4f, -3.3f), Boosts: [new(1, -2.8f), new(0.6f, 0.6f), new(2.4f, 3.8f)], Stand: new(-1.4f, 4.95f), BotMass: 0.87f),
    ];
}
