namespace Gambolia.Party;

/// <summary>A body part that rivals' swords hurt, and hazards three times as much.</summary>
public sealed class PartScript : FighterPiece
{
    private const float HazardFactor = 3;
    private const float FlashTime = 0.3f;

    public required float Damage { get; init; }

    /// <summary>The flash that is shown after a hit.</summary>
    public required Entity WhiteLayer { get; init; }

    protected override void OnHit(Contact contact)
    {
        var isHazard = contact.Other.Tag == PartyTags.Hazard;
        if (isHazard || IsRivalSword(contact.Other))
        {
            NinjaScript.AddDamage(isHazard ? Damage * HazardFactor : Damage);
            WhiteLayer.Active = true;
            After(FlashTime, LayerOff);
            Repel(contact);
        }
    }

    private void LayerOff() => WhiteLayer.Active = false;
}
