namespace Gambolia.Crossing;

/// <summary>The revive panel: offers a video or a price, and ends the level when its countdown runs out.</summary>
public sealed class TestIsOn : Behaviour
{
    private const int CountFrom = 5;

    /// <summary>Long enough that a tap meant for the next walker cannot buy a revive.</summary>
    private const float DeafSeconds = 0.3f;

    public required Entity eventTouch { get; init; }

    public required Entity FreeVideoBtn { get; init; }

    public required Entity CoinsBtn { get; init; }

    public required Label Countdown { get; init; }

    private GameManager_Animale Manager => App.Instance<GameManager_Animale>()!;

    protected override void OnEnable() => Run(CountDown());

    protected override void OnStart()
    {
        if (App.GlobalValue.VideoAppear is (0 or 1) and var videos)
        {
            (FreeVideoBtn.Active, CoinsBtn.Active) = (videos == 1, videos == 0);
        }
    }

    protected override void OnFrame()
    {
        if (Manager.GameWin)
        {
            Entity.Active = false;
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        Countdown.Show(CountFrom);
        yield return Wait.Seconds(DeafSeconds);
        eventTouch.Active = true;
        for (var left = CountFrom; left > 0; left--)
        {
            Countdown.Show(left);
            Countdown.Punch();
            App.Audio.Play(Sfx.Beep, 0.5f);
            yield return Wait.Seconds(1);
        }

        Manager.Lose();
        Entity.Active = false;
    }
}
