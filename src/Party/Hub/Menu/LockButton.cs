namespace Gambolia.Party;

/// <summary>On the badge that covers a locked game's button: a press asks for the video that unlocks the game.</summary>
public sealed class LockButton : Behaviour
{
    public required PartyGame Game { get; init; }

    /// <summary>With videos off, every game is open.</summary>
    public static bool IsLocked(App app, PartyGame game) =>
        !game.IsFree && app.GlobalValue.VideoAppear == 1 && app.Preferences.GetString(game.Name) != game.Name;

    protected override void OnStart() => Entity.Need<Button>().OnClick(() =>
    {
        App.Menu.itemToUnlock = Game.Name;
        Scene.Bridge<Service_party>().CallVideo(VideoOrder.PartyGame);
    });

    protected override void OnFrame()
    {
        if (!IsLocked(App, Game))
        {
            Entity.Active = false;
        }
    }
}
