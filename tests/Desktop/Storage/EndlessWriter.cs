using System.Diagnostics;
using Gambolia.Desktop;

namespace Gambolia.Tests;

/// <summary>The test assembly run as a program: it saves one generation after another until it is killed.</summary>
internal static class EndlessWriter
{
    public const int KeyCount = 2000;

    /// <summary>Starts a writer. It prints the number of each generation once that is on the disk.</summary>
    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    private static void Main(string[] arguments)
    {
        using var folder = DataFolder.Open(arguments[0]);
        using var store = new FileStore(folder);
        var preferences = new Preferences(store);
        var running = Stopwatch.StartNew();

        // The limit only matters if the test itself dies and leaves its writer behind.
        while (running.Elapsed < TimeSpan.FromMinutes(1))
        {
            var generation = preferences.GetInt("key0") + 1;
            for (var i = 0; i < KeyCount; i++)
            {
                preferences.SetInt($"key{i}", generation);
            }

            preferences.Flush();
            Console.WriteLine(generation);
        }
    }
}
