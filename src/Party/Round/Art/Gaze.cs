namespace Gambolia.Party;

/// <summary>Keeps a head upright, and slides its face towards where the head's parent points.</summary>
public sealed class Gaze : Behaviour
{
    private static readonly Vector2 Reach = new(0.1f, 0.1f);

    public Entity? Face { get; init; }

    protected override void OnLateFrame()
    {
        Entity.Rotation = Quaternion.Identity;
        Face?.LocalPosition = (Entity.Parent!.Up.XY * Reach).XY0;
    }
}
