namespace Gambolia.Party;

/// <summary>What every party game's controller does: the opening, the one end of the round, the cup points and the ways out.</summary>
public abstract class RoundController : Behaviour
{
    public const float ReadyDelay = 0.5f;
    public const float StartDelay = 1.2f;

    private const float ButtonsDelay = 2;
    private const float StandingsDelay = 3;

    public required RoundFrame Frame { get; init; }

    /// <summary>Everyone who was seated, in the order of <see cref="RoundFrame.Seats"/>; some may since have been destroyed.</summary>
    public IReadOnlyList<PartyPlayer> ActivePlayers => Frame.Players;

    /// <summary>Whether the round is running.</summary>
    public bool IsStart { get; private set; }

    public bool IsGameOver => Result is not null;

    public RoundResult? Result { get; private set; }

    /// <summary>Whether this round is part of a cup.</summary>
    public bool IsCups => CountsInCups && App.Match.IsCups;

    /// <summary>The scene that follows in a cup.</summary>
    public virtual string Standings => PartySceneNames.Standings;

    /// <summary>False for a game that writes no points and always ends on its own buttons.</summary>
    protected virtual bool CountsInCups => true;

    /// <summary>Whether a draw outside a cup writes its zeros too.</summary>
    protected virtual bool WritesDrawOutsideCups => CountsInCups;

    /// <summary>The map panel that the menu reopens on.</summary>
    protected virtual MapPanel OpenMap => MapPanel.None;

    public virtual void MainMenuButton()
    {
        if (OpenMap != MapPanel.None)
        {
            App.Menu.isOpenMap = OpenMap;
        }

        App.Load(PartySceneNames.Menu);
    }

    public void RestartButton() => App.Reload();

    protected override void OnCreate()
    {
        Frame.GameOverPanel.MainMenuButton.OnClick(MainMenuButton);
        Frame.GameOverPanel.RestartButton.OnClick(RestartButton);
        After(ReadyDelay, StartAnimation);
        After(StartDelay, StartGame);
    }

    protected sealed override void OnFrame()
    {
        if (IsStart)
        {
            OnPlayFrame();
        }

        if (IsStart)
        {
            Referee();
        }
    }

    /// <summary>Play has begun, and the players have been released.</summary>
    protected virtual void OnRoundStart()
    {
    }

    /// <summary>The game's own work in each frame of play.</summary>
    protected virtual void OnPlayFrame()
    {
    }

    /// <summary>Follows <see cref="OnPlayFrame"/>, to see whether the round is over.</summary>
    protected virtual void Referee()
    {
    }

    /// <summary>The round has ended, and the players have been stopped.</summary>
    protected virtual void OnRoundEnd()
    {
    }

    /// <summary>Ends the round. Only the first call counts.</summary>
    protected void EndRound(RoundResult result)
    {
        if (IsGameOver)
        {
            return;
        }

        (Result, IsStart) = (result, false);
        LetPlayersMove(false);
        Frame.BGMusic.Active = false;
        Frame.GameOverPanel.Show(result);
        if (IsCups || (WritesDrawOutsideCups && result.IsDraw))
        {
            WritePoints(IsCups ? result : RoundResult.Draw);
        }

        After(IsCups ? StandingsDelay : ButtonsDelay, IsCups ? GetCount : GetButtons);
        OnRoundEnd();
        App.AdsControl.showAds();
    }

    private void StartAnimation()
    {
        Frame.TimerAnimation.Active = true;
        App.Audio.Play(RoundSounds.SoundGo, 0.8f);
    }

    private void StartGame()
    {
        if (!IsGameOver)
        {
            IsStart = true;
            LetPlayersMove(true);
            OnRoundStart();
        }
    }

    private void LetPlayersMove(bool may)
    {
        foreach (var player in ActivePlayers)
        {
            player.IsSMove = may;
        }
    }

    private void WritePoints(RoundResult result)
    {
        foreach (var seat in result.Written)
        {
            App.Match.SetNewCount(seat, result.Points[seat]);
        }
    }

    private void GetButtons() => Frame.GameOverPanel.GameOverButtons.Active = true;

    private void GetCount() => App.Load(Standings);
}
