namespace Gambolia.Party;

/// <summary>What a crate may hold.</summary>
public enum TankBonusKind
{
    None,
    Shrink,
    Laser,
    Shield,
}
