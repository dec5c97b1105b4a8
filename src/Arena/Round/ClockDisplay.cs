namespace Gambolia.Arena;

/// <summary>Shows the round's clock, and counts its last ten seconds aloud.</summary>
public sealed class ClockDisplay : Behaviour
{
    private const int LastSeconds = 10;

    public required Label timerText { get; init; }

    /// <summary>The large clock of the last seconds, on <see cref="timeLEFTIMAGE"/>.</summary>
    public required Label timeleftText { get; init; }

    public required Entity timeLEFTIMAGE { get; init; }

    public void Show(int seconds)
    {
        timeleftText.Text = timerText.Text = $"{seconds / 60}:{seconds % 60:00}";
        if (seconds <= LastSeconds)
        {
            timeLEFTIMAGE.Active = true;
            timeLEFTIMAGE.Punch(0.18f);
            App.Audio.Play(seconds > 0 ? Sfx.Beep : ArenaSounds.Whistle, volume: 0.7f);
        }
    }

    public void HideTimeLeft() => timeLEFTIMAGE.Active = false;
}
