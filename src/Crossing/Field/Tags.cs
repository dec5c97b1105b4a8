namespace Gambolia.Crossing;

/// <summary>The tags by which the play field's objects know each other.</summary>
public static class Tags
{
    public const string Car = "car";
    public const string Gate = "Gate";
    public const string Touch = "touch";
    public const string MainCamera = "MainCamera";
}
