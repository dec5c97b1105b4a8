namespace Gambolia.Tests;

internal static class Allocations
{
    /// <summary>The bytes that <paramref name="action"/> allocates when it is run for the third time.</summary>
    public static long OnceWarm(Action action)
    {
        action();
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
