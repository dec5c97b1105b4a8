namespace Gambolia.Runner;

/// <summary>Runs one run from its start to game over: pause, the offer to go on after a death, and the result.</summary>
public sealed class GameControll : RunnerBehaviour, IRunnerRun
{
    private const float OfferSeconds = 5;

    private float timerl;
    private bool lifesave;
    private bool loadS;

    public required Service_paoku service { get; init; }

    /// <summary>The HUD.</summary>
    public required Entity MainMenuPanel { get; init; }

    public required Entity powerPanel { get; init; }

    public required Entity SaveLifePanel { get; init; }

    /// <summary>The ring that counts the offer down.</summary>
    public required Picture sl { get; init; }

    public required Entity GameOverPanel { get; init; }

    public required Label goCoin { get; init; }

    public required Label goScore { get; init; }

    public required Label goBScore { get; init; }

    public required IReadOnlyList<Entity> starsRate { get; init; }

    /// <summary>Shown with the result of a run that beat the best.</summary>
    public required Entity NewBest { get; init; }

    /// <summary>The rating button.</summary>
    public required Entity Comment { get; init; }

    /// <summary>Everything that shows only while videos are offered.</summary>
    public required Entity[] Video { get; init; }

    /// <summary>The free plane.</summary>
    public required Entity P1 { get; init; }

    /// <summary>The free flight.</summary>
    public required Entity P2 { get; init; }

    private bool OffersVideos => App.GlobalValue_paoku.VideoAppear == 1;

    private bool HasHearts => Saved.GetInt(RunnerKeys.Hearts) > 0;

    public void SaveLife()
    {
        if (OffersVideos)
        {
            service.CallVideo(VideoOrder.RunnerRevive);
        }
        else if (HasHearts)
        {
            Revive(takesHeart: true);
        }
        else
        {
            service.CallShowToast("心心不足");
        }
    }

    public void ReviveByVideo() => Revive(takesHeart: HasHearts);

    public void OnVideoButtonClick() => service.CallVideo(VideoOrder.RunnerCoins);

    public void OnPauseBtnClick() => service.CallShowAds();

    public void isPause() => (State.pause, Time.Scale) = (true, 0);

    public void isContinue() => (State.pause, Time.Scale) = (false, 1);

    public void isRestart() => App.Load(SceneNames.RunnerRun);

    public void isMainMenu() => App.Load(SceneNames.RunnerMenu);

    protected override void OnCreate() => Publish<IRunnerRun>();

    protected override void OnStart()
    {
        Time.Scale = 1;
        Comment.Active = App.GlobalValue_paoku.CommentAppear == 1;
        PlaySound(SoundNames.Cop);
    }

    protected override void OnFrame()
    {
        if (State.iDie && !State.SaveMe && !loadS)
        {
            FaceDeath();
        }

        App.GlobalValue_paoku.ShowWithVideos(Video);
        P1.Active = P2.Active = !State.iDie && !State.IsAloft;
    }

    private void FaceDeath()
    {
        if (!lifesave && HasHearts)
        {
            Log.Debug("有心心");
            (MainMenuPanel.Active, lifesave) = (false, true);
        }
        else if (lifesave || OffersVideos)
        {
            CountOfferDown();
        }
        else
        {
            Run(GameOver());
        }
    }

    private void CountOfferDown()
    {
        SaveLifePanel.Active = true;
        timerl += Time.Delta;
        sl.Fill = 1 - (timerl / OfferSeconds);
        if (timerl >= OfferSeconds)
        {
            CloseOffer();
            Run(GameOver());
        }
    }

    private void CloseOffer() => (SaveLifePanel.Active, timerl, sl.Fill) = (false, 0, 1);

    private void Revive(bool takesHeart)
    {
        // A run that has been paid out stays over, and a revive that it refuses costs no heart: one taken by a video that ended
        // after the game over had begun was lost.
        if (!loadS)
        {
            if (takesHeart)
            {
                Saved.AddInt(RunnerKeys.Hearts, -1);
            }

            CloseOffer();
            (State.iDie, State.SaveMe, State.getPotato, lifesave) = (false, true, true, false);
            MainMenuPanel.Active = true;
        }
    }

    private IEnumerable<Wait> GameOver()
    {
        loadS = true;
        var dist = State.Distance;
        for (var i = 0; i < Score.Stars(dist); i++)
        {
            starsRate[i].Active = true;
        }

        (GameOverPanel.Active, powerPanel.Active) = (true, false);
        Saved.AddInt(RunnerKeys.Coins, State.coin);
        if (dist > Saved.GetFloat(RunnerKeys.HighScore))
        {
            Saved.SetFloat(RunnerKeys.HighScore, dist);
            NewBest.Active = true;
        }

        goCoin.Show(State.coin);
        goScore.Text = Score.Text(dist);
        goBScore.Text = Score.Text(Saved.GetFloat(RunnerKeys.HighScore, dist));
        yield return Wait.NextFrame;
        service.CallShowAds();
    }
}
