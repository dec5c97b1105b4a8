/*
 * Builds the two dialogs together with the behaviours that run them. In both, the widgets come
 * first, the behaviour then receives them, and the clicks are wired last because the handlers are
 * the behaviour's own methods. Options returns the behaviour, leaving the caller to add it and its
 * panel to the scene, while RatingPrompt packs everything into one widget.
 */
namespace Gambolia.Party;

/// <summary>What opens over the menu: the options and the rating prompt.</summary>
internal static class MenuDialogs
{
    /// <summary>The options' behaviour, with its hidden panel.</summary>
    public static Options_p Options()
    {
        // The on and off faces of a setting share one position, and only the on face starts
        // active.
        var dialog = Ui.Dialog("OptionsPanel", new Caption("设置"), 900, 720, Palette.Blue,
            Switch("SoundOn", "声音 开", Icons.SoundOn, on: true).At(-200, 60).As(out var soundOn),
            Switch("SoundOff", "声音 关", Icons.SoundOff, on: false).At(-200, 60).As(out var soundOff),
            Switch("VibrationOn", "震动 开", Icons.Vibrate, on: true).At(200, 60).As(out var vibrationOn),
            Switch("VibrationOff", "震动 关", Icons.Vibrate, on: false).At(200, 60).As(out var vibrationOff),
            Wide("Close", "完成", Icons.Check, Palette.Orange).At(0, -226).ByEnter().As(out var close)).Hidden();
        var options = new Options_p { OptionsPanel = dialog, SoundButton = new(soundOn, soundOff), VButton = new(vibrationOn, vibrationOff) };
        // A face shows the present state, so clicking it asks for the opposite: the on face turns
        // the sound off.
        soundOn.OnClick(options.OffAllSound);
        soundOff.OnClick(options.OnAllSound);
        vibrationOn.OnClick(options.OffVibration);
        vibrationOff.OnClick(options.OnVibration);
        close.OnClick(options.CloseOptionsPanel);
        return options;
    }

    /// <summary>The visit counter, and the prompt that shows itself when it is due.</summary>
    public static Widget RatingPrompt()
    {
        // The first text goes with the Later button and the second with NoThanks. All four start
        // hidden, while the RateNow button shows whenever the panel does.
        var dialog = Ui.Dialog("RatePanel", new Caption("给个好评"), 1060, 700, Palette.Violet,
            Ui.Row(150, Enumerable.Range(0, 5).Select(i => new Picture(Icons.Star, 136).With(Motion.Bob(10, 1.2f, i * -0.15f)))).At(0, 130),
            MenuParts.InkWords("玩得开心吗？给我们打个分吧！", 54).At(0, -30).Hidden().As(out var firstText),
            MenuParts.InkWords("又见面了！现在可以打个分吗？", 54).At(0, -30).Hidden().As(out var secondText),
            Wide("Later", "以后再说", Icons.Clock, Palette.Orange).At(-240, -210).Hidden().As(out var later),
            Wide("NoThanks", "不了谢谢", Icons.Close, Palette.Red).At(-240, -210).Hidden().As(out var never),
            Wide("RateNow", "去评分", Icons.Star, Palette.Green).At(240, -210).ByEnter().As(out var now)).Hidden();
        var prompt = new RateScript { Panel = dialog, Text1 = [firstText], LaterButton = later, Text2 = [secondText], NoButton = never };
        later.OnClick(prompt.Later);
        never.OnClick(prompt.NoThanks);
        // The bridge is looked up on the click, since the prompt belongs to no scene while this is
        // being built.
        now.OnClick(prompt.RateNow).OnClick(() => prompt.Scene.Bridge<Service_party>().CallComment(RatingOrder.Unlock));
        return new Widget("Rating").With(new CheckRate(), prompt, dialog);
    }

    private static Button Wide(string name, string caption, Art icon, Color color) =>
        Ui.Button(name, new Caption(caption), icon, color, 440, 140).Silent();

    private static Button Switch(string name, string caption, Art icon, bool on)
    {
        var button = Ui.Slab(name, 340, 320, on ? Palette.Green : Palette.Grey,
            new Picture(icon, 160).At(0, 44),
            MenuParts.Words(caption, 52).At(0, -88),
            Ui.Pill(84, 84, on ? Palette.Green : Palette.Red, outline: 6).At(150, 136).With(new Picture(on ? Icons.Check : Icons.Close, 56)));
        // Sets which of two overlapping faces is seen first; Options passes true for one of each
        // pair and false for the other.
        button.Active = on;
        return button.Silent();
    }
}
