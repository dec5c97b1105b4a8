/*
 * Pins down the stored form of ProtectedPrefs entries and what a damaged, missing or unfit entry
 * reads as. Most tests write through a ProtectedPrefs and then inspect or overwrite the raw entry
 * in the plain Preferences beneath it. The expected name and value hold only together with the
 * fixed installation values, so a change to one calls for working out the other again.
 */
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class ProtectedPrefsTests
{
    // Worked out apart from the code, with md5sum and openssl, for "Coins" and "-5" under the installation below.
    private const string EntryName = "e414cb7bb405395994c3e8cc32085357";
    private const string EntryValue = "eDDfpGtRRNo=";

    private readonly Preferences plain = new(new MemoryStore
    {
        Installation = new()
        {
            DeviceIdentifier = "device",
            SecretKey = "abcdefghijklmnopqr",
            Key = [.. "testkey1"u8],
            Iv = [.. "12345678"u8],
        },
    });

    [Fact]
    public void An_entry_has_the_agreed_name_and_form_and_reads_back_in_a_later_run()
    {
        var first = new ProtectedPrefs(plain);
        first.SetInt("Coins", -5);
        first.SetFloat("Best", 12.5f);
        first.SetString("Name", "");

        // A new instance over the same Preferences remembers none of the writes, so its answers
        // have to come from the stored entries.
        var later = new ProtectedPrefs(plain);

        Assert.Equal(EntryValue, plain.GetString(EntryName));
        Assert.Equal((-5, 12.5f, ""), (later.GetInt("Coins"), later.GetFloat("Best"), later.GetString("Name", "missing")));
        Assert.Equal((true, false, 100), (later.HasKey("Name"), later.HasKey("Other"), later.GetInt("Other", 100)));
        // "Best" holds 12.5, which is no whole number, so the int default comes back.
        Assert.Equal(7, later.GetInt("Best", 7));
    }

    /// <summary>
    /// The cases fail in different ways: no text, text that is not Base64, three bytes, and eight
    /// bytes, which is the length of the genuine entry.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAA=")]
    public void An_entry_damaged_after_it_was_read_gives_the_default_until_it_is_written_again(string damage)
    {
        var prefs = new ProtectedPrefs(plain);
        prefs.SetInt("Coins", -5);
        // Goes round prefs, which has just handled -5 itself: an answer from memory that ignored
        // the stored text would show here.
        plain.SetString(EntryName, damage);

        Assert.Equal((9, "none"), (prefs.GetInt("Coins", 9), prefs.GetString("Coins", "none")));
        Assert.Equal(damage, plain.GetString(EntryName));

        // Writes the same -5 as before. If an unchanged value were skipped without a look at the
        // store, the damage would stay.
        prefs.SetInt("Coins", -5);
        Assert.Equal(EntryValue, plain.GetString(EntryName));
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    public void A_float_that_is_not_finite_reads_as_the_default_and_is_logged_once(string damage)
    {
        var log = new StringWriter();
        var prefs = new ProtectedPrefs(plain, new Log(new Desktop.FileLogger(null, verbose: false) { Echo = log }));
        prefs.SetString("Best", damage);

        // Reads twice on purpose, because the log may hold only one line for both.
        Assert.Equal((0, 250), (prefs.GetFloat("Best"), prefs.GetFloat("Best", 250)));
        Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains($"\"Best\" is {damage}"));
    }

    [Fact]
    public void Use_in_every_frame_allocates_nothing_unless_a_value_changes()
    {
        var app = Sandbox.With();

        // The first round stores the defaults; later rounds write back what is already there.
        Assert.Equal(0, Allocations.OnceWarm(() =>
        {
            app.ProtectedPrefs.SetString("Skin", app.ProtectedPrefs.GetString("Skin", "dog"));
            app.ProtectedPrefs.GetFloat("Missing");
            app.ProtectedPrefs.SetInt("Coins", app.ProtectedPrefs.GetInt("Coins", 1234));
        }));
        Assert.InRange(Allocations.OnceWarm(() => app.ProtectedPrefs.AddInt("Coins", 1)), 0, 1024);
    }
}
