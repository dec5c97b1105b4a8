/*
 * Follows the race's screens: pause, failure, revive and the cash panels. The tests drive a Race
 * by keys, taps and staged hits, then compare the manager's current screen with the time scale,
 * because a screen that stops the race must also hand time back when it closes. Rewards from
 * videos go through a shared helper that waits for the host's dialog to open and close. Most tests
 * first clear the road, which also runs the race up to the play screen.
 */
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class RaceScreenTests
{
    [Fact]
    public void A_pause_stops_the_race_and_a_quick_one_leaves_it_running()
    {
        var race = new Race("Level1");
        race.Driver.Press(Key.Escape);
        // Escape does nothing before the play screen shows.
        Assert.False(race.Manager.Pause_Screen);

        // The second Escape undoes the first before the pause can settle, so time must be back at
        // 1.
        race.OnAnEmptyRoad().Driver.Press(Key.Escape).Press(Key.Escape).Wait(1);
        Assert.Equal((RaceScreen.Play, 1f), (race.Manager.Current, race.Game.Time.Scale));

        race.Driver.Tap("Pause").Wait(0.5f);
        var place = race.Mover.Distance;
        race.Driver.Wait(1);
        Assert.Equal(place, race.Mover.Distance);
        race.Driver.Tap("Menu").UntilScene(RaceSceneNames.Menu);
        // Leaving from a pause has to restore the time scale, or the menu would start frozen.
        Assert.Equal(1, race.Game.Time.Scale);
    }

    [Fact]
    public void A_tired_dog_fails_three_seconds_later_with_one_sound()
    {
        var race = new Race("Level3").OnAnEmptyRoad();
        var sounds = 0;
        race.Game.Audio.Played += sound => sounds += sound == RaceSounds.Tired ? 1 : 0;
        race.Driver.Feed.KeyDown(Key.Space);
        // Running out of stamina and failing are two stages. At 2.9 seconds the failed screen must
        // still be absent; the longer wait below also shows that the sound does not repeat.
        race.Driver.Until(() => race.Preferences.FailedReason == FailReason.OutOfStamina, 60).Wait(2.9f);
        Assert.False(race.Manager.Level_Failed_Screen);
        race.Driver.Wait(6);
        Assert.Contains("狗累了!", race.Driver.Texts);
        Assert.Equal((FailReason.Tired, 1, 0f), (race.Preferences.FailedReason, sounds, race.Game.Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tenth_hit_crashes_and_without_a_revive_the_race_is_lost(bool videos)
    {
        var race = new Race("Level1", videos: videos).OnAnEmptyRoad();
        race.HitHurdles(9);
        Assert.True(race.Preferences.IsOn(RaceKeys.LowHealth) && race.Game.IsRaceOpen);
        race.HitHurdles(1);
        Assert.Equal("Crash Camera", race.Game.Screen.Viewer!.Name);

        race.Driver.Wait(5.1f);
        // A host with videos offers a revive first, one without goes straight to failure, and time
        // stands still in both cases.
        Assert.Equal((videos ? RaceScreen.Revive : RaceScreen.Failed, 0f), (race.Manager.Current, race.Game.Time.Scale));
        race.Driver.UntilButton("Retry");
        Assert.Contains("低血量!", race.Driver.Texts);
    }

    [Fact]
    public void Videos_revive_heal_and_refresh_the_racer()
    {
        var race = new Race("Level1", videos: true).OnAnEmptyRoad();
        race.HitHurdles(10);
        race.Driver.UntilButton("Watch").Wait(0.5f);
        Watch(race, "Watch");
        race.Driver.Wait(2);
        Assert.Equal((RaceScreen.Play, 0, true), (race.Manager.Current, race.Detector.CarHitValue, race.Game.IsRaceOpen));
        // The view must return from the crash camera and the racer must be moving again, not
        // merely be healed.
        Assert.True(race.Mover.Speed > 25 && race.Game.Screen.Viewer == race.Driver.Scene.MainCamera);

        // One new hit gives the blood button something to heal, as the revive has already cleared
        // the count.
        race.HitHurdles(1);
        Watch(race, "BloodButton");
        Assert.Equal(0, race.Detector.CarHitValue);
        race.Stamina.Fill = 0.2f;
        Watch(race, "EnergButton");
        // The tolerance leaves room for stamina that drains again in the frames after the video.
        Assert.Equal(1, race.Stamina.Fill, 0.01f);
    }

    [Fact]
    public void Cash_is_banked_once_whichever_panels_show()
    {
        var race = new Race("Level1").OnAnEmptyRoad();
        race.Preferences.SetInt(RaceKeys.TotalCash, 100);
        race.Preferences.SetInt(RaceKeys.CurrentCash, 1234);
        race.Manager.ShowLevelFailedObjects();
        race.Driver.Wait(4);
        Assert.Contains("1334", race.Driver.Texts);
        race.Manager.ShowLevelCompleteObjects();
        race.Driver.Wait(4);
        // 100 and 1234 make 1334. Banking again with the second panel would give 2568.
        Assert.Equal(1334, race.Preferences.GetInt(RaceKeys.TotalCash));
    }

    private static void Watch(Race race, string button)
    {
        // Two frames let the dialog open. After it closes, three more let the reward reach the
        // racer before the caller looks.
        race.Driver.Tap(button).Frames(2);
        Assert.True(race.Driver.Runtime.Host.HasDialog);
        race.Driver.Until(() => !race.Driver.Runtime.Host.HasDialog, 20).Frames(3);
    }
}
