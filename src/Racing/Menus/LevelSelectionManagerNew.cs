namespace Gambolia.Racing;

/// <summary>
/// A level selection: story levels 1 to 5, or knockout levels 6 to 8, one page each, and a last page without a level. A page's play
/// button shows while its level is unlocked. Arriving from a won race, it opens on the level that the race unlocked.
/// </summary>
public sealed class LevelSelectionManagerNew : Behaviour
{
    public const int Pages = 6;
    public const float PageY = -159;
    private const float StripSpeed = 5;
    private const float InterstitialDelay = 0.2f;

    /// <summary>The strip's x for pages 1 to 6: 1050 apart, and 1150 to the last.</summary>
    private static readonly float[] PageX = [0, -1050, -2100, -3150, -4200, -5350];

    /// <summary>The speed that the cards' strip is given when the selection opens.</summary>
    public static readonly Vector2 StartVelocity = new(2600, 0);

    public bool isKnockOut { get; init; }

    /// <summary>The strip of five level cards; each grows as it comes to its place in the middle.</summary>
    public required ScrollView ScrollView { get; init; }

    /// <summary>A card's scale at its place.</summary>
    public float MaxObjectSize { get; init; } = 2;

    /// <summary>A card's scale between places.</summary>
    public float MinObjectSize { get; init; } = 1;

    public required LoadingOverlay LoadingObjects { get; init; }

    /// <summary>Shown behind the very first load of a first level.</summary>
    public required Entity TempLoadingBackground { get; init; }

    public required Entity TempLoadingText { get; init; }

    /// <summary>The strip of pages.</summary>
    public required Widget MissionObjects { get; init; }

    public required Entity NextButton { get; init; }

    /// <summary>The objectives panels of pages 1 to 6.</summary>
    public required IReadOnlyList<Entity> MissionObjectiveImages { get; init; }

    public int MissionAtDisplay { get; set; } = 1;

    public float MissionObjectsXpos { get; private set; }

    public bool ShowingObjectives { get; private set; }

    private RaceCarryOver CarryOver => App.Shared<RaceCarryOver>();

    /// <summary>The scene that page 1 to 6 plays, or null.</summary>
    public static string? LevelOf(int page, bool knockout) => (page, knockout) switch
    {
        ( >= 1 and <= RaceSceneNames.LastStoryLevel, false) => RaceSceneNames.Level(page),
        ( >= 1 and <= 3, true) => RaceSceneNames.Level(page + RaceSceneNames.LastStoryLevel),
        _ => null,
    };

    public void onRightNavigation()
    {
        if (MissionAtDisplay is >= 1 and < Pages)
        {
            MissionAtDisplay++;
            var page = MissionAtDisplay;
            SetPlayButton(page switch
            {
                6 => RaceKeys.LevelUnlocked(6),
                5 when isKnockOut => null,
                _ => UnlockKey(page + (isKnockOut ? 5 : 0)),
            });
        }
    }

    public void onLeftNavigation()
    {
        if (MissionAtDisplay is > 1 and <= Pages)
        {
            MissionAtDisplay--;
            var page = MissionAtDisplay;
            if (page == 1)
            {
                NextButton.Active = true;
            }
            else
            {
                SetPlayButton(page switch
                {
                    5 => RaceKeys.LevelUnlocked(5),
                    4 when isKnockOut => null,
                    _ => UnlockKey(page + (isKnockOut ? 5 : 0)),
                });
            }
        }
    }

    public void onPlayButtonClicked()
    {
        if (MissionAtDisplay == 1)
        {
            LoadLevel1();
        }
        else if (LevelOf(MissionAtDisplay, isKnockOut) is { } level)
        {
            Load(level);
        }
    }

    public void LoadLevel1()
    {
        if (Preferences.IsOff(RaceKeys.RaceLoaded))
        {
            Preferences.SetFlag(RaceKeys.RaceLoaded, true);
            TempLoadingBackground.Active = true;
            TempLoadingText.Active = true;
        }

        Load(LevelOf(1, isKnockOut)!);
    }

    /// <summary>Opens the objectives of the page shown.</summary>
    public void onNextButtonClicked()
    {
        disableAllObjectiveImages();
        if (MissionAtDisplay is >= 1 and <= Pages)
        {
            MissionObjectiveImages[MissionAtDisplay - 1].Active = true;
        }

        ShowingObjectives = true;
    }

    public void disableAllObjectiveImages()
    {
        foreach (var panel in MissionObjectiveImages)
        {
            panel.Active = false;
        }

        ShowingObjectives = false;
    }

    public void LoadTutorialLevel() => Load(RaceSceneNames.Tutorial);

    public void LoadModeSelectionScene() => Load(RaceSceneNames.Modes);

    public void LoadMenu() => Load(RaceSceneNames.MenuAlias);

    public void LoadStore() => Load(RaceSceneNames.StoreAlias);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        for (var level = RaceSceneNames.LastStoryLevel + 1; level <= RaceSceneNames.LastKnockoutLevel; level++)
        {
            if (!Preferences.Has(RaceKeys.KnockoutUnlocked(level)))
            {
                Preferences.SetInt(RaceKeys.KnockoutUnlocked(level), 0);
            }
        }

        if (StartPage(CarryOver.NextLevel_name) is { } page)
        {
            MissionAtDisplay = page;
        }

        // The strip keeps the place it was laid out at, and slides from there to the page.
        MissionObjectsXpos = PageX[MissionAtDisplay - 1];
    }

    protected override void OnStart()
    {
        CarryOver.NextLevel_name = "";
        ScrollView.Velocity = StartVelocity;
    }

    /// <summary>
    /// Scales one card by the strip's position, in thousandths: the card at its place at the largest, shrinking to the smallest
    /// a tenth of the way to the next place, and the next card growing from there.
    /// </summary>
    public void OnScroll()
    {
        var a = (int)(ScrollView.Progress.X * 1000);
        (int Card, float Scale)? scaled = a switch
        {
            >= 0 and <= 100 => (0, MaxObjectSize - (a / 100f)),
            <= 250 and > 100 => (1, MinObjectSize + ((a - 100) / 150f)),
            <= 350 and > 250 => (1, MaxObjectSize - ((a - 250) / 100f)),
            <= 500 and > 350 => (2, MinObjectSize + ((a - 350) / 150f)),
            <= 600 and > 500 => (2, MaxObjectSize - ((a - 500) / 100f)),
            <= 750 and > 600 => (3, MinObjectSize + ((a - 600) / 150f)),
            <= 850 and > 750 => (3, MaxObjectSize - ((a - 750) / 100f)),
            <= 1000 and > 850 => (4, MinObjectSize + ((a - 850) / 150f)),
            _ => null,
        };
        if (scaled is var (card, scale) && card < ScrollView.Content.Children.Count)
        {
            ScrollView.Content.Children[card].Scale = new Vector3(scale, scale, 0);
        }
    }

    protected override void OnFrame()
    {
        if (MissionAtDisplay is >= 1 and <= Pages)
        {
            MissionObjectsXpos = PageX[MissionAtDisplay - 1];
        }

        MissionObjects.LocalPosition = Maths.Blend(MissionObjects.LocalPosition, new Vector3(MissionObjectsXpos, PageY, 0), StripSpeed * Time.Delta);
        if (Input.BackPressed)
        {
            if (ShowingObjectives)
            {
                disableAllObjectiveImages();
            }
            else
            {
                LoadModeSelectionScene();
            }
        }
    }

    protected override void OnDisable() => Preferences.SetFlag(RaceKeys.GameToMenuAdBar, false);

    private static int? StartPage(string nextLevel) => nextLevel switch
    {
        "Level2" => 2,
        "Level3" => 3,
        "Level4" => 4,
        "Level5" => 5,
        "Level6_N" => 1,
        "Level7_N" => 2,
        "Level8_N" => 3,
        _ => null,
    };

    private static string UnlockKey(int level) =>
        level <= RaceSceneNames.LastStoryLevel ? RaceKeys.LevelUnlocked(level) : RaceKeys.KnockoutUnlocked(level);

    /// <summary>Shows the play button by an unlock key: 1 shows it, 0 hides it, and any other value leaves it.</summary>
    private void SetPlayButton(string? key)
    {
        if (key is not null && Preferences.GetInt(key) is (0 or 1) and var unlocked)
        {
            NextButton.Active = unlocked == 1;
        }

        // A page without a level never offers a play button, whatever a key says.
        if (LevelOf(MissionAtDisplay, isKnockOut) is null)
        {
            NextButton.Active = false;
        }
    }

    private void Load(string scene)
    {
        LoadingObjects.Load(scene);
        After(InterstitialDelay, () =>
        {
            if (CarryOver.isNextLevel && Preferences.IsOff(RaceKeys.CanShowAds))
            {
                CarryOver.isNextLevel = false;
            }
        });
    }
}
