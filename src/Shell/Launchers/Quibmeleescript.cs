namespace Gambolia.Shell;

/// <summary>The six-entry launcher: each entry opens at once, but for the one behind the rating gate.</summary>
public sealed class Quibmeleescript : Behaviour
{
    public required Service service { get; init; }

    /// <summary>Shows the arena's coins as they were when the scene started.</summary>
    public required Label CoinShowText { get; init; }

    public required Entity Game5Lock { get; init; }

    public void OnGame(LauncherEntry entry)
    {
        if (entry.IsGated && App.GlobalValue.IsRatingGateClosed)
        {
            service.CallComment(RatingOrder.Unlock);
            return;
        }

        // The arena returns to the main screen in the stored layout.
        if (entry.Scene == SceneNames.ArenaMenu)
        {
            service.CallUIType();
        }

        App.Load(entry.Scene);
    }

    public void Cdkey() => service.CallCdkey();

    protected override void OnStart()
    {
        App.GlobalValue.LoadRecord();
        CoinShowText.Show(Preferences.GetInt(SharedKeys.Coin));
    }

    protected override void OnFrame() => Game5Lock.Active = App.GlobalValue.IsRatingGateClosed;
}
