namespace Gambolia.Racing;

/// <summary>The mode screen: the training race, the endless race, the two level selections, and two rewarded videos.</summary>
public sealed class ModeSelectionManager : Behaviour
{
    public required LoadingOverlay LoadingObjects { get; init; }

    /// <summary>Shown behind the first load of the endless race.</summary>
    public required Entity TempLoadingBackground { get; init; }

    /// <summary>Beckons towards a first race while none was ever started.</summary>
    public required Entity endless { get; init; }

    /// <summary>The holder of the two video buttons, shown while videos are offered.</summary>
    public required Entity TwovideoBtn { get; init; }

    /// <summary>The locks of the level selections, shown until a first race has started.</summary>
    public IReadOnlyList<Entity> Locks { get; init; } = [];

    /// <summary>Whether the level selections are open: a first race, and with it the tutorial, has started.</summary>
    public bool SelectionsOpen => Preferences.Has(RaceKeys.Tutorial);

    public void LoadTutorialLevel() => LoadingObjects.Load(RaceSceneNames.Tutorial);

    public void LoadEndlessMode()
    {
        if (Preferences.IsOff(RaceKeys.RaceLoaded))
        {
            Preferences.SetFlag(RaceKeys.RaceLoaded, true);
            TempLoadingBackground.Active = true;
        }

        LoadingObjects.Load(RaceSceneNames.Endless);
    }

    public void LoadMenu() => LoadingObjects.Load(RaceSceneNames.Menu);

    public void LoadStore() => LoadingObjects.Load(RaceSceneNames.Store);

    public void LoadLevelSelection() => LoadSelection(RaceSceneNames.StorySelection);

    public void LoadKnockoutLevelSelection() => LoadSelection(RaceSceneNames.KnockoutSelection);

    /// <summary>Rewarded video 21: the bridge pays the cash.</summary>
    public void AddCoin() => Scene.Bridge<Service>().CallVideo(VideoOrder.RaceCash);

    /// <summary>Rewarded video 26, which grants nothing.</summary>
    public void LockSomething() => Scene.Bridge<Service>().CallVideo(VideoOrder.RaceUnlock);

    protected override void OnCreate()
    {
        Preferences.SetFlag(RaceKeys.CanShowAds, true);
        Preferences.Save();
        var videos = Scene.Find("Canvas")?.Find("TwoVideoButton");
        videos?.Find("Button1")?.Get<Button>()?.OnClick(AddCoin);
        videos?.Find("Button2")?.Get<Button>()?.OnClick(LockSomething);
    }

    protected override void OnStart()
    {
        endless.Active = !SelectionsOpen;
        foreach (var padlock in Locks)
        {
            padlock.Active = !SelectionsOpen;
        }
    }

    protected override void OnFrame()
    {
        TwovideoBtn.Active = App.GlobalValue.VideoAppear == 1;
        if (Input.BackPressed)
        {
            LoadStore();
        }
    }

    protected override void OnDisable() => Preferences.SetFlag(RaceKeys.GameToMenuAdBar, false);

    private void LoadSelection(string scene)
    {
        if (SelectionsOpen)
        {
            LoadingObjects.Load(scene);
        }
    }
}
