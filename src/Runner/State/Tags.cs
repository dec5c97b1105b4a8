namespace Gambolia.Runner;

/// <summary>The tags that the rules look for. Those of the collectibles are in <see cref="Mission.All"/>.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Obstacle = "Obstracles";
    public const string Floor = "Floor";
    public const string Lava = "Lava";
    public const string Golds = "Golds";

    public const string Coin = "Coin";
    public const string Magnet = "Magnet";
    public const string Fly = "Fly";
    public const string Plane = "Plane";
    public const string DoubleJump = "Bots";
    public const string DoubleCoin = "Star";
    public const string Heart = "Potato";
    public const string GoldPack = "GoldPack";
}
