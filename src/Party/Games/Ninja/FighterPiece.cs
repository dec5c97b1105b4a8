namespace Gambolia.Party;

/// <summary>A piece of a fighter that throws sparks when it is struck and knocks the striker away.</summary>
public abstract class FighterPiece : Behaviour
{
    public float force { get; init; } = 300;

    public required Func<Entity> StarPrefab { get; init; }

    protected NinjaScript NinjaScript { get; private set; } = null!;

    protected override void OnStart() => NinjaScript = Entity.Above<NinjaScript>()!;

    protected bool IsRivalSword(Collider other) =>
        NinjaTags.IsSword(other.Tag) && !other.Tag.StartsWith(NinjaScript.MyTag, StringComparison.Ordinal);

    protected void Repel(Contact contact)
    {
        Scene.Spawn(StarPrefab(), contact.Point, Turn.Z(contact.Normal.XY.Angle - 90));
        (contact.Other as Collider3D)?.Body?.Push((contact.Point - Entity.Position2D.XY0).Unit * force);
    }
}
