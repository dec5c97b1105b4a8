namespace Gambolia.Party;

/// <summary>The menu's panels, of which one is shown at a time, and the parts of them that its controller switches.</summary>
public sealed record MenuPanels
{
    public required Entity Games { get; init; }

    public required Entity Players { get; init; }

    public required Entity BotsCam { get; init; }

    public required IReadOnlyDictionary<MapPanel, Entity> Maps { get; init; }

    public required Entity Cups { get; init; }

    public required Entity RandomCamera { get; init; }

    public required Entity RandomTanksCamera { get; init; }

    public required Entity BigTournamentCamera { get; init; }

    public required Entity VSTournamentCamera { get; init; }

    public required IReadOnlyList<TwoFaces> RaceModes { get; init; }

    public required IReadOnlyList<TwoFaces> TankModes { get; init; }

    /// <summary>The group of map buttons for each of <see cref="TankModes"/>.</summary>
    public required IReadOnlyList<Entity> TankMaps { get; init; }

    /// <summary>The VS cup's button, usable and greyed out.</summary>
    public required TwoFaces VSButton { get; init; }

    public IEnumerable<Entity> All =>
        [Games, Players, BotsCam, .. Maps.Values, Cups, RandomCamera, RandomTanksCamera, BigTournamentCamera, VSTournamentCamera];
}
