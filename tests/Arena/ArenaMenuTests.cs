/*
 * Checks the arena menu from the player's side: choosing and buying skins, unlocking them by
 * video, naming the player, and the music across scenes. The tests tap named buttons through a
 * driver, then read the visible texts, the save and the scene. Some go on into a round or restart
 * the app, to show that a choice lasts.
 */
using Gambolia.Arena;
using Gambolia.Desktop;
using Gambolia.Shell;

namespace Gambolia.Tests.Arena;

public sealed class ArenaMenuTests
{
    [Fact]
    public void TheCarouselWrapsAndExactlyAHundredCoinsBuyASkinForGood()
    {
        var driver = ArenaPlay.Open(SceneNames.ArenaMenu, coins: 100);
        // One step back from skin 1 wraps to 15. That skin is still locked, so Solo shows a
        // message and the menu stays.
        Assert.Equal(15, driver.Tap("Previous").Save.SkinNumber);
        Assert.Contains("该皮肤未解锁", driver.Tap("Solo").Frames(2).Texts);
        Assert.Equal(SceneNames.ArenaMenu, driver.Scene.Name);

        driver.Tap("Unlock");
        Assert.Equal((0, true), (driver.Save.Coins, driver.Save.Owns(15)));
        Assert.DoesNotContain("100", driver.Texts);

        // Two steps forward wrap from 15 through 1 to 2. The purchase took all the coins, so this
        // unlock must fail and leave the balance at 0.
        driver.Press(Key.Right).Press(Key.Right).Wait(4).Tap("Unlock").Frames(2);
        Assert.Contains("金币不足", driver.Texts);
        Assert.Equal((2, 0, false), (driver.Save.SkinNumber, driver.Save.Coins, driver.Save.OwnsSkin));
        Assert.False(driver.Runtime.Host.HasDialog);

        var again = driver.Tap("Previous").Tap("Previous").Restart(SceneNames.ArenaMenu).Frames(1);
        again.Tap("Team").UntilScene(ArenaScenes.Team).Frames(1);
        // Two steps back chose skin 15 again before the restart. Skin numbers start at 1 and the
        // list at 0, hence index 14.
        Assert.All(again.Round.OurPlayers.Where(head => head.Side == Side.Alliance), head => Assert.Same(Skins.All[14], head.Face.Skin));
    }

    [Theory]
    [InlineData("GetAward")]
    [InlineData("Unlock")]
    [InlineData("Solo")]
    public void AVideoUnlocksTheChosenSkin(string button)
    {
        // With 99 coins the player is one short of the price, and the balance stays at 99, so the
        // skin can only have come from the video.
        var driver = ArenaPlay.Open(SceneNames.ArenaMenu, coins: 99, videos: true).Tap("Next").Tap(button).WatchVideo();
        Assert.Equal((99, true), (driver.Save.Coins, driver.Save.Owns(2)));
        Assert.DoesNotContain("100", driver.Texts);
    }

    [Fact]
    public void TheNameIsTypedOrDrawnNeverEmptyAndShownInTheRound()
    {
        // Three backspaces empty the three-character default name, and the default is stored
        // instead of an empty text. The next typing starts from nothing, so the default does not
        // end up in front of it.
        var driver = ArenaPlay.Open(SceneNames.ArenaMenu).Tap("Name").Type("\b\b\b");
        Assert.Equal("小可爱", driver.Game.Preferences.GetString(ArenaSave.NameKey));
        Assert.Equal("Zoë 龙", driver.Type("Zoë 龙").Save.Name);

        var drawn = driver.Tap("RandomName").Save.Name;
        Assert.Contains(drawn, Nicknames.All);
        Assert.Contains(drawn, driver.Texts);
        Assert.Contains($"10: {drawn} (0)", driver.Tap("Solo").UntilScene(ArenaScenes.Solo).Frames(1).Texts);
    }

    [Fact]
    public void EveryBuiltInNameHasItsGlyphs()
    {
        var fonts = new Fonts();
        Assert.Equal(176, Nicknames.All.Count);
        // Runes are compared rather than chars, so a character made of a surrogate pair is looked
        // up as one glyph.
        var runes = Nicknames.All.Concat(BotNames.OurListOfNames).SelectMany(name => name.EnumerateRunes());
        Assert.All(runes, rune => Assert.True(fonts.Has(rune)));
    }

    [Fact]
    public void OneTunePlaysThroughTheThreeScenesAndEndsOnTheWayOut()
    {
        var (driver, starts) = (new Driver(SceneNames.ArenaMenu), 0);
        // Counts starts of the theme alone. The total must still be 1 after two rounds and two
        // returns to the menu, so no scene change may restart it.
        driver.Game.Audio.Played += sound => starts += sound == ArenaSounds.Theme ? 1 : 0;
        foreach (var (button, scene) in new[] { ("Solo", ArenaScenes.Solo), ("Team", ArenaScenes.Team) })
        {
            Assert.True(driver.Frames(2).Tap(button).UntilScene(scene).Frames(2).Autoplay(120));
            driver.UntilButton("Menu").Tap("Menu").UntilScene(SceneNames.ArenaMenu);
        }

        // The menu has been entered three times by now, yet only one music object may exist, and
        // it must still be playing.
        Assert.True(Assert.Single(driver.Frames(2).Scene.All<GameBGM>()).Speaker.IsPlaying);
        Assert.Equal(1, starts);
        Assert.Empty(driver.Tap("Back").UntilScene(SceneNames.MainUI).Scene.All<GameBGM>());
    }
}
