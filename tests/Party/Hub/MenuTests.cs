/*
 * Drives the party menu as a player would, by tapping buttons, and checks the scenes, preferences
 * and prompts that follow. State is planted in the Before hook, ahead of the first scene. Reload
 * and Load stand for another visit in the same run, while Restart stands for closing and reopening
 * the game, so what still holds after it must have been stored. TapAll lets a panel settle before
 * each tap; a bare Tap acts at once.
 */
using Gambolia.Desktop;
using Gambolia.Party;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class MenuTests
{
    private const string Menu = PartySceneNames.Menu;

    /// <summary>
    /// A null wayOut leaves by the host's back action, the other case by the Home button. Both must
    /// end in the same state.
    /// </summary>
    [Theory]
    [InlineData("Home")]
    [InlineData(null)]
    public void The_collection_is_entered_through_its_splash_and_left_without_a_trace(string? wayOut)
    {
        // French is stored first, so finding ChinaS later proves that the party set the language
        // itself.
        var play = new Driver(SceneNames.MainUI, new DriverSetup { Before = app => app.Preferences.SetString("Language", "French") });
        // The splash has to hold for 3.4 seconds and give way within the next 0.2.
        play.Wait(0.5f).Tap("Party").UntilScene(PartySceneNames.Intro).Wait(3.4f);
        Assert.Equal(PartySceneNames.Intro, play.Scene.Name);
        Assert.Contains("载入中......", play.Texts);

        play.UntilScene(Menu, 0.2f).Frames(2);
        Assert.Equal(("ChinaS", -1), (play.Game.Preferences.GetString("Language"), play.Game.Physics3D.Gravity.Y));
        if (wayOut is null)
        {
            play.Game.Host.Back();
        }
        else
        {
            play.Tap(wayOut);
        }

        play.UntilScene(SceneNames.MainUI, 0.1f);
        // The party runs with a gravity of -1, so leaving has to put back -9.81 and the portrait
        // screen for the rest of the app.
        Assert.Equal((Orientation.Portrait, -9.81f), (play.Game.Screen.Orientation, play.Game.Physics3D.Gravity.Y));
        Assert.Null(play.Scene.Find<OptionsIntro>());
        Assert.Null(play.Scene.Find<AdsControl>());
    }

    [Fact]
    public void Every_round_can_be_started_from_the_menu_for_one_player()
    {
        (string[] Taps, IReadOnlyList<string> Maps)[] panels =
        [
            (["Tanks"], PartySceneNames.TankMaps),
            (["Tanks", "Deathmatch"], PartySceneNames.TankDeathmatches),
            (["Tanks", "Flag"], PartySceneNames.TankFlags),
            (["RacingCar"], PartySceneNames.RaceMaps),
            (["RunAnte"], PartySceneNames.RunMaps),
        ];
        // Games without a map panel take one tap on their name. The others take the taps that open
        // their panel, then the map's name. Battle maps need no tap for the mode, as the tank
        // panel opens on them.
        var ways = PartyGame.All.Where(game => game.Panel == MapPanel.None).Select(game => new[] { game.Name })
            .Concat(panels.SelectMany(panel => panel.Maps.Select(map => panel.Taps.Append(map).ToArray())));

        // Of someone who has said no to the rating prompt, which would cover the menu on the third visit.
        var play = new Driver(Menu, new DriverSetup { Before = app => app.Preferences.SetInt("RateCount", 3) });
        List<string> reached = [];
        foreach (var taps in ways)
        {
            play.Frames(2).TapAll(taps);
            // The scene is read right after the last tap, so a round has to start without delay.
            reached.Add(play.Scene.Name);
            Assert.Equal(1, play.Game.Preferences.GetInt("PlayerNumers"));
            play.Game.Load(Menu);
        }

        // Both lists are sorted and compared whole, so a round that is missing fails the test, and
        // so does one reached by two ways.
        Assert.Equal(PartySceneNames.Rounds.Order(), reached.Order());
    }

    [Fact]
    public void The_menu_ends_any_cup_and_reopens_a_map_panel_once()
    {
        string[] cupKeys = ["NeedBot", "GameMode", "YellowPlayerCount", "RedNewCount", "IsBigTournament", "TournamentLevelCount", "IsCups"];
        var play = new Driver(Menu, new DriverSetup
        {
            Before = app =>
            {
                // Each key gets a value first, so that finding it gone afterwards shows the menu
                // removed it.
                Array.ForEach(cupKeys, key => app.Preferences.SetInt(key, 1));
                app.Menu.isOpenMap = MapPanel.Race;
            },
        });

        play.UntilButton("RaceMap6", 1);
        Assert.DoesNotContain(cupKeys, play.Game.Preferences.Has);
        // The request to open a map panel is used up by this visit; were it kept, the race panel
        // would open on each return to the menu.
        Assert.Equal((1, MapPanel.None), (play.Game.Match.PlayerNumers, play.Game.Menu.isOpenMap));

        Assert.Equal(1, play.Tap("Knockout").Game.Match.GameMode);
        Assert.Equal(0, play.Tap("Back").UntilButton("Tournament", 1).Game.Match.GameMode);
    }

    [Fact]
    public void The_sound_switch_mutes_at_once_and_after_a_restart()
    {
        // The buttons are named after the present state, so tapping SoundOn turns the sound off
        // and SoundOff turns it on again.
        var play = new Driver(Menu).TapAll("Options", "SoundOn", "VibrationOn");
        Assert.Equal(0, play.Game.Audio.Volume);

        play = play.Restart(Menu);
        Assert.Equal(0, play.Game.Audio.Volume);

        play.TapAll("Options", "SoundOff", "VibrationOff");
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((1, 0), (play.Game.Audio.Volume, play.Game.Preferences.GetInt("VibrationCheck", -1)));
    }

    [Fact]
    public void A_watched_video_unlocks_the_pending_game_for_good_and_nothing_else()
    {
        var play = new Driver(Menu, new DriverSetup { Host = new HostSettings { Videos = true } }).Wait(0.5f);

        // A reward for which no game is pending.
        play.Scene.Bridge<Service_party>().CallVideo(VideoOrder.PartyGame);
        Assert.Equal(13, LocksAfterVideo());

        // Skipping the video leaves the menu open and the 13 locks in place.
        play.Tap("Mora/Lock").TapAll("Skip");
        Assert.Equal((Menu, 13), (play.Scene.Name, LocksAfterVideo()));

        play.Tap("Mora/Lock");
        Assert.Equal(12, LocksAfterVideo());

        // The game starts after a restart, so the unlocking was stored and not just held in
        // memory.
        play = play.Restart(Menu).TapAll("Mora");
        Assert.Equal(PartySceneNames.Ghost, play.Scene.Name);

        // Waits for the Home button first, so that the locks are counted with the menu back in
        // view, then gives it two frames to settle.
        int LocksAfterVideo() => play.UntilButton("Home").Frames(2).Scene.All<LockButton>().Count;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rating_prompt_comes_on_the_third_visit_and_once_more_after_later_whatever_the_rating_switch(bool ratingSwitch)
    {
        var play = new Driver(Menu, new DriverSetup { Host = new HostSettings { RatingGate = ratingSwitch } });
        List<string> refusals = [];
        for (var visit = 0; visit < 8; visit++)
        {
            // A visit without the prompt yields null and is noted as a dash. The two prompts fall
            // on visits 3 and 5, offering Later and then NoThanks, and visits 6 to 8 show that the
            // second refusal is final.
            var refusal = play.Frames(3).Buttons.FirstOrDefault(button => button.Name is "Later" or "NoThanks")?.Name;
            refusals.Add(refusal ?? "-");
            (refusal is null ? play : play.Wait(0.4f).Tap(refusal)).Game.Reload();
        }

        Assert.Equal("- - Later - NoThanks - - -", string.Join(' ', refusals));
    }
}
