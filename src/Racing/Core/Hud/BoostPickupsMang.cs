namespace Gambolia.Racing;

/// <summary>The indicator of the stock of boosts.</summary>
public sealed class BoostPickupsMang() : StockIndicator(RaceKeys.BoostStock, RaceKeys.Boosting);
