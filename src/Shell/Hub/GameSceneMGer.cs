namespace Gambolia.Shell;

/// <summary>The main screen's chooser: shows the balance, starts the selected game, and keeps the arena behind the rating gate.</summary>
public sealed class GameSceneMGer : Behaviour, IRatingLock
{
    /// <summary>The selection markers, in the order of <see cref="GameEntry.All"/>. The first active one is the choice.</summary>
    public required IReadOnlyList<Entity> a { get; init; }

    public required Label coinText { get; init; }

    public required Label coinText1 { get; init; }

    public required Entity lockGame3 { get; init; }

    public required Entity panVideo { get; init; }

    public required Service service { get; init; }

    public void StartGameByActive()
    {
        service.CallUIType();
        var chosen = GameEntry.All.Where((_, i) => a[i].Active).FirstOrDefault();
        if (chosen is { IsGated: true } && lockGame3.Active)
        {
            service.CallComment(RatingOrder.Unlock);
        }
        else if (chosen is not null)
        {
            App.Load(chosen.Scene);
        }
    }

    /// <summary>Enters the party collection.</summary>
    public void TurnToMore()
    {
        PhysicsProfile.ApplyParty(App);
        App.Load(SceneNames.PartyIntro);
    }

    public void HideLock() => lockGame3.Active = false;

    protected override void OnCreate()
    {
        Publish<IRatingLock>();
        ShowCoins();
    }

    protected override void OnFrame()
    {
        ShowCoins();
        lockGame3.Active = App.GlobalValue.IsRatingGateClosed;
        App.GlobalValue.ShowWithVideos(panVideo);
    }

    private void ShowCoins()
    {
        var coins = Preferences.GetInt(SharedKeys.RewardCoins);
        coinText.Show(coins);
        coinText1.Show(coins);
    }
}
