/*
 * Checks the file logger through the Log in front of it: what it writes stays within a size bound,
 * and a path that cannot be written still leaves the console echo.
 */
using Gambolia.Desktop;

namespace Gambolia.Tests;

public sealed class FileLoggerTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using var files = new TemporaryFolder();
        var log = new Log(new FileLogger(files["log"], verbose: false) { MaxBytes = 500, Echo = TextWriter.Null });

        for (var i = 0; i < 100; i++)
        {
            log.Info($"line {i}");
            log.Debug("hidden");
        }

        // A hundred lines of 7 bytes or more overrun MaxBytes, and the sum covers the whole
        // folder, so older text kept in a second file counts too.
        Assert.InRange(Directory.GetFiles(files.Location).Sum(file => new FileInfo(file).Length), 500, 1000);
        Assert.EndsWith("line 99\n", File.ReadAllText(files["log"]));
    }

    [Fact]
    public void A_line_still_reaches_the_console_when_the_file_cannot_be_written()
    {
        using var files = new TemporaryFolder();
        using var console = new StringWriter();

        // The path is the folder itself, which cannot be opened as a file.
        new Log(new FileLogger(files.Location, verbose: true) { Echo = console }).Debug("detail");

        Assert.Contains("detail", console.ToString());
    }
}
