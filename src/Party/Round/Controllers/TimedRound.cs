namespace Gambolia.Party;

/// <summary>A round against the clock.</summary>
public abstract class TimedRound(float length) : RoundController
{
    private const float WarningTime = 2;

    private bool warned;
    private int shownSeconds = -1;

    /// <summary>The seconds left.</summary>
    public float time { get; set; } = length;

    /// <summary>Whether the round is over although there is time left. The clock then goes to zero.</summary>
    protected virtual bool EndsEarly => false;

    /// <summary>The result if the round ended now.</summary>
    protected abstract RoundResult Judge();

    /// <summary>Ends the round with the clock as it stands.</summary>
    protected void GameOver() => EndRound(Judge());

    protected override void OnCreate()
    {
        base.OnCreate();
        Frame.Clock.Active = true;
        UpdateTimer();
    }

    protected override void Referee()
    {
        time = EndsEarly ? 0 : Math.Max(0, time - Time.Delta);
        UpdateTimer();
        if (time == 0)
        {
            GameOver();
        }
        else if (time <= WarningTime && !warned)
        {
            warned = true;
            App.Audio.Play(RoundSounds.TimerSound, 0.8f);
        }
    }

    private void UpdateTimer()
    {
        // Whole seconds, cut down rather than rounded, so that the seconds never read 60 and a round of a minute starts at one minute.
        var seconds = (int)time;
        if (seconds != shownSeconds)
        {
            Frame.ShowTime(shownSeconds = seconds);
        }
    }
}
