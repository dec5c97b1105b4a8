namespace Gambolia.Desktop;

/// <summary>Short notices that appear near the bottom of its canvas and fade. A new one replaces the last.</summary>
internal sealed class Toasts : Behaviour
{
    private const float FontSize = 42;
    private const float WidestText = 900;

    private Entity? shown;

    public void Show(string text)
    {
        shown?.Destroy();
        var isLong = text.Length * FontSize > WidestText;
        var (width, height) = isLong ? (WidestText, 240) : (text.Length * FontSize, FontSize * 1.3f);
        var label = Ui.Text(text, FontSize, Palette.White);
        shown = Entity.Add(Ui.Pill(width + 100, height + 50, Palette.Ink.Faded(0.9f), radius: 52).Named("Toast")
            .Anchored(Anchors.Bottom, 0, 300).Faded(0).With(isLong ? label.Wrapped(width, height) : label));
        shown.Tween().FadeTo(1, 0.15f).MoveBy(new Vector3(0, 40, 0), 0.25f).Delay(isLong ? 6 : 1.8f).FadeTo(0, 0.4f).Then(shown.Destroy);
    }
}
