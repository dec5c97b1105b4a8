/*
 * Yields an endless routine that shuts the eyes, waits, opens them and waits a random while; it
 * ends only when its runner drops it.
 */
namespace Gambolia.Arena;

/// <summary>The rhythm in which every face blinks.</summary>
internal static class Blink
{
    private const float ClosedSeconds = 0.2f;

    public static IEnumerable<Wait> CloseAndOpen(Dice dice, Action close, Action open)
    {
        while (true)
        {
            close();
            yield return Wait.RealSeconds(ClosedSeconds);
            open();
            yield return Wait.RealSeconds(dice.Float(2, 3));
        }
    }
}
