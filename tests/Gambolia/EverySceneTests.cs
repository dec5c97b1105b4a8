/*
 * Holds the catalogue of scenes to two rules: each scene in it opens directly and runs under
 * Monkey without an exception, and the names gathered from the name classes, the round list and
 * the game entries are found in it.
 */
using System.Reflection;
using Gambolia.Desktop;
using Gambolia.Party;
using Gambolia.Racing;
using Gambolia.Racing.Legacy;
using Gambolia.Shell;

namespace Gambolia.Tests;

public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. GameScenes.Catalog.All.Select(scene => scene.Name)];

    /// <summary>
    /// The length of the name decides whether videos are on, so a scene gets the same setting on
    /// each run: MainUI, with six letters, has them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_opens_by_itself_and_survives_a_monkey(string scene) =>
        new Driver(scene, new DriverSetup { Host = new HostSettings { Videos = scene.Length % 2 == 0 } }).Wait(0.5f).Monkey(10);

    [Fact]
    public void Every_scene_that_is_named_for_loading_is_built()
    {
        string[] named =
        [
            .. Constants(typeof(SceneNames)), .. Constants(typeof(PartySceneNames)), .. Constants(typeof(RaceSceneNames)),
            .. Constants(typeof(LegacySceneNames)), .. PartySceneNames.Rounds, .. GameEntry.All.Select(game => game.Scene),
            .. Enumerable.Range(1, RaceSceneNames.LastKnockoutLevel).Select(RaceSceneNames.Level),
            .. Enumerable.Range(1, LegacySceneNames.Races).Select(LegacySceneNames.Race),
        ];
        var built = GameScenes.Catalog.All.Select(scene => scene.Name).ToHashSet();
        Assert.Empty(named.Where(name => !built.Contains(name)).Distinct());
    }

    /// <summary>
    /// IsLiteral picks const fields and passes over static readonly ones, so lists and computed
    /// names have to be added separately above.
    /// </summary>
    private static IEnumerable<string> Constants(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);
}
