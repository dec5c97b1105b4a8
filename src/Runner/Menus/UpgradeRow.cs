namespace Gambolia.Runner;

/// <summary>The widgets that show one upgrade in the store.</summary>
public sealed record UpgradeRow(Upgrade Upgrade, Picture Bar, Button Buy, Label Price, Label Seconds)
{
    /// <summary>At the top level the button buys nothing, so it neither looks nor acts as if it did: it fades, its text alone.</summary>
    public void ShowTopLevel(bool reached)
    {
        Buy.Enabled = !reached;
        Buy["Face/Coin"].Active = !reached;
        Price.LocalPosition = Price.LocalPosition with { X = reached ? 0 : Buy.Size.X * MenuScreens.PriceShift };
    }
}
