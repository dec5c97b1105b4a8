namespace Gambolia.Racing;

/// <summary>Colours the seventh model of a vehicle that has at least so many, and only when asked.</summary>
public sealed class OppQuadBikeColorManagerCS2 : ColorDraw
{
    private const int Slot = 6;

    protected override Visual Painted => Entity.Below<Model>().ElementAt(Slot);

    protected override void OnEnable()
    {
    }
}
