namespace Gambolia.Crossing;

/// <summary>Shows the one of its children that the stored level names.</summary>
public sealed class LevelController : Behaviour
{
    public const string LevelKey = "Level";

    public required Label currectLevelText { get; init; }

    public required Label nextLevelText { get; init; }

    /// <summary>The layout that is being played.</summary>
    public Entity? _level { get; private set; }

    /// <summary>The layout that a stored level leads to: the first, unless it names one of the <paramref name="count"/>.</summary>
    public static int Playable(int level, int count) => level >= 0 && level < count ? level : 0;

    /// <summary>Plays the layout that is now stored: the next after a win, the same after a loss.</summary>
    public void LoadNextLevel() => ScreenTransition.Load(App, Scene.Name);

    // Not left to the start, so that the scene's first picture already has its ground.
    protected override void OnCreate()
    {
        if (!PublishAlone<LevelController>())
        {
            return;
        }

        var stored = Preferences.GetInt(LevelKey);
        var level = Playable(stored, Entity.Children.Count);
        if (level != stored)
        {
            Preferences.SetInt(LevelKey, level);
        }

        _level = Entity.Children[level];
        _level.Active = true;
        currectLevelText.Show(level);
        nextLevelText.Show(level + 1);
    }
}
