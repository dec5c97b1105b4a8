namespace Gambolia.Runner;

/// <summary>Keeps a label showing a saved number, and makes it jump when that changes.</summary>
public class StoredLabel(string key) : RunnerBehaviour
{
    private int shown;

    protected override void OnEnable() => ((Label)Entity).Show(shown = Saved.GetInt(key));

    protected override void OnLateFrame() => Show(Saved.GetInt(key));

    protected void Show(int number)
    {
        if (number != shown)
        {
            ((Label)Entity).Show(shown = number);
            Entity.Punch();
        }
    }
}
