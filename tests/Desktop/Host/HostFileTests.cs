/*
 * Writes a host.json into a temporary folder, reads it with HostFile.Read and checks either the
 * settings or the message of the StartupException. xUnit creates the class anew for each case, so
 * each begins with its own folder and no file.
 */
using Gambolia.Desktop;

namespace Gambolia.Tests;

public sealed class HostFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Location => folder["host.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_file_sets_the_switches_and_the_command_line_overrides_it()
    {
        // Nothing has been written yet: a missing file is no error and gives the defaults.
        Assert.True(HostFile.Read(Location) is { Videos: false, Layout: 1, RatingGate: false, Codes.Count: 0 });
        File.WriteAllText(Location, """{ "videos": true, "layout": 2, "ratingGate": true, "adLevel": 3, "codes": { "Hello": 4 } }""");

        var settings = HostFile.Read(Location);

        Assert.True(settings is { Videos: true, Layout: 2, RatingGate: true, AdLevel: 3 });
        Assert.Equal(4, Assert.Single(settings.Codes).Value);
        // An option that is set replaces its own field, and those left unset keep what the file
        // says.
        Assert.Equal(settings with { Videos = false }, new LaunchOptions { Videos = false }.Override(settings));
    }

    /// <summary>
    /// Each case pairs a bad text with the words that must point to the fault. An empty file is
    /// refused, unlike a missing one; codes that differ just in case or in how an accent is written
    /// count as the same.
    /// </summary>
    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"videos\": tru }", "line 2")]
    [InlineData("[]", "one object")]
    [InlineData("""{ "videos": "on" }""", "\"videos\"")]
    [InlineData("""{ "layout": 3 }""", "\"layout\"")]
    [InlineData("""{ "layout": 1.5 }""", "\"layout\"")]
    [InlineData("""{ "ratingGate": null }""", "\"ratingGate\"")]
    [InlineData("""{ "vidoes": true }""", "\"vidoes\"")]
    [InlineData("""{ "codes": ["A"] }""", "\"codes\"")]
    [InlineData("""{ "codes": { "A": 11 } }""", "\"codes.A\"")]
    [InlineData("""{ "codes": { " ": 1 } }""", "\"codes. \"")]
    [InlineData("""{ "codes": { "A": 1, "a": 2 } }""", "\"codes.a\"")]
    [InlineData("""{ "codes": { "E\u0301": 1, "\u00e9": 2 } }""", "\"codes.\u00e9\" is listed twice")]
    [InlineData("""{ "codes": { "ABCDEFGHIJKLMNOPQRSTUVWXY": 1 } }""", "\"codes.ABCDEFGHIJKLMNOPQRSTUVWXY\" must be a code of 1 to 24 letters")]
    [InlineData("""{ "codes": { "Q\u0301\u0302\u0303": 1 } }""", "with at most 2 marks")]
    [InlineData("""{ "codes": { "A\u0007": 1 } }""", "\"codes.A\\u0007\" must be a code")]
    [InlineData("""{ "vid\u001b[2Jeos": true }""", "\"vid\\u001B[2Jeos\" is not a field")]
    public void A_bad_file_is_refused_with_its_name_and_the_place(string text, string place)
    {
        File.WriteAllText(Location, text);

        var message = Assert.Throws<StartupException>(() => HostFile.Read(Location)).Message;

        Assert.Contains(Location, message);
        Assert.Contains(place, message);
        Assert.DoesNotContain(message, char.IsControl);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_refused_as_a_malformed_file_is()
    {
        // Something does exist at the path, so this must not pass for a missing file and quietly
        // give the defaults.
        Directory.CreateDirectory(Location);

        var message = Assert.Throws<StartupException>(() => HostFile.Read(Location)).Message;

        Assert.Contains(Location, message);
        Assert.Contains("it is a folder", message);
    }

    [Fact]
    public void A_code_is_counted_in_letters_as_the_code_field_counts_them()
    {
        // 24 letters written with separate marks are 48 characters, yet they count as 24, the most
        // a code may have.
        var accented = string.Concat(Enumerable.Repeat("E\u0301", 24));
        File.WriteAllText(Location, $$"""{ "codes": { "{{accented}}": 3 } }""");

        // The code is found under its composed spelling, although the file spelled it with
        // separate marks.
        Assert.Equal(3, HostFile.Read(Location).Codes[new string('\u00c9', 24)]);
    }
}
