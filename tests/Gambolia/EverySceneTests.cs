using Gambolia.Desktop;

namespace Gambolia.Tests;

public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. GameScenes.Catalog.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_opens_by_itself_and_survives_a_monkey(string scene) =>
        new Driver(scene, new DriverSetup { Host = new HostSettings { Videos = scene.Length % 2 == 0 } }).Wait(0.5f).Monkey(10);
}
