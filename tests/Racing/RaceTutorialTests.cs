/*
 * Covers the lessons a new player meets, both the prompts that can appear in any first race and
 * the longer tutorial race. The tests walk through the steps in order, since each prompt waits for
 * its own key, and read progress from the tutorial preference, the racer's pace and the time
 * scale. Prompts hold only the player's mover, whereas the tutorial race's lessons stop time
 * itself. Pausing, restarting and finishing are then checked against these held states.
 */
using Gambolia.Kit;
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class RaceTutorialTests
{
    public static TheoryData<string> Scenes => [.. RaceLevels.All.Select(level => level.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Any_race_may_be_the_first_and_its_opponents_run_on_while_the_player_waits_at_the_prompts(string scene)
    {
        var race = new Race(scene, firstRace: true);

        // Only the tutorial race can be paused while its lessons run, and a pause button that cannot be pressed shows no key.
        race.Driver.Until(() => race.Preferences.Tutorial == TutorialStep.Lane, 7);
        // Single throws unless exactly one button has this name. The local function below reads
        // the button afresh at each call, so it can be used before and after the lessons.
        var pause = race.Driver.Scene.All<Button>().Single(button => button.Name == "Pause");
        bool[] PauseAndItsKey() => [pause.Enabled, pause.Children.Single(child => child.Name == KeyCaps.Name).Active];
        var pausable = scene == RaceSceneNames.Tutorial;
        Assert.Equal([pausable, pausable], PauseAndItsKey());
        (TutorialStep Step, Key Wrong, Key Right)[] prompts =
            [(TutorialStep.Lane, Key.Up, Key.Left), (TutorialStep.Jump, Key.Space, Key.Up), (TutorialStep.Push, Key.Right, Key.Space)];
        foreach (var (step, wrong, right) in prompts)
        {
            // A wrong key must leave the step unchanged. The first prompt is held for 20 seconds
            // to give the opponents time to build the lead measured at the end.
            race.Driver.Until(() => race.Preferences.Tutorial == step, 7).Press(wrong).Wait(step == TutorialStep.Lane ? 20 : 4);
            Assert.Equal((step, 0f), (race.Preferences.Tutorial, race.Mover.Pace));
            race.Driver.Press(right).Frames(3);
        }

        race.Driver.Wait(0.3f);
        Assert.Equal((TutorialStep.Done, false, 0), (race.Preferences.Tutorial, race.Game.IsFirstRaceTutorial, race.Detector.CarHitValue));
        Assert.Equal([true, true], PauseAndItsKey());

        // Only the player's racer waits at the prompts. Where the finishers are counted, no opponent gets more than half a lap ahead.
        var leads = race.Find<OpponentChooser>().Chosen.Select(rival => (rival.Mover.Progress - race.Mover.Progress) / race.Mover.Path.Length).ToList();
        // The lead is a fraction of a lap. The comparison works both ways: a lead of 0.3 is
        // required to be in range where finishers are counted, and would fail the test where they
        // are not.
        Assert.All(leads, lead => Assert.Equal(RaceLevels.OfScene(scene)!.CountsFinishers, lead is > 0.1f and <= 0.46f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorial_race_can_be_finished_and_leads_to_the_first_level(bool firstRace)
    {
        var race = new Race(RaceSceneNames.Tutorial, firstRace: firstRace);
        var (fastest, slowest, typed) = (0f, 1f, false);
        race.Driver.Advanced += () =>
        {
            fastest = Math.Max(fastest, race.Mover.Speed);
            // A stopped clock is left out, so the result is the slowest motion and not a pause.
            slowest = race.Game.Time.Scale > 0 ? Math.Min(slowest, race.Game.Time.Scale) : slowest;
            // The texts are searched on one frame in thirty only, and a single sighting is
            // remembered.
            typed |= race.Game.Time.Frame % 30 == 0 && race.Driver.Texts.Contains("ENJOY THE RACE!");
        };
        Assert.True(race.Driver.Autoplay(60));
        Assert.Equal((100f, 0.5f, true), (fastest, slowest, typed));
        race.Driver.Wait(0.5f).Press(Key.Enter).UntilScene("Level1");
        Assert.False(race.Game.IsFirstRaceTutorial);
    }

    [Fact]
    public void A_lesson_holds_through_a_pause_and_stays_open_without_stock()
    {
        var race = new Race(RaceSceneNames.Tutorial);
        var lessons = race.Find<SwipeCS_Tutorial>();
        // The Left key falls inside the pause and must not answer the lesson. Resuming has to
        // bring back the lesson's own time scale of 0, not 1.
        race.Driver.Wait(3.1f).Press(Key.Escape).Press(Key.Left).Wait(0.2f).Press(Key.Escape);
        Assert.Equal((Lesson.Lanes, 0f), (lessons.HelpNumber, race.Game.Time.Scale));

        // With the stock emptied before the boost lesson is reached, the lesson must still open
        // and say so.
        race.Preferences.SetInt(RaceKeys.BoostStock, 0);
        race.Driver.Press(Key.Left).Wait(3.2f).Press(Key.Up).Wait(0.2f);
        Assert.Equal(Lesson.Boost, lessons.HelpNumber);
        Assert.Contains("No boost left", race.Driver.Texts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_tutorial_that_was_left_early_begins_again(float leftAfter)
    {
        var race = new Race(RaceSceneNames.Tutorial, firstRace: true);
        race.Driver.Wait(leftAfter).Press(Key.Escape).Wait(0.5f);

        // The training race is left from its end screen only.
        Assert.Equal(["Resume", "Restart"], race.Driver.Buttons.Select(button => button.Name));
        race.Driver.Tap("Restart").Wait(7.5f);
        // Back at the first prompt with the racer held again: progress made before the restart is
        // not kept.
        Assert.Equal((TutorialStep.Lane, true), (race.Preferences.Tutorial, race.Mover.IsPaused));
    }
}
