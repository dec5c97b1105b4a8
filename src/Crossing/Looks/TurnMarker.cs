namespace Gambolia.Crossing;

/// <summary>Stands on the walker whose turn it is, and shrinks away while it is nobody's.</summary>
public sealed class TurnMarker : Behaviour
{
    public required DemoChar Launcher { get; init; }

    public required GameManager_Animale Manager { get; init; }

    protected override void OnLateFrame()
    {
        var next = Manager.GameWin ? null : Launcher.Next;
        var size = next is { NoNewPosition: false } ? 1 : 0.001f;
        Entity.Scale = new Vector3(Maths.Approach(Entity.Scale.X, size, 8 * Time.Delta));
        if (next is not null)
        {
            Entity.Position = Maths.Blend(Entity.Position, next.Entity.Position, Entity.Scale.X < 0.5f ? 1 : 0.4f);
        }
    }
}
