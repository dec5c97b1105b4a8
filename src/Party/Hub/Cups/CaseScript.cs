namespace Gambolia.Party;

/// <summary>A random cup's panel. From the moment it is shown it spins, opens its slots one by one, and starts the cup.</summary>
public sealed class CaseScript : Behaviour
{
    public const float ScrollSeconds = 2.5f;
    public const float OpenSeconds = 0.5f;

    public required IReadOnlyList<RandomLevel> Levels { get; init; }

    /// <summary>Loops the sound of the spinning reels while the panel is shown.</summary>
    public required Speaker Source { get; init; }

    /// <summary>Raised with a slot's place, from 0, as it opens.</summary>
    public event Action<int>? Opened;

    protected override void OnStart() => Run(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(ScrollSeconds);
        Source.Stop();
        for (var slot = 0; slot < Levels.Count; slot++)
        {
            App.Audio.Play(HubSounds.CaseOpen, pitch: 1 + (slot * 0.125f));
            Opened?.Invoke(slot);
            yield return Wait.Seconds(OpenSeconds);
        }

        OpenLevel();
    }

    private void OpenLevel()
    {
        App.Match.BeginCup([.. Levels.Select(slot => slot.LevelName)]);
        App.Load(Levels[0].LevelName);
    }
}
