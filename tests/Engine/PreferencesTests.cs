/*
 * Checks when changed preferences reach the store and how values of different types behave. The
 * app and Restarted share one in-memory store, so a second Preferences object shows what a new
 * launch would find. Tests write through the app, advance frames or force a save, and then compare
 * the two views.
 */
namespace Gambolia.Tests;

public sealed class PreferencesTests
{
    private readonly MemoryStore store = new();
    private readonly App app;

    public PreferencesTests() =>
        app = Sandbox.Open(new AppSetup { Scenes = new SceneCatalog(new SceneDefinition("Test", _ => { })), Store = store });

    [Theory]
    [InlineData("a forced save")]
    [InlineData("a scene change")]
    [InlineData("being put away")]
    public void A_change_reaches_the_store_on(string occasion)
    {
        app.Preferences.SetInt("coins", 5);
        app.Advance();
        // One frame after the change nothing is stored yet, so the save seen below must come from
        // the occasion itself.
        Assert.False(Restarted().Has("coins"));

        Action act = occasion switch
        {
            "a forced save" => app.Preferences.Save,
            "a scene change" => app.Reload,
            _ => () => app.NotifySuspended(true),
        };
        act();
        app.Advance();

        Assert.Equal(5, Restarted().GetInt("coins"));
    }

    [Fact]
    public void Constant_writing_and_a_pause_do_not_put_off_the_save()
    {
        // With game time stopped, the delayed save has to run on unscaled time.
        app.Time.Scale = 0;
        for (var frame = 1; frame <= 300; frame++)
        {
            app.Preferences.SetInt("frame", frame);
            app.Advance();
            // If each write restarted the wait, the lag would grow to 300 frames. It must stay
            // within 1.5 seconds' worth.
            Assert.InRange(frame - Restarted().GetInt("frame"), 0, Clock.FramesIn(1.5f));
        }

        // A deletion counts as a change and is saved without a call to Save.
        app.Preferences.Delete("frame");
        app.Seconds(1.5f);
        Assert.False(Restarted().Has("frame"));
    }

    [Fact]
    public void Rewriting_what_is_stored_allocates_nothing_and_saves_nothing()
    {
        void WriteAndSave()
        {
            app.Preferences.SetInt("int", 0);
            // NaN is not equal to itself under ==, so a plain comparison would take this for a
            // change on every call.
            app.Preferences.SetFloat("float", float.NaN);
            app.Preferences.SetString("text", "");
            app.Preferences.Delete("missing");
            app.Preferences.Save();
        }

        Assert.Equal(0, Allocations.OnceWarm(WriteAndSave));
        // Three keys were written, and deleting the missing one adds no entry.
        Assert.Equal(3, store.Load().Count);
    }

    [Fact]
    public void Another_type_reads_as_the_fallback_and_sums_stop_at_the_limits()
    {
        var preferences = app.Preferences;
        preferences.SetFloat("key", 1.5f);
        // The float is neither converted to an int nor to a string; only Describe shows it as
        // text.
        Assert.Equal((7, "none", "1.5"), (preferences.GetInt("key", 7), preferences.GetString("key", "none"), preferences.Describe("key")));

        preferences.SetInt("key", int.MaxValue - 1);
        // Plain int addition would wrap round to a negative number here.
        Assert.Equal(int.MaxValue, preferences.AddInt("key", 500));
    }

    /// <summary>
    /// Reads only what has been saved, not what the app still holds in memory.
    /// </summary>
    private Preferences Restarted() => new(store);
}
