namespace Gambolia.Party;

/// <summary>Three cars in four honk, once, at the first player who comes into this entity's trigger.</summary>
public sealed class CarHorn : Behaviour
{
    public required Sound HornSound { get; init; }

    public required Sound HornSound2 { get; init; }

    public required Sound HornSound3 { get; init; }

    public bool IsHorn { get; private set; }

    protected override void OnEnter(Collider other)
    {
        if (IsHorn || other.Tag != PartyTags.Player)
        {
            return;
        }

        IsHorn = true;
        if (App.EffectRandom.Pick([HornSound, HornSound2, HornSound3, null]) is { } horn)
        {
            App.Audio.Play(horn);
        }
    }
}
