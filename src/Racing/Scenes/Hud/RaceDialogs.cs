namespace Gambolia.Racing;

/// <summary>The layouts of the dialogs that interrupt or end a race.</summary>
public static class RaceDialogs
{
    private const float Width = 900;

    /// <summary>The back key is left to the race's manager. Without <paramref name="leave"/> the dialog has no way to the menu.</summary>
    public static Widget Pause(Caption objective, Action resume, Action restart, Action? leave, Art? mascot = null) => Ui.Dialog(
        "Pause",
        new Caption("暂停", "Paused"),
        Width,
        960,
        Palette.Blue,
        new Picture(mascot ?? ShellArt.Dog, 270).At(0, 225).With(Motion.Bob(8)),
        Ui.Text(objective, 48).Sized(Width - 100, 0).At(0, 25),
        Ui.Button("Resume", new Caption("继续", "Resume"), Icons.Play, Palette.Green, 640).At(0, -150).Main().OnClick(resume),
        Ui.Row(390, leave is null ? [Again(restart)] : [Again(restart), Home(leave)]).At(0, -340));

    /// <summary>From the top: a picture, the earnings or other details, the main button, and a row of small ones.</summary>
    public static Widget Result(Caption title, Color color, Widget picture, Widget details, Button main, params Button[] others) =>
        Ui.Dialog("Result", title, Width, 1220, color,
            picture.At(0, 320), details.At(0, -55), main.At(0, -275).Main(), Ui.Row(390, others).At(0, -470));

    public static Button Small(string name, Caption caption, Art icon, Color color) => Ui.Button(name, caption, icon, color, 360, 130);

    public static Button Again(Action restart) => Small("Restart", new Caption("重来", "Restart"), Icons.Restart, Palette.Blue).OnClick(restart);

    public static Button Home(Action leave) => Small("Menu", new Caption("菜单", "Menu"), Icons.Home, Palette.Orange).OnClick(leave);
}
