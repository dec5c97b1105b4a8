/*
 * Wraps a Driver on an older race scene so that tests can set stored keys and then reach the
 * scene's parts by type. The constructor writes the keys before the scene opens and runs one
 * frame; the lookups search the live scene again on each read, so they follow spawns and
 * destructions.
 */
using Gambolia.Racing;
using Gambolia.Racing.Legacy;

namespace Gambolia.Tests;

/// <summary>A driven older scene, with the stored keys set before it opens.</summary>
internal sealed class OlderRace
{
    public OlderRace(string scene, int seed = 1, params (string Key, int Value)[] keys)
    {
        Driver = new Driver(scene, new DriverSetup
        {
            Seed = seed,
            Before = app =>
            {
                // Written before the caller's keys, so an entry for the same key in keys wins.
                app.Preferences.SetInt(RaceKeys.ShowOlderTutorial, 1);
                foreach (var (key, value) in keys)
                {
                    app.Preferences.SetInt(key, value);
                }
            },
        }).Frames(1);
    }

    public Driver Driver { get; }

    public Preferences Preferences => Driver.Game.Preferences;

    public PathMover Mover => Driver.Scene.Find("FirstCube")!.Need<PathMover>();

    public LapCountManager Laps => Find<LapCountManager>();

    public T Find<T>()
        where T : class => Driver.Scene.Find<T>()!;

    /// <summary>The packs on the road, by the first letter of their kind.</summary>
    public List<Entity> Packs => [.. Driver.Scene.Roots.Where(root => PackKinds.WithTag(root.Tag) is not null && !root.IsDestroyed)];

    /// <summary>
    /// Sorting makes the string independent of spawn order: packs named with S, B and S give "BSS".
    /// </summary>
    public string Kinds => string.Concat(Packs.Select(pack => pack.Name[0]).Order());

    public void ClearPacks() => Packs.ForEach(pack => pack.DestroyNow());
}
