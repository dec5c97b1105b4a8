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
        Assert.True(HostFile.Read(Location) is { Videos: false, Layout: 1, RatingGate: false, Codes.Count: 0 });
        File.WriteAllText(Location, """{ "videos": true, "layout": 2, "ratingGate": true, "adLevel": 3, "codes": { "Hello": 4 } }""");

        var settings = HostFile.Read(Location);

        Assert.True(settings is { Videos: true, Layout: 2, RatingGate: true, AdLevel: 3 });
        Assert.Equal(4, Assert.Single(settings.Codes).Value);
        Assert.Equal(settings with { Videos = false }, new LaunchOptions { Videos = false }.Override(settings));
    }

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
    public void A_bad_file_is_refused_with_its_name_and_the_place(string text, string place)
    {
        File.WriteAllText(Location, text);

        var message = Assert.Throws<StartupException>(() => HostFile.Read(Location)).Message;

        Assert.Contains(Location, message);
        Assert.Contains(place, message);
    }
}
