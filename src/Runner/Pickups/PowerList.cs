namespace Gambolia.Runner;

/// <summary>The HUD's list of running powers, oldest on top, each with a draining bar.</summary>
public sealed class PowerList : RunnerBehaviour
{
    /// <summary>A bar is empty this long before its power ends.</summary>
    private const float Warning = 0.3f;
    private const float Spacing = 116;

    private readonly List<(string Tag, Widget Entry, Picture Bar)> entries = [];

    /// <summary>Makes the entry for the power with a tag.</summary>
    public required Func<string, (Widget Entry, Picture Bar)> pwEntry { get; init; }

    protected override void OnFrame()
    {
        if (State.pause)
        {
            return;
        }

        Show(Tags.DoubleJump, State.doubleJump, State.cJ, State.doubleJumpTime);
        Show(Tags.Fly, State.iFly, State.cF, State.flyTime + Controller.FlightBonus);
        Show(Tags.Magnet, State.iMagnet, State.cM, State.magnetTime);
        Show(Tags.DoubleCoin, State.doubleCoin, State.cointimer, State.doubleCoinTime);
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i].Entry.At(0, -i * Spacing);
        }
    }

    private void Show(string tag, bool running, float elapsed, float duration)
    {
        var index = entries.Count - 1;
        while (index >= 0 && entries[index].Tag != tag)
        {
            index--;
        }

        if (running && index < 0)
        {
            var (entry, bar) = pwEntry(tag);
            entries.Add((tag, Entity.Add(entry), bar));
        }
        else if (running)
        {
            entries[index].Bar.Fill = 1 - (elapsed / (duration - Warning));
        }
        else if (index >= 0)
        {
            entries[index].Entry.Destroy();
            entries.RemoveAt(index);
        }
    }
}
