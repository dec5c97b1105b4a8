namespace Gambolia.Racing.Legacy;

/// <summary>The older races' level selection: four pages in a ring, each leading to its race once it is unlocked.</summary>
public sealed class LevelSelectionManager : Behaviour
{
    public const int Pages = 4;

    private bool once;

    /// <summary>The contents of each page, from page 1.</summary>
    public required IReadOnlyList<Entity> LevelObjs { get; init; }

    /// <summary>The lock image of each page, from page 1; page 1 has none.</summary>
    public required IReadOnlyList<Entity?> LockImages { get; init; }

    public required Entity PlayButton { get; init; }

    public required LoadingOverlay LoadingObjects { get; init; }

    public int CurrentViewingLevel { get; private set; }

    /// <summary>A race is loading, and the back key does nothing.</summary>
    public bool DisableBack { get; private set; }

    public void OnRightKeyPressed() => ShowLevel((CurrentViewingLevel % Pages) + 1);

    public void OnLeftKeyPressed() => ShowLevel(CurrentViewingLevel == 1 ? Pages : CurrentViewingLevel - 1);

    public void OnPlayPressed()
    {
        if (CurrentViewingLevel is >= 1 and <= Pages)
        {
            DisableBack = true;
            LoadingObjects.Load(LegacySceneNames.Race(CurrentViewingLevel));
        }

        PlayButton.Active = false;
    }

    public void LoadTutorialScene() => LoadingObjects.Load(LegacySceneNames.Tutorial);

    public void LoadShopScene()
    {
        if (!once)
        {
            once = true;
            LoadingObjects.Load(LegacySceneNames.Shop);
        }

        PlayButton.Active = false;
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;

        // Levels 5 and 6 of this selection were never built; the same keys now unlock the live story races, so they are left alone.
        ShowLevel(1);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Right))
        {
            OnRightKeyPressed();
        }
        else if (Input.WasPressed(Key.Left))
        {
            OnLeftKeyPressed();
        }

        if (Input.BackPressed && !DisableBack)
        {
            LoadShopScene();
        }
    }

    private void ShowLevel(int page)
    {
        CurrentViewingLevel = page;
        for (var i = 0; i < LevelObjs.Count; i++)
        {
            LevelObjs[i].Active = i == page - 1;
        }

        if (page == 1)
        {
            PlayButton.Active = true;
            return;
        }

        var locked = LockImages[page - 1];
        switch (Preferences.GetInt(RaceKeys.LevelUnlocked(page)))
        {
            case 0:
                PlayButton.Active = false;
                locked?.Active = true;
                break;
            case 1:
                PlayButton.Active = true;
                locked?.Active = false;
                break;
        }
    }
}
