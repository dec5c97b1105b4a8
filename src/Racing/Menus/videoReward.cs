namespace Gambolia.Racing;

/// <summary>A reward button that grants at once, to the store or the revive screen on its own object.</summary>
public sealed class videoReward : Behaviour
{
    /// <summary>Grants the reward; nothing is shown first, whatever the zone.</summary>
    public void ShowAd(string zone) => grant_Reward();

    public void grant_Reward() => AdsManager.Grant(this, Entity.Get<StoreManager>(), Entity.Get<IRaceRevive>());
}
