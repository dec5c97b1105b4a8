namespace Gambolia.Kit;

/// <summary>Covers the screen while a scene loads, with a bar and the progress in percent. It is hidden until <see cref="Load"/>.</summary>
public sealed class LoadingOverlay : Behaviour
{
    private SceneLoad? load;

    public required Picture Bar { get; init; }

    public required Label Percent { get; init; }

    /// <summary>Builds the overlay; put it last on its canvas.</summary>
    public static Widget Create(Art mascot, Color color, out LoadingOverlay overlay) => new Picture(color).Named("Loading").Blocking().Hidden().With(
        new Picture(Motes.Sunburst, 900).At(0, 180).Faded(0.35f).With(Motion.Spin(20)),
        new Picture(mascot, 300).At(0, 180).With(Motion.Bob(24, 0.5f)),
        Ui.Title(new Caption("加载中", "Loading"), 64).At(0, -80),
        Ui.Bar(680, 64, Palette.Yellow, out var bar).At(0, -230),
        Ui.Title("0%", 42).At(0, -228).As(out var percent),
        new LoadingOverlay { Bar = bar, Percent = percent }.As(out overlay));

    public void Load(string sceneName)
    {
        Entity.Active = true;
        load = App.LoadWithProgress(sceneName);
    }

    protected override void OnLateFrame()
    {
        Bar.Fill = load?.Progress ?? 0;
        Percent.Text = $"{(int)(Bar.Fill * 100)}%";
    }
}
