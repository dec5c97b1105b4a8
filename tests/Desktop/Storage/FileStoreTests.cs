using System.Globalization;
using Gambolia.Desktop;

namespace Gambolia.Tests;

public sealed class FileStoreTests : IDisposable
{
    private const string Progress = "progress.json";
    private const string Identity = "installation.json";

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
            preferences.SetString("half an emoji", "\ud83d");
            Array.ForEach(floats, value => preferences.SetFloat($"float {value}", value));
        });

        var second = Play();

        Assert.Equal(int.MinValue, second.Preferences.GetInt("int"));
        Assert.Equal("\"狗\"\n\\", second.Preferences.GetString("名字"));
        Assert.Equal(floats, floats.Select(value => second.Preferences.GetFloat($"float {value}")));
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
        SaveCoins(1, 2);
        File.WriteAllText(files[Progress], damage);

        var (preferences, notices) = Play();

        Assert.Equal(1, preferences.GetInt("coins"));
        Assert.Equal([Notice.ProgressRestored], notices);
        Assert.Equal(damage, File.ReadAllText(files[Progress + ".damaged-1"]));
        Assert.Empty(Play().Notices);
    }

    [Fact]
    public void With_no_sound_copy_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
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
        using (File.Open(files[name], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Contains(name, Assert.Throws<StartupException>(() => Play()).Message);
        }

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
        Play();
        File.WriteAllText(files[Identity], File.ReadAllText(files[Identity]).Replace(original.SecretKey, "short"));
        var restored = Play();
        Assert.Equivalent(original, restored.Preferences.Installation);
        Assert.Equal([Notice.InstallationRestored], restored.Notices);

        File.Delete(files[Identity]);
        File.Delete(files[Identity + ".bak"]);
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
        var obstacle = Directory.CreateDirectory(files[Progress + ".tmp"]);

        for (var coins = 1; coins <= 3; coins++)
        {
            preferences.SetInt("coins", coins);
            Assert.False(preferences.Flush());
        }

        obstacle.Delete();

        Assert.True(SpinWait.SpinUntil(() => File.Exists(files[Progress]), TimeSpan.FromSeconds(20)));
        Assert.Equal(3, SaveFormat.ParseProgress(File.ReadAllBytes(files[Progress]))!["coins"].Int);
        Assert.Equal([Notice.SaveFailed], store.Notices);
    }

    [Theory]
    [InlineData("half of the new file is written")]
    [InlineData("the old backup is gone")]
    [InlineData("the old file has become the backup")]
    public void A_write_cut_short_at_any_stage_leaves_the_old_state(string stage)
    {
        SaveCoins(1, 2);
        File.WriteAllText(files[Progress + ".tmp"], "{\"ints\":{\"coins\":3");
        if (stage == "the old backup is gone")
        {
            File.Delete(files[Progress + ".bak"]);
        }
        else if (stage == "the old file has become the backup")
        {
            File.Move(files[Progress], files[Progress + ".bak"], overwrite: true);
        }

        Assert.Equal(2, Play().Preferences.GetInt("coins"));
        SaveCoins(4);
        Assert.Equal(4, Play().Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_running_game_keeps_others_out_and_killed_at_any_moment_leaves_one_whole_state_and_all_that_was_saved_before()
    {
        SaveCoins(7);
        for (var round = 0; round < 8; round++)
        {
            using var writer = EndlessWriter.Start(files.Location);
            string confirmed;
            try
            {
                confirmed = writer.StandardOutput.ReadLine()!;
                Assert.Contains("already running", Assert.Throws<StartupException>(() => Play()).Message);
                Thread.Sleep(round * 7);
            }
            finally
            {
                writer.Kill();
                writer.WaitForExit();
            }

            var lastConfirmed = $"{confirmed}\n{writer.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(line => int.Parse(line, CultureInfo.InvariantCulture));
            var preferences = Play().Preferences;
            var generations = Enumerable.Range(0, EndlessWriter.KeyCount).Select(i => preferences.GetInt($"key{i}")).Distinct();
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

    private void SaveCoins(params int[] balances) =>
        Array.ForEach(balances, coins => Play(preferences => preferences.SetInt("coins", coins)));

    /// <summary>One run of the game, from start to quit.</summary>
    private (Preferences Preferences, Notice[] Notices) Play(Action<Preferences>? change = null)
    {
        using var folder = DataFolder.Open(files.Location);
        using var store = new FileStore(folder);
        var preferences = new Preferences(store);
        change?.Invoke(preferences);
        Assert.True(preferences.Flush());
        return (preferences, [.. store.Notices]);
    }
}
