/*
 * Runs the game under its desktop host and checks what the host lays over it or hands to it: the
 * video card, exchange codes, toasts, notices and stored switches. Settings are fixed when the
 * Driver is built, and the host's own texts are read through Texts along with the game's. Recorder
 * takes the place of the audio output to show whether the music is paused.
 */
using Gambolia.Desktop;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class DesktopHostTests
{
    [Fact]
    public void Behind_a_video_the_game_stands_still_silent_and_gets_no_input()
    {
        var game = new Driver(SceneNames.MainUI, new DriverSetup { Host = new HostSettings { Videos = true } });
        var output = new Recorder();
        game.Runtime.PlayThrough(output);
        // Noted while the game is in view, to have a spot behind the card that would react if the
        // tap got through.
        var party = game.Wait(0.5f).Scene.Find("Party")!.Position.XY;

        // Read after the tap that opens the card, so it is the frame at which the game came to a
        // halt.
        var frame = game.Tap("Gift").Game.Time.Frame;
        // A tap and a key of the game behind; Enter would press the card's only button, Skip.
        game.Tap(party).Press(Key.Space).Wait(2.7f);

        Assert.Equal(frame, game.Game.Time.Frame);
        Assert.Contains("This card stands in for a rewarded video", game.Texts);
        Assert.True(output.Music.Paused);

        // The card is still up after 2.7 seconds and gone 0.4 later, which brackets its length.
        game.Wait(0.4f);

        Assert.False(game.Runtime.Host.HasDialog);
        Assert.False(output.Music.Paused);
        // Still the main screen, so the tap and the key were dropped rather than kept for after
        // the video.
        Assert.Equal(SceneNames.MainUI, game.Scene.Name);
        Assert.NotNull(game.Scene.Find("GiftPanel"));
    }

    [Fact]
    public void An_exchange_code_pays_once_also_across_a_restart()
    {
        var codes = new Dictionary<string, int> { ["HELLO"] = 2, ["OTHER"] = 2, ["CAF\u00c9"] = 1 };
        var game = new Driver(SceneNames.GameList, new DriverSetup { Host = new HostSettings { Codes = codes } });

        Assert.Contains("兑换码无效 · No such code", Enter("nope").Texts);
        game.Tap("Cancel");
        // Spaces around the code and the case of its letters do not matter. A code set to 2 adds
        // 1000, as the step from 1100 to 2100 shows, and one set to 1 adds 500.
        Assert.Contains("1100", Enter(" hello ").Texts);

        game = game.Restart(SceneNames.GameList);
        Assert.Contains("兑换码已使用 · Already used", Enter("Hello").Texts);
        game.Tap("Cancel");
        Assert.Contains("2100", Enter("other").Texts);

        // The letter typed as a letter and its mark is the same code.
        game.Wait(2);
        Assert.Contains("2600", Enter("cafe\u0301").Texts);
        game.Wait(2);
        Assert.Contains("兑换码已使用 · Already used", Enter("CAF\u00c9").Texts);

        // Uses the variable game as it stands at the call, so after the restart it types into the
        // new game.
        Driver Enter(string code) => game.Wait(0.5f).Tap("GiftBtn").Wait(0.5f).Type(code).Press(Key.Enter).Frames(2);
    }

    [Fact]
    public void Every_switch_is_answered_a_toast_fades_and_the_back_key_closes_the_main_screen()
    {
        var settings = new HostSettings { Videos = true, Layout = 2, RatingGate = true, AdPercent = 30, AdLevel = 4 };
        var game = new Driver(SceneNames.MainUI, new DriverSetup { Host = settings });
        var bridge = game.Scene.Bridge<Service>();
        bridge.CallUIType();
        bridge.CallGetNoTest_BL();
        bridge.CallShowAdsLevel();
        bridge.CallShowAds();
        bridge.CallShowToast("Hello");

        Assert.Contains("Hello", game.Wait(0.5f).Texts);
        string[] keys =
            [SharedKeys.VideoAppear, SharedKeys.UITpyeAppear, SharedKeys.CommentAppear, SharedKeys.NoTestPercent, SharedKeys.ShowAdsLevel];
        // The host's answers arrive as stored numbers, in the order of the keys above; a switch
        // that is on is stored as 1.
        Assert.Equal([1, 2, 1, 30, 4], keys.Select(key => game.Game.Preferences.GetInt(key)));
        Assert.DoesNotContain("Hello", game.Wait(2.5f).Texts);
        Assert.True(game.Press(Key.Escape).Runtime.Host.ExitRequested);
    }

    [Fact]
    public void A_toast_that_a_notice_about_the_files_cuts_short_is_shown_again_after_it()
    {
        var game = new Driver(SceneNames.MainUI);
        game.Scene.Bridge<Service>().CallShowToast("Hello");
        Assert.Contains("Hello", game.Wait(0.3f).Texts);

        game.Runtime.Host.Tell(Notice.ProgressLost);
        Assert.DoesNotContain("Hello", game.Wait(0.5f).Texts);
        Assert.Contains(Notice.ProgressLost.ToString(), game.Texts);

        List<string> later = [];
        // Looks twenty times, half a second apart, because the toast may be back for a short while
        // at any point.
        for (var second = 0; second < 20; second++)
        {
            later.AddRange(game.Wait(0.5f).Texts);
        }

        Assert.Contains("Hello", later);
    }

    /// <summary>Follows the one looping sound.</summary>
    private sealed class Recorder : IAudioOutput
    {
        public Playback Music { get; private set; }

        /// <summary>
        /// Routed through Change so that a looping sound is noted from its start, not just from its
        /// first change.
        /// </summary>
        public void Start(long id, Sound sound, Playback playback) => Change(id, playback);

        /// <summary>
        /// Effects do not loop and leave the last value alone. The id is ignored, so this works
        /// while a single sound loops.
        /// </summary>
        public void Change(long id, Playback playback) => Music = playback.Loops ? playback : Music;

        public void Stop(long id)
        {
        }
    }
}
