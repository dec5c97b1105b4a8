namespace Gambolia.Racing;

/// <summary>A loading screen: a second after it opens it loads a scene, while its bar creeps on until the scene changes.</summary>
public sealed class loading2 : Behaviour
{
    /// <summary>The bar aims past its end, so that it never stands still before the change.</summary>
    private const float Target = 1.12f;

    public string levelName { get; init; } = RaceSceneNames.Menu;

    public Slider? LoadingSlider { get; init; }

    public float Delta_time { get; init; } = 0.2f;

    /// <summary>The load under way, once it has started.</summary>
    public SceneLoad? loading_obj { get; private set; }

    public void start_game() => loading_obj = App.LoadWithProgress(levelName);

    protected override void OnStart()
    {
        After(1, start_game);
        if (!Preferences.Has(RaceKeys.GameToMenuAdBar) || Preferences.GetInt(RaceKeys.GameToMenuAdBar) == 1)
        {
            Preferences.SetFlag(RaceKeys.GameToMenuAdBar, false);
        }
    }

    protected override void OnFrame()
    {
        if (LoadingSlider is { } slider)
        {
            slider.Value = Maths.Blend(slider.Value, Target, Delta_time * Time.Delta);
        }
    }
}
