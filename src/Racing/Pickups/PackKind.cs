namespace Gambolia.Racing;

/// <summary>What a pack on the road holds.</summary>
public enum PackKind
{
    Cash,

    /// <summary>Stamina for a dog, fuel for a car.</summary>
    Fuel,
    Health,
    Boost,
    SlowMotion,
    Revive,
}
