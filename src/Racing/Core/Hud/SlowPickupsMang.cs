namespace Gambolia.Racing;

/// <summary>The indicator of the stock of slow motions.</summary>
public sealed class SlowPickupsMang() : StockIndicator(RaceKeys.SlowStock, RaceKeys.SlowMotion);
