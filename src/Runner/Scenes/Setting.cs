namespace Gambolia.Runner;

/// <summary>What the menu and the run share: the evening light, the painted distance, and the camera's bridge and sound.</summary>
internal static class Setting
{
    /// <summary>The fog is complete just before the place where the track ends.</summary>
    public static Atmosphere Evening() => new()
    {
        Horizon = Jungles.Haze,
        AmbientAbove = new Color(0.7f, 0.7f, 0.84f),
        AmbientBelow = new Color(0.76f, 0.64f, 0.6f),
        Sun = new Color(0.4f, 0.34f, 0.16f),
        TowardsSun = new Vector3(0.45f, 0.7f, -0.55f),
        FogStart = 23,
        FogEnd = 49,
        FogStrength = 1,
    };

    public static Canvas Backdrop(params IEnumerable<Node> behaviours) =>
        new Canvas("Backdrop") { Order = -1 }.With(new Widget("Distance").With(behaviours).With(
            new Picture(RunnerArt.Distance).Anchored(Anchors.Top, 0, RunnerArt.Top - (RunnerArt.Distance.Size.Y / 2))));

    public static Camera Camera(float viewAngle, Service_paoku service, Sound tune, bool isMenu)
    {
        var music = Speaker.Music(tune);
        return new Camera { ViewAngle = viewAngle, Background = Jungles.Haze, Near = 1, Far = 70 }
            .With(new RunState(), service, music,
                new AudiosManager { musicClips = RunnerSounds.Table, sourcebg = music, isMainMenu = isMenu });
    }

    /// <summary>The wallet's balance beside a coin.</summary>
    public static Widget Wallet(float width = 320)
    {
        var counter = Ui.Counter(Icons.Coin, out var amount, width);
        amount.Tagged(Tags.Golds).Add(new WalletLabel());
        return counter;
    }

    /// <summary>The offer of coins for a video.</summary>
    public static Button CoinVideo(float width = 420, float height = 130) =>
        Ui.Button("CoinVideo", new Caption("+500 金币", "Watch a video"), Icons.Video, Palette.Violet, width, height).Hidden();
}
