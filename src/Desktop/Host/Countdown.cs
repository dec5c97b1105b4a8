namespace Gambolia.Desktop;

/// <summary>Counts whole seconds down on a label while a bar fills.</summary>
internal sealed class Countdown(int seconds) : Behaviour
{
    public required Label Display { get; init; }

    public required Picture Bar { get; init; }

    public required Action Ended { get; init; }

    protected override void OnCreate()
    {
        Show(0);
        Tween().Value(0, seconds, seconds, Show, Ease.Linear).Then(Ended);
    }

    private void Show(float elapsed)
    {
        Display.Show(Math.Max(1, seconds - (int)elapsed));
        Bar.Fill = elapsed / seconds;
    }
}
