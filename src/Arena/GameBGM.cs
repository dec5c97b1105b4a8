namespace Gambolia.Arena;

/// <summary>The arena's music. The first one plays on through the menu and the rounds; those that later scenes bring never sound.</summary>
public sealed class GameBGM : Behaviour, IArenaMusic
{
    public required Speaker Speaker { get; init; }

    protected override void OnCreate()
    {
        Enabled = PublishAlone<IArenaMusic>();
        if (Enabled)
        {
            Entity.Persist();
        }
    }

    protected override void OnStart() => Speaker.Play();
}
