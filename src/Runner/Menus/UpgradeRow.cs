namespace Gambolia.Runner;

/// <summary>The widgets that show one upgrade in the store.</summary>
public sealed record UpgradeRow(Upgrade Upgrade, Picture Bar, Label Price, Label Seconds);
