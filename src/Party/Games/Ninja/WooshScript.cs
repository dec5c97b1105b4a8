namespace Gambolia.Party;

/// <summary>A sword, which parries those of rivals at no cost in health.</summary>
public sealed class WooshScript : FighterPiece
{
    protected override void OnHit(Contact contact)
    {
        if (IsRivalSword(contact.Other))
        {
            NinjaScript.Woosh();
            Repel(contact);
        }
    }
}
