/*
 * Builds a hidden dialog that the win and the game-over screen share; the two factory methods
 * supply its title, picture, sound and onward button. The scene connects Home and Onward, while
 * the reward button is wired here. The manager receives the root, the balance label, the reward
 * button and its backing as separate parts.
 */
namespace Gambolia.Crossing;

/// <summary>The win screen or the game-over screen.</summary>
internal sealed class ResultPanel
{
    private ResultPanel(string name, Caption title, Color color, Sound sound, Widget picture, Button onward, Service_Animale service)
    {
        Onward = onward.Main();
        Reward = VideoReward.Button(service).Hidden();
        // Adds to the handler from VideoReward.Button, which requests the video; a disabled button
        // cannot request a second one.
        Reward.OnClick(() => Reward.Enabled = false);
        Offer = VideoReward.Backing().Hidden();
        // The reward button is the backing's sibling, not its child as in the menu, so each can be
        // shown alone. It comes after the backing to lie on top. The speaker sounds when the root
        // is enabled, which means whenever the panel is shown.
        Root = Ui.Dialog(name, title, 820, 860, color,
            picture.At(0, 120),
            Ui.Counter(Icons.Coin, out var coins).At(14, -130),
            Home.At(-290, -290),
            Onward.At(80, -290),
            Offer.At(0, -580),
            Reward.At(VideoReward.ButtonX, -580)).Hidden().With(new Speaker { Sound = sound, PlaysOnEnable = true });
        Root["Panel"].At(0, 90);
        Coins = coins;
    }

    public Widget Root { get; }

    public Label Coins { get; }

    /// <summary>
    /// Set by an initializer, so that it exists before the constructor body places it in the
    /// dialog.
    /// </summary>
    public Button Home { get; } = Ui.IconButton("Home", Icons.Home, Palette.Orange, 150);

    public Button Onward { get; }

    /// <summary>Asks for the reward video, once.</summary>
    public Button Reward { get; }

    public Widget Offer { get; }

    public static ResultPanel Win(Service_Animale service) => new(
        "GamewinUI", new Caption("过关啦！", "All across!"), Palette.Green, Sfx.Reward,
        new Widget().With(
            new Picture(Motes.Sunburst, 520).Tinted(Palette.Yellow).With(Motion.Spin(25)),
            new Picture(Icons.Trophy, 260).At(0, 50).With(Motion.Sway()),
            new Widget().At(0, -135).With(
                Motion.PopIn(delay: 0.3f),
                new Picture(Icons.Coin, 96).At(-96, 0),
                Ui.Title($"+{GameManager_Animale.WinCoins}", 88, Palette.Yellow).At(46, 2))),
        Ui.Button("Next", new Caption("下一关", "Next level"), Icons.Next, Palette.Green, 560), service);

    /// <summary>
    /// The three stars form an arc: x = -110, 0 and 110 at heights -4, 20 and -4, bobbing a third
    /// of a cycle apart.
    /// </summary>
    public static ResultPanel GameOver(Service_Animale service) => new(
        "GameoverUI", new Caption("游戏结束", "Game over"), Palette.Violet, Sfx.Lose,
        new Widget().With(
            new Picture(ShellArt.Chicken, 250).At(0, 30).Turned(14).With(Motion.Sway(8, 1.2f)),
            new Widget().At(-20, 150).With(Enumerable.Range(-1, 3).Select(i =>
                new Picture(Icons.Star, 56).At(i * 110, 20 - (Math.Abs(i) * 24)).With(Motion.Bob(10, 0.8f, i / 3f)))),
            Ui.Text(new Caption("左右看一看再过街", "Look both ways, then hop"), 40).At(0, -145)),
        Ui.Button("Retry", new Caption("再试一次", "Try again"), Icons.Restart, Palette.Green, 560), service);
}
