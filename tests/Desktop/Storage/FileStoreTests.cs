/*
 * Runs the save system against real files in a temporary folder and checks what a start does with
 * damaged, missing, locked or unfit ones. Most tests follow one pattern: SaveCoins builds a known
 * state through whole runs of the game, the test spoils files by hand, and Play starts the game
 * again and returns its preferences and notices. Play opens the data folder, puts a store and
 * preferences on it, flushes and closes everything, so runs must follow one another and cannot
 * overlap. Starts that might block on a pipe run in a task with a time limit. A separate writer
 * process covers the case of a game killed while saving.
 */
using System.Diagnostics;
using System.Globalization;
using Gambolia.Desktop;
using Gambolia.Shell;
using Microsoft.Extensions.Logging;

namespace Gambolia.Tests;

public sealed class FileStoreTests : IDisposable
{
    private const string Progress = "progress.json";
    private const string Identity = "installation.json";

    /// <summary>How long a start may take before it counts as hanging on a file.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The test framework makes a new instance for each test case, so every case has a folder of
    /// its own.
    /// </summary>
    private readonly TemporaryFolder files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void Every_kind_of_value_and_the_installation_survive_a_restart()
    {
        float[] floats = [1, 0.1f, float.MaxValue, float.NaN, float.NegativeInfinity];
        var first = Play(preferences =>
        {
            preferences.SetInt("int", int.MinValue);
            preferences.SetString("名字", "\"狗\"\n\\");
            // Half of a surrogate pair is not valid Unicode, yet saving it must neither fail nor
            // spoil the values beside it.
            preferences.SetString("half an emoji", "\ud83d");
            Array.ForEach(floats, value => preferences.SetFloat($"float {value}", value));
        });

        var second = Play();

        Assert.Equal(int.MinValue, second.Preferences.GetInt("int"));
        Assert.Equal("\"狗\"\n\\", second.Preferences.GetString("名字"));
        // NaN and negative infinity come back as the default of -1, while 1, 0.1 and the largest
        // float must return exactly.
        Assert.Equal(floats.Select(value => float.IsFinite(value) ? value : -1), floats.Select(value => second.Preferences.GetFloat($"float {value}", -1)));
        Assert.Equivalent(first.Preferences.Installation, second.Preferences.Installation);
        Assert.Empty(first.Notices.Concat(second.Notices));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coins\":2")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{\"coins\":99999999999},\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{},\"strings\":{\"name\":null}}")]
    public void A_damaged_save_is_set_aside_and_the_backup_is_used(string damage)
    {
        // The second run turns the first run's file into the backup, so progress.json now holds 2
        // and its backup 1. That is why 1 is expected below.
        SaveCoins(1, 2);
        File.WriteAllText(files[Progress], damage);

        var (preferences, notices) = Play();

        Assert.Equal(1, preferences.GetInt("coins"));
        Assert.Equal([Notice.ProgressRestored], notices);
        Assert.Equal(damage, File.ReadAllText(files[Progress + ".damaged-1"]));
        // One more start has nothing to report, so the first one must have left a sound file in
        // place of the damaged one.
        Assert.Empty(Play().Notices);
    }

    [Fact]
    public void With_no_sound_copy_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        // The second round meets the names that the first round's damaged files already took. Four
        // files must remain at the end, so none may be overwritten.
        foreach (var round in new[] { "first", "second" })
        {
            SaveCoins(1, 2);
            File.WriteAllText(files[Progress], round);
            File.WriteAllText(files[Progress + ".bak"], round + " backup");
            var (preferences, notices) = Play();
            Assert.False(preferences.Has("coins"));
            Assert.Equal([Notice.ProgressLost], notices);
        }

        var kept = Directory.GetFiles(files.Location, "*.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "first backup", "second", "second backup"], kept);
    }

    [Theory]
    [InlineData(Progress)]
    [InlineData(Identity)]
    public void A_file_that_cannot_be_read_stops_the_start_and_is_not_touched(string name)
    {
        SaveCoins(1, 2);
        // FileShare.None makes the store's own attempt to open the file fail for as long as this
        // handle is held.
        using (File.Open(files[name], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Contains(name, Assert.Throws<StartupException>(() => Play()).Message);
        }

        // With the lock gone the newest value, 2, is read without a notice. Had the failed start
        // set the file aside, the backup's 1 would show up here.
        var (preferences, notices) = Play();
        Assert.Equal(2, preferences.GetInt("coins"));
        Assert.Empty(notices);
    }

    [Fact]
    public void The_installation_mends_either_copy_from_the_other_and_is_never_replaced_silently()
    {
        SaveCoins(1);
        var original = Play().Preferences.Installation;

        File.WriteAllText(files[Identity + ".bak"], "");
        // This start has to rewrite the emptied backup, because the next step spoils the main file
        // and leaves the backup as the only sound copy.
        Play();
        // Only the key is changed and the rest of the text stays whole, so the file has to be
        // rejected for its content.
        File.WriteAllText(files[Identity], File.ReadAllText(files[Identity]).Replace(original.SecretKey, "short"));
        var restored = Play();
        Assert.Equivalent(original, restored.Preferences.Installation);
        Assert.Equal([Notice.InstallationRestored], restored.Notices);

        File.Delete(files[Identity]);
        File.Delete(files[Identity + ".bak"]);
        // Progress is still there while both copies of the installation are gone, so the new draw
        // is reported. A first start in an empty folder draws one without a notice.
        var redrawn = Play();
        Assert.NotEqual(original.SecretKey, redrawn.Preferences.Installation.SecretKey);
        Assert.Equal([Notice.InstallationLost], redrawn.Notices);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_retried_without_being_asked()
    {
        using var folder = DataFolder.Open(files.Location);
        using var store = new FileStore(folder);
        var preferences = new Preferences(store);
        // A folder in the place of progress.json makes each write fail. It is made after the store
        // has opened, since a folder found there at the start would throw a StartupException.
        var obstacle = Directory.CreateDirectory(files[Progress]);

        for (var coins = 1; coins <= 3; coins++)
        {
            preferences.SetInt("coins", coins);
            Assert.False(preferences.Flush());
        }

        obstacle.Delete();

        // Nothing calls Flush after the obstacle is gone, so the file can only appear through the
        // store's own retry. The retry must write the latest value, 3, and not the one that failed
        // first.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(files[Progress]), TimeSpan.FromSeconds(20)));
        Assert.Equal(3, SaveFormat.ParseProgress(File.ReadAllBytes(files[Progress]))!["coins"].Int);
        // Three flushes failed, but the player is told once.
        Assert.Equal([Notice.SaveFailed], store.Notices);
    }

    [Theory]
    [InlineData("half of the new file is written")]
    [InlineData("the old backup is gone")]
    [InlineData("the old file has become the backup")]
    public void A_write_cut_short_at_any_stage_leaves_the_old_state(string stage)
    {
        SaveCoins(1, 2);
        // A half-written temporary file lies there at every stage. Its 3 must never be read.
        File.WriteAllText(files[Progress + ".tmp"], "{\"ints\":{\"coins\":3");
        if (stage == "the old backup is gone")
        {
            File.Delete(files[Progress + ".bak"]);
        }
        else if (stage == "the old file has become the backup")
        {
            // This is the moment between the two moves of a save: progress.json is missing and the
            // backup holds 2.
            File.Move(files[Progress], files[Progress + ".bak"], overwrite: true);
        }

        // In the first two stages the 2 comes from progress.json, in the last from the backup. The
        // save of 4 after it shows that the leftovers do not block later writes.
        Assert.Equal(2, Play().Preferences.GetInt("coins"));
        SaveCoins(4);
        Assert.Equal(4, Play().Preferences.GetInt("coins"));
    }

    [Fact]
    public void Floats_that_are_not_finite_read_as_missing_and_are_logged_once()
    {
        SaveCoins(1);
        File.WriteAllText(files[Progress], """{"ints":{},"floats":{"speed":"NaN","best":"-Infinity","far":"Infinity","ok":1.5},"strings":{}}""");
        var log = new StringWriter();

        var (preferences, notices) = Play(logger: new FileLogger(null, verbose: false) { Echo = log });

        // The three values that are not finite give the default of 7, and the finite one beside
        // them is still read.
        Assert.Equal((7, 7, 7, 1.5f), (preferences.GetFloat("speed", 7), preferences.GetFloat("best", 7), preferences.GetFloat("far", 7), preferences.GetFloat("ok")));
        Assert.False(preferences.Has("speed"));
        Assert.Empty(notices);
        // Comparing the whole output proves that there is a single line. The names come sorted,
        // not in the file's order of speed, best, far.
        Assert.Equal("Warning: These values are not finite numbers, so they read as missing: best, far, speed", log.ToString().Trim());
    }

    [Theory]
    [InlineData(Progress + ".tmp", "folder")]
    [InlineData(Progress + ".bak", "folder")]
    [InlineData(Progress + ".tmp", "link")]
    [InlineData(Progress + ".tmp", "dangling link")]
    [InlineData(Progress + ".tmp", "read-only file")]
    public void A_stray_entry_beside_the_save_never_stops_saving_and_a_link_there_is_not_followed(string name, string stray)
    {
        // A single save leaves no backup yet. With a file at that name, making a folder there
        // would throw.
        SaveCoins(1);
        var (place, outside) = (files[name], files["outside"]);
        File.WriteAllText(outside, "kept");
        switch (stray)
        {
            case "folder":
                // The file inside keeps the folder from being removed by a plain delete, and shows
                // later whether its content survived.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(place).FullName, "inside"), "kept");
                break;
            case "link":
                File.CreateSymbolicLink(place, outside);
                break;
            case "dangling link":
                // A write that followed this link would create its target, which is checked for at
                // the end.
                File.CreateSymbolicLink(place, files["nowhere"]);
                break;
            default:
                File.WriteAllText(place, "stray");
                File.SetAttributes(place, FileAttributes.ReadOnly);
                break;
        }

        Assert.Empty(Play(preferences => preferences.SetInt("coins", 2)).Notices);
        // The second save has to work on whatever the first one left at the stray entry's place.
        Assert.Empty(Play(preferences => preferences.SetInt("coins", 3)).Notices);

        Assert.Equal(3, Play().Preferences.GetInt("coins"));
        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.False(File.Exists(files["nowhere"]));
        // A folder is moved aside with its content. Links and the read-only file leave no such
        // folder behind.
        Assert.Equal(stray == "folder", File.Exists(Path.Combine(place + ".damaged-1", "inside")));
    }

    [Theory]
    [InlineData(Progress, "pipe", "not a regular file")]
    [InlineData(Progress, "endless device", "not a regular file")]
    [InlineData(Progress, "folder", "a folder")]
    [InlineData(Progress, "huge file", "more than the 16777216 bytes")]
    [InlineData(Identity, "pipe", "not a regular file")]
    [InlineData(Identity, "huge file", "more than the 65536 bytes")]
    public async Task Only_a_regular_file_of_a_size_the_game_writes_is_read(string name, string unfit, string reason)
    {
        SaveCoins(1, 2);
        var (place, kept) = (files[name], files[name + ".kept"]);
        File.Move(place, kept);
        // Each size is one byte over the limit named in the message: 16 << 20 is 16777216 and 64
        // << 10 is 65536.
        MakeUnfit(place, unfit, size: name == Progress ? (16 << 20) + 1 : (64 << 10) + 1);

        // Opening a pipe that has no writer blocks, and an endless device never reaches its end.
        // WaitAsync turns such a hang into a failed test after Patience.
        var message = (await Assert.ThrowsAsync<StartupException>(() => Task.Run(() => Play()).WaitAsync(Patience))).Message;
        Assert.Contains($"\"{place}\"", message);
        Assert.Contains(reason, message);
        Assert.Empty(Directory.GetFiles(files.Location, "*.damaged-*"));
        // GetFiles above does not list folders, so the folder case is checked by the folder still
        // being in its place.
        Assert.Equal(unfit == "folder", Directory.Exists(place));

        Remove(place);
        File.Move(kept, place);
        Assert.Equal(2, Play().Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("pipe")]
    public async Task A_backup_that_cannot_be_read_beside_a_sound_file_does_not_stop_the_start(string unfit)
    {
        SaveCoins(1, 2);
        var backup = files[Identity + ".bak"];
        var original = File.ReadAllText(files[Identity]);
        if (unfit == "pipe")
        {
            Remove(backup);
            MakeUnfit(backup, unfit, size: 0);
        }

        // A using statement accepts null, so the pipe case runs through the same lines without a
        // lock.
        using (unfit == "locked" ? File.Open(backup, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            Assert.Empty((await Task.Run(() => Play(preferences => preferences.SetInt("coins", 3))).WaitAsync(Patience)).Notices);
        }

        Assert.Equal(3, Play().Preferences.GetInt("coins"));
        Assert.Equal(original, File.ReadAllText(files[Identity]));
        // The pipe is moved aside to make room for a new backup, while the locked file stays where
        // it is.
        Assert.Equal(unfit == "pipe", File.Exists(backup + ".damaged-1"));
    }

    [Fact]
    public async Task A_pipe_in_place_of_a_needed_backup_is_set_aside_and_the_game_starts_afresh()
    {
        SaveCoins(1, 2);
        File.WriteAllText(files[Progress], "damaged");
        // With the main file damaged the backup is needed, and a pipe has to take its place.
        // Unlike a pipe at progress.json itself, this one must not stop the start.
        File.Delete(files[Progress + ".bak"]);
        MakeUnfit(files[Progress + ".bak"], "pipe", size: 0);

        Assert.Equal([Notice.ProgressLost], (await Task.Run(() => Play()).WaitAsync(Patience)).Notices);
        Assert.True(File.Exists(files[Progress + ".bak.damaged-1"]));
    }

    [Fact]
    public void An_installation_from_another_copy_is_told_and_the_old_entries_stay_as_they_are()
    {
        Play(preferences => new ProtectedPrefs(preferences).SetInt("Coins_paoku", 500));
        var own = File.ReadAllBytes(files[Identity]);
        Assert.Empty(Play().Notices);

        var foreign = SaveFormat.FormatInstallation(Installation.Draw());
        File.WriteAllBytes(files[Identity], foreign);
        // Both copies are replaced, as a sound copy of the old installation in the backup could
        // otherwise play a part in the start.
        File.WriteAllBytes(files[Identity + ".bak"], foreign);
        var (preferences, notices) = Play();
        Assert.Equal([Notice.InstallationForeign], notices);
        // Under the foreign installation the entry reads as missing, so the default of 0 comes
        // back.
        Assert.Equal(0, new ProtectedPrefs(preferences).GetInt("Coins_paoku"));

        // Bringing back the main file is enough, although the backup is still foreign. The 500 is
        // readable again, so the start and flush in between left the old entry unchanged.
        File.WriteAllBytes(files[Identity], own);
        var restored = Play();
        Assert.Equal(500, new ProtectedPrefs(restored.Preferences).GetInt("Coins_paoku"));
        Assert.Empty(restored.Notices);

        // Once the runner has saved under the new values, its progress has started anew and nothing more is said.
        File.WriteAllBytes(files[Identity], foreign);
        Play(preferences => new ProtectedPrefs(preferences).SetInt("Coins_paoku", 7));
        Assert.Empty(Play().Notices);
    }

    [Fact]
    public void Every_notice_of_the_start_reaches_the_player_in_turn()
    {
        SaveCoins(1, 2);
        File.WriteAllText(files[Progress], "damaged");
        File.WriteAllText(files[Progress + ".bak"], "damaged too");
        // Both copies of the progress are damaged, so it is lost, but the installation still has a
        // sound backup and is restored. That gives two notices of different kinds.
        File.WriteAllText(files[Identity], "{}");
        using var folder = DataFolder.Open(files.Location);
        using var store = new FileStore(folder);
        var game = new Driver(SceneNames.MainUI, new DriverSetup { Store = store });

        List<string> shown = [];
        for (var second = 0; second < 30; second++)
        {
            // The line break tells a notice from the other texts on the screen. Except adds a
            // notice once although it stays up over several waits, so the list ends in order of
            // appearance.
            shown.AddRange(game.Wait(0.5f).Texts.Where(text => text.Contains('\n')).Except(shown));
        }

        Assert.Equal([Notice.ProgressLost.ToString(), Notice.InstallationRestored.ToString()], shown);
    }

    [Fact]
    public void A_running_game_keeps_others_out_and_killed_at_any_moment_leaves_one_whole_state_and_all_that_was_saved_before()
    {
        // The writer never touches this key, so its 7 has to survive all eight kills.
        SaveCoins(7);
        for (var round = 0; round < 8; round++)
        {
            using var writer = EndlessWriter.Start(files.Location);
            string confirmed;
            try
            {
                // The line arrives once the first generation is on the disk, so from here on the
                // writer surely holds the folder and a second start must be refused.
                confirmed = writer.StandardOutput.ReadLine()!;
                Assert.Contains("already running", Assert.Throws<StartupException>(() => Play()).Message);
                // Waits of 0, 7 and so on up to 49 milliseconds let the kill land at different
                // points of a save.
                Thread.Sleep(round * 7);
            }
            finally
            {
                writer.Kill();
                // The exit is awaited so that the process has let go of the folder before Play
                // opens it. The finally block stops the writer even if an assertion above fails.
                writer.WaitForExit();
            }

            // Generations printed between the first line and the kill are still in the pipe, and
            // the highest of them is the last one known to be saved.
            var lastConfirmed = $"{confirmed}\n{writer.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(line => int.Parse(line, CultureInfo.InvariantCulture));
            var preferences = Play().Preferences;
            var generations = Enumerable.Range(0, EndlessWriter.KeyCount).Select(i => preferences.GetInt($"key{i}")).Distinct();
            // Single demands that all 2000 keys hold the same generation. The kill may fall after
            // a save but before its line is printed, so with 12 confirmed both 12 and 13 are
            // right.
            Assert.InRange(Assert.Single(generations), lastConfirmed, lastConfirmed + 1);
            Assert.Equal(7, preferences.GetInt("coins"));
            Assert.Empty(Directory.GetFiles(files.Location, "*.damaged-*"));
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_a_plain_message()
    {
        File.WriteAllText(files["file"], "");
        Assert.Contains("cannot be used", Assert.Throws<StartupException>(() => DataFolder.Open(files["file"])).Message);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_lock_or_the_log_holds_up_nothing()
    {
        MakeUnfit(files["gambolia.lock"], "pipe", size: 0);
        var message = (await Assert.ThrowsAsync<StartupException>(() => Task.Run(() => DataFolder.Open(files.Location)).WaitAsync(Patience))).Message;
        Assert.Contains($"\"{files["gambolia.lock"]}\" is not a file", message);

        File.Delete(files["gambolia.lock"]);
        MakeUnfit(files["gambolia.log"], "pipe", size: 0);
        File.WriteAllText(files[Progress], "damaged");
        var console = new StringWriter();
        // The logger is built inside the task, so a hang on opening the pipe also counts against
        // the time limit.
        var notices = (await Task.Run(() => Play(logger: new FileLogger(files["gambolia.log"], verbose: false) { Echo = console })).WaitAsync(Patience)).Notices;
        Assert.Equal([Notice.ProgressLost], notices);
        Assert.Contains(Notice.ProgressLost.English, console.ToString());
    }

    /// <summary>
    /// Each balance is saved by a run of its own, so the last one ends in progress.json and the one
    /// before it in the backup.
    /// </summary>
    private void SaveCoins(params int[] balances) =>
        Array.ForEach(balances, coins => Play(preferences => preferences.SetInt("coins", coins)));

    /// <summary>
    /// Puts something other than a normal save at a path that must be free. The size matters only
    /// for the huge file, which is filled with zeros.
    /// </summary>
    private static void MakeUnfit(string place, string unfit, int size)
    {
        switch (unfit)
        {
            case "pipe":
                // mkfifo is a Unix command, so the pipe cases need a system that has it.
                Process.Start("mkfifo", [place]).WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(place, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(place);
                break;
            default:
                File.WriteAllBytes(place, new byte[size]);
                break;
        }
    }

    private static void Remove(string place)
    {
        if (PlainFile.IsRealFolder(place))
        {
            Directory.Delete(place);
        }
        else
        {
            File.Delete(place);
        }
    }

    /// <summary>One run of the game, from start to quit.</summary>
    private (Preferences Preferences, Notice[] Notices) Play(Action<Preferences>? change = null, ILogger? logger = null)
    {
        using var folder = DataFolder.Open(files.Location);
        using var store = new FileStore(folder, logger);
        var preferences = new Preferences(store);
        change?.Invoke(preferences);
        // Every run saves at its end, even one without a change, so a run that cannot save fails
        // the test here.
        Assert.True(preferences.Flush());
        // The notices are copied before the store is disposed. The preferences are read by the
        // tests after that.
        return (preferences, [.. store.Notices]);
    }
}
