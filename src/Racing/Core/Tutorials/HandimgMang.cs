/*
 * Starts with the second hand, then swaps the two every DelayBW seconds.
 */
namespace Gambolia.Racing;

/// <summary>Shows two pictures of a hand in turn.</summary>
public sealed class HandimgMang : Behaviour
{
    public required Entity Hand1Img { get; init; }

    public required Entity Hand2Img { get; init; }

    public float DelayBW { get; init; } = 1;

    protected override void OnStart()
    {
        (Hand1Img.Active, Hand2Img.Active) = (false, true);
        // Both states are read before either is written, so the swap needs no spare variable.
        Every(DelayBW, () => (Hand1Img.Active, Hand2Img.Active) = (Hand2Img.Active, Hand1Img.Active), first: DelayBW);
    }
}
