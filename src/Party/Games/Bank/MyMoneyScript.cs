namespace Gambolia.Party;

/// <summary>A money box that is being carried. A car that touches it knocks its carrier down.</summary>
public sealed class MyMoneyScript : CarriedItem
{
    protected override void OnEnter(Collider other)
    {
        if (other.Tag == ChikkenPlayer.CarTag)
        {
            Carrier.HitMoney();
        }
        else
        {
            base.OnEnter(other);
        }
    }
}
