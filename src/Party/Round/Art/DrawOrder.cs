namespace Gambolia.Party;

/// <summary>What lies over what on a party field. The field's own picture is at 0.</summary>
public static class DrawOrder
{
    public const int Ground = 10;
    public const int Shadow = 20;
    public const int Item = 30;
    public const int Figure = 40;
    public const int Carried = 50;
    public const int Vehicle = 60;
    public const int Sky = 70;
}
