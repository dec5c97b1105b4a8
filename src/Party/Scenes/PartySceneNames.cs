/*
 * Holds the keys by which party scenes are defined and loaded: UnbuiltRounds defines a notice
 * under each name in Rounds, and its button loads Menu by name. Static initialisers run from top
 * to bottom, and Rounds copies the numbered lists, so those lists must stay above it or they would
 * still be null when it is built.
 */
namespace Gambolia.Party;

/// <summary>The names of the party collection's scenes.</summary>
public static class PartySceneNames
{
    public const string Intro = SceneNames.PartyIntro;
    public const string Menu = SceneNames.PartyMenu;
    public const string Standings = "TournamentScene";
    public const string TeamStandings = "TournamentSceneVS";

    public const string Chicken = "ChikkenGame";
    public const string Bank = "BankGame";
    public const string Sumo = "Sumo";
    public const string Bomb = "BomberGame";
    public const string Ninja = "Ninja";
    public const string Color = "ColorDash";
    public const string Ghost = "Ghost";
    public const string Bumper = "Bumpercar";
    public const string Soccer = "Soccer";
    public const string Box = "BoxGame";
    public const string SeaBattle = "SeaBattle";

    public static IReadOnlyList<string> TankMaps { get; } = Numbered("TankMap", 8);

    public static IReadOnlyList<string> TankDeathmatches { get; } = Numbered("TankDeathmatch", 2);

    public static IReadOnlyList<string> TankFlags { get; } = Numbered("TankFlag", 3);

    public static IReadOnlyList<string> RaceMaps { get; } = Numbered("RaceMap", 6);

    public static IReadOnlyList<string> RunMaps { get; } = Numbered("RunMap", 4);

    /// <summary>Every scene in which a round is played.</summary>
    public static IReadOnlyList<string> Rounds { get; } =
    [
        Chicken, Bank, Sumo, Bomb, Ninja, Color, Ghost, Bumper, Soccer, Box, SeaBattle,
        .. TankMaps, .. TankDeathmatches, .. TankFlags, .. RaceMaps, .. RunMaps,
    ];

    /// <summary>
    /// Numbers start at 1: the stem TankFlag with a count of 3 gives TankFlag1, TankFlag2 and
    /// TankFlag3.
    /// </summary>
    private static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => stem + number)];
}
