/*
 * Gives each tag in a race one spelling, as constants that can also stand in patterns. The values
 * all differ, so a tag matches one constant at most.
 */
namespace Gambolia.Racing;

/// <summary>The tags by which things in a race tell each other apart.</summary>
public static class RaceTags
{
    public const string Player = "Player";
    public const string Opponent = "Opponent";
    public const string PlayerFinisher = "opp_p";
    public const string OpponentFinisher = "opp_e";

    /// <summary>
    /// The next two tags contain this text, so compare whole tags; a search for part of one would
    /// confuse them.
    /// </summary>
    public const string Hurdle = "Hurdle";
    public const string FallenHurdle = "NotHurdle";
    public const string HurdleFrame = "HurdleFrame";
    public const string Barrel = "barrel";

    public const string CashPack = "CashPickUp";
    public const string FuelPack = "FuelPickUp";
    public const string HealthPack = "HealthPickUp";
    public const string BoostPack = "BoostPickUp";
    public const string SlowMotionPack = "MotionPickUp";
    public const string RevivePack = "RevivePickUp";

    public const string PickupMessage = "Eatext";
    public const string JumpPraise = "JumpText";
}
