namespace Gambolia.Party;

/// <summary>Asks the host for interstitials. The first one lives until the collection is left.</summary>
public sealed class AdsControl : Behaviour, IPartyAds
{
    public void showAds() => Scene.Bridge<Service_party>().CallShowAds();

    protected override void OnCreate()
    {
        if (PublishAlone<AdsControl>())
        {
            Publish<IPartyAds>();
            Entity.Persist();
        }
    }
}
