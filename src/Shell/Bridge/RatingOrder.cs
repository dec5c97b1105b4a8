namespace Gambolia.Shell;

/// <summary>What the rating dialog is opened for.</summary>
public static class RatingOrder
{
    public const int Coins = 1;
    public const int Unlock = 2;
}
