namespace Gambolia.Tests;

/// <summary>A bare <see cref="App"/> for testing a few entities by themselves. A fault in any handler fails the test.</summary>
internal static class Sandbox
{
    /// <summary>An app whose only scene holds <paramref name="entities"/>, created but not yet started.</summary>
    public static App With(params Entity[] entities) => Open(new SceneDefinition("Test", scene => scene.Add(entities)));

    /// <summary>An app that knows <paramref name="scenes"/> and has loaded the first.</summary>
    public static App Open(params SceneDefinition[] scenes) => Open(new AppSetup { Scenes = new SceneCatalog(scenes) });

    public static App Open(AppSetup setup)
    {
        var app = new App(setup with { StopOnFault = true });
        app.Start(setup.Scenes[0].Name);
        return app;
    }

    public static void Frames(this App app, int count)
    {
        for (var i = 0; i < count; i++)
        {
            app.Advance();
        }
    }

    public static void Seconds(this App app, float seconds) => app.Frames(Clock.FramesIn(seconds));
}
