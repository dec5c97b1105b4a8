namespace Gambolia.Party;

/// <summary>A fountain that throws out a note about three times a second.</summary>
public sealed class NoteSpawner : Behaviour
{
    private const float Interval = 0.35f;

    public required Func<Entity> NotePrefab { get; init; }

    public required Entity SpawnTransform { get; init; }

    public float Timer { get; private set; }

    protected override void OnFrame()
    {
        Timer += Time.Delta;
        if (Timer >= Interval)
        {
            Timer = 0;
            Scene.Spawn(NotePrefab(), SpawnTransform.Position, SpawnTransform.Rotation);
        }
    }
}
