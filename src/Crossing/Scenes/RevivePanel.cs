/*
 * Builds the hidden revive dialog and puts a TestIsOn on its root, so that showing the panel
 * starts the countdown afresh.
 */
namespace Gambolia.Crossing;

/// <summary>The offer after a hit. It sits high on the screen, so that the dazed walker stays in sight.</summary>
internal sealed class RevivePanel
{
    public RevivePanel(Entity touch)
    {
        // Both buttons share one place. TestIsOn shows Watch when VideoAppear is 1 and Pay when it
        // is 0; any other value leaves Pay, the one not hidden here.
        Root = Ui.Dialog("NewFreePanel", new Caption("要复活吗？", "Keep going?"), 820, 720, Palette.Red,
            new Picture(Icons.Heart, 270).At(0, 125).With(Motion.Pulse(0.06f, 0.5f)),
            Ui.Title("", 140).At(0, 138).As(out var countdown),
            Ui.Counter(Icons.Coin, out var coins).At(14, -65),
            Pay.At(0, -225),
            Watch.At(0, -225).Hidden()).Hidden();
        Root["Panel"].Named("FreereLive").At(0, 330);
        Root.Add(new TestIsOn { eventTouch = touch, CoinsBtn = Pay, FreeVideoBtn = Watch, Countdown = countdown });
        Coins = coins;
    }

    public Widget Root { get; }

    public Label Coins { get; }

    /// <summary>
    /// The label takes its number from RevivePrice, so the two cannot drift apart.
    /// </summary>
    public Button Pay { get; } =
        Ui.Button("CoinsBtn", new Caption($"{GameManager_Animale.RevivePrice} 复活", "Revive for coins"), Icons.Coin, Palette.Green, 560).Main();

    public Button Watch { get; } = Ui.Button("FreeVideoBtn", new Caption("免费复活", "Watch to revive"), Icons.Video, Palette.Blue, 560).Main();
}
