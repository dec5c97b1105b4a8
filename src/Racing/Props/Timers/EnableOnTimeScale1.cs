namespace Gambolia.Racing;

/// <summary>Restarts the effects of two entities on a button's press, but only for the first five presses since the app started.</summary>
public sealed class EnableOnTimeScale1 : Behaviour
{
    private const int MostPresses = 5;

    public required Entity Rod1 { get; init; }

    public required Entity Rod2 { get; init; }

    public void OnAdClicked()
    {
        var presses = App.Shared<Presses>();
        if (presses.ClickNumber <= MostPresses)
        {
            presses.ClickNumber++;
            ds();
            Rod1.Active = Rod2.Active = true;
        }
    }

    public void ds() => Rod1.Active = Rod2.Active = false;

    private sealed class Presses
    {
        public int ClickNumber { get; set; } = 1;
    }
}
