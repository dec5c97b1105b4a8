namespace Gambolia.Racing;

/// <summary>What the dogs cost in the racing wallet. Dog 1 is free and always owned.</summary>
public static class RacerPrices
{
    /// <summary>The store's prices, by dog 1 to 6.</summary>
    public static readonly int[] Store = [0, 10000, 15000, 30000, 50000, 80000];

    /// <summary>The menu's carousel sells only dogs 2 to 4, dearer.</summary>
    public static readonly int[] Carousel = [0, 15000, 50000, 100000];

    extension(Preferences preferences)
    {
        public bool Owns(int racer) => racer == 1 || preferences.IsOn(RaceKeys.RacerOwned(racer));

        /// <summary>Pays for a dog and marks it owned, if the wallet covers the price.</summary>
        public bool TryBuy(int racer, int price)
        {
            if (preferences.GetInt(RaceKeys.TotalCash) < price)
            {
                return false;
            }

            preferences.AddInt(RaceKeys.TotalCash, -price);
            preferences.SetFlag(RaceKeys.RacerOwned(racer), true);
            return true;
        }
    }
}
