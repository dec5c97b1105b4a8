namespace Gambolia.Arena;

/// <summary>The scenes of the tail arena.</summary>
public static class ArenaScenes
{
    public const string Solo = "SampleScene";
    public const string Team = "TEAM";

    public static IEnumerable<SceneDefinition> All =>
    [
        new(SceneNames.ArenaMenu, MenuScene.Build) { Prepare = AskForVideoSwitch },
        new(Solo, SoloScene.Build) { Prepare = AskForVideoSwitch },
        new(Team, TeamScene.Build) { Prepare = AskForVideoSwitch },
    ];

    /// <summary>Every scene brings the music, so that it plays wherever the arena is entered.</summary>
    internal static Entity Music() =>
        new Entity("Music").With(new Speaker { Sound = ArenaSounds.Theme, Loops = true }.As(out var speaker), new GameBGM { Speaker = speaker });

    /// <summary>The arena relies on the main screen having asked.</summary>
    private static void AskForVideoSwitch(App app) => app.Host.Call(new HostRequest(HostMethod.GetVideoSwitch));
}
