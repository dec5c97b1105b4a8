/*
 * Joins the scene lists of the shell and the games into one catalog, built once. Each scene is
 * stamped with its game's name, then sorted to put the loading scene first and the party menu
 * second.
 */
using Gambolia.Arena;
using Gambolia.Crossing;
using Gambolia.Party;
using Gambolia.Racing;
using Gambolia.Runner;
using Gambolia.Shell;

namespace Gambolia;

/// <summary>Every scene of the program.</summary>
public static class GameScenes
{
    /// <summary>
    /// OrderBy is stable, so the scenes sharing index 2 keep their order in Built.
    /// </summary>
    public static SceneCatalog Catalog { get; } = new(Built.OrderBy(BuildIndex));

    private static SceneDefinition[] Built =>
    [
        .. Of("Shell", ShellScenes.All),
        .. Of("Crossing", CrossingScenes.All),
        .. Of("Party", PartyScenes.All),
        .. Of("Runner", RunnerScenes.All),
        .. Of("Arena", ArenaScenes.All),
        .. Of("Racing", RacingScenes.All),
    ];

    private static IEnumerable<SceneDefinition> Of(string game, IEnumerable<SceneDefinition> scenes) => scenes.Select(scene => scene with { Game = game });

    /// <summary>The party's games return to its menu by index 1.</summary>
    private static int BuildIndex(SceneDefinition scene) => scene.Name switch
    {
        SceneNames.Loading => 0,
        SceneNames.PartyMenu => 1,
        _ => 2,
    };
}
