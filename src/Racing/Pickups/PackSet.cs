/*
 * Pairs a kind with its groups; PackPlacer draws one arrangement from each group and places its
 * spots as packs of that kind.
 */
namespace Gambolia.Racing;

/// <summary>The packs of one kind for one lap.</summary>
public sealed record PackSet(PackKind Kind, params PackGroup[] Groups)
{
    public static PackSet Cash(params PackGroup[] groups) => new(PackKind.Cash, groups);

    /// <summary>
    /// Without groups nothing is placed, which is how PickUpsManagerLevel3 keeps its first lap
    /// free.
    /// </summary>
    public static PackSet Fuel(params PackGroup[] groups) => new(PackKind.Fuel, groups);

    public static PackSet Health(params PackGroup[] groups) => new(PackKind.Health, groups);

    public static PackSet Boost(params PackGroup[] groups) => new(PackKind.Boost, groups);

    public static PackSet SlowMotion(params PackGroup[] groups) => new(PackKind.SlowMotion, groups);

    public static PackSet Revive(params PackGroup[] groups) => new(PackKind.Revive, groups);
}
