namespace Gambolia.Party;

/// <summary>An item in a character's hands. It scores for whichever home it enters.</summary>
public abstract class CarriedItem : Behaviour
{
    protected ChikkenPlayer Carrier => Entity.Above<ChikkenPlayer>()!;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == PartyTags.Finish)
        {
            other.Entity.Need<DeliveryHome>().CreateChikken();
            Carrier.Release();
        }
    }
}
