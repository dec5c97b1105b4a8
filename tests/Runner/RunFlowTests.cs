/*
 * Follows a run through its stages: menu, loading, death, the offer to go on, game over and back.
 * A death comes from a deadly segment or from setting iDie directly, a couple of frames after the
 * start. From there the tests time when SaveLifeOffer and GameOver appear, and read hearts and
 * coins from the protected preferences. Other tests cover the pause and the sound switch.
 */
using Gambolia.Runner;
using Gambolia.Shell;

namespace Gambolia.Tests.Runner;

public class RunFlowTests
{
    [Fact]
    public void ANewPlayersIdleRunIsOfferedItsHeartAndEnds()
    {
        var game = new Driver(SceneNames.MainUI).Wait(1).Tap("Runner").Tap("Start")
            .UntilScene(SceneNames.RunnerMenu).Wait(0.5f).Press(Key.Enter);
        Assert.Contains(game.Texts, text => text.StartsWith("加载中 ", StringComparison.Ordinal));
        game.UntilScene(SceneNames.RunnerRun).UntilButton("SaveLife", 60);

        // The offer ends by its button or its countdown.
        Assert.Equal(["SaveLife"], game.Buttons.Select(button => button.Name));
        game.UntilButton("Restart", 6);
        Assert.True(game.Game.ProtectedPrefs.GetInt(RunnerKeys.Hearts) >= 1);
        game.Wait(0.5f).Tap("Menu").UntilScene(SceneNames.RunnerMenu).Wait(0.5f).Tap("Home").UntilScene(SceneNames.MainUI);
    }

    /// <summary>
    /// A revival takes a heart even when videos are on, as Bars shows with 1 to 0. Without a heart
    /// the video alone revives, and the count stays at 0.
    /// </summary>
    [Theory]
    [InlineData("Guardian", 2, false, 1)]
    [InlineData("Chasm", 1, false, 0)]
    [InlineData("Bars", 1, true, 0)]
    [InlineData("Rampart", 0, true, 0)]
    public void ARevivedCharacterGetsPastWhatKilledIt(string segment, int hearts, bool videos, int heartsLeft)
    {
        var run = new RunRig([segment], hearts, videos);
        // The tap after 3 s falls within the five-second offer. The 6 s at the end outlast the
        // four-second shield, so the character must be running unprotected again.
        run.Driver.UntilButton("SaveLife", 15).Wait(3).Tap("SaveLife").Until(() => run.State.SaveMe, 5).Wait(6);
        Assert.Equal((false, AnimationState.Run, true, true), (run.State.iDie, run.Animation, run.HasPassedAll, run.Shows("Hud")));
        Assert.Equal(heartsLeft, run.Driver.Restart(SceneNames.RunnerMenu).Game.ProtectedPrefs.GetInt(RunnerKeys.Hearts));
    }

    /// <summary>
    /// A switch of 7 counts as off, like 0. A heart or a switch of 1 brings the offer, which delays
    /// the game over by 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 7, 0)]
    [InlineData(0, 1, 5)]
    [InlineData(2, 0, 5)]
    public void GameOverComesAfterAnyOfferAndPaysOnce(int hearts, int videoSwitch, float delay)
    {
        var run = new RunRig(hearts: hearts, saved: saved => saved.SetInt(RunnerKeys.Coins, 500));
        run.Driver.Frames(2).Game.GlobalValue_paoku.VideoAppear = videoSwitch;
        (run.State.coin, run.State.Distance, run.State.iDie) = (37, 50.5f, true);
        Assert.Equal(delay, run.TimeUntil(() => run.Shows("GameOver")), 0.1f);

        run.Driver.Wait(11);
        Assert.Equal(2, run.Driver.Scene.Find("GameOver")!["Panel"].Children.Count(child => child is { Name: "Star", Active: true }));
        // The distance is shown in tens after rounding up, so 50.5 becomes 51 and then 510; the
        // best distance is saved unrounded.
        Assert.Contains("510", run.Driver.Texts);
        var saved = run.Driver.Restart(SceneNames.RunnerRun).Game.ProtectedPrefs;
        // The run's 37 coins are added once, 500 + 37, although the dialog stayed open for 11 s.
        Assert.Equal((537, hearts, 50.5f),
            (saved.GetInt(RunnerKeys.Coins), saved.GetInt(RunnerKeys.Hearts), saved.GetFloat(RunnerKeys.HighScore)));
    }

    [Theory]
    [InlineData(1, false, "SaveLifeOffer", "SaveLife", 5)]
    [InlineData(0, true, "SaveLifeOffer", "SaveLife", 5)]
    [InlineData(0, false, "GameOver", "Restart", 0)]
    public void WhatFollowsADeathIsSeenFromItsFirstFrameForItsWholeCountdown(int hearts, bool videos, string dialog, string button, float seconds)
    {
        var run = new RunRig(hearts: hearts, videos: videos);
        run.Driver.Frames(2);
        run.State.iDie = true;
        run.Driver.Until(() => run.Shows(dialog), 1);

        var panel = run.Driver.Scene.Find(dialog)!["Panel"];
        Assert.Contains(run.Driver.Buttons, found => found.Name == button);
        // The opacity is read in the frame in which the dialog is first found, so a fade that
        // begins at 0 would fail.
        Assert.InRange(Opacity(panel), 0.1f, 1);
        Assert.Equal(seconds, run.TimeUntil(() => run.Shows("GameOver")), 0.02f);
    }

    [Fact]
    public void AVideoThatEndsAfterTheGameOverHasBegunRevivesNothingAndTakesNoHeart()
    {
        var run = new RunRig(hearts: 1, videos: true);
        run.Driver.Frames(2);
        run.State.iDie = true;
        // The countdown takes Clock.Tick / 5 off the fill per frame, so waiting for 2.5 times that
        // leaves about two frames for the tap.
        var ring = run.Driver.Until(() => run.Shows("SaveLifeOffer"), 1).Scene.Find<GameControll>()!.sl;
        // The save button, pressed in the frame in which the countdown runs out.
        run.Driver.Until(() => ring.Fill <= 2.5f * Clock.Tick / 5, 6).Tap("SaveLife");
        Assert.True(run.Driver.Runtime.Host.HasDialog);

        run.Driver.Wait(4);
        Assert.Equal((1, true, true), (run.Saved.GetInt(RunnerKeys.Hearts), run.State.iDie, run.Shows("GameOver")));
    }

    [Fact]
    public void APauseHoldsAJumpAndDoesNotFollowIntoTheMenu()
    {
        var run = new RunRig();
        run.Driver.Wait(0.5f).Press(Key.Up).Wait(0.1f).Tap("Pause").Frames(1);
        var held = run.Position;
        run.Driver.Press(Key.Left).Wait(1);
        Assert.Equal(held, run.Position);

        run.Driver.Press(Key.Enter).Wait(0.1f);
        // Left was pressed during the pause. X has to stay 0, so the press must be neither obeyed
        // nor kept for later.
        Assert.True(run.Position.Y > held.Y && run.Position.X == 0);
        run.Driver.Tap("Pause").Wait(0.5f).Tap("Menu").UntilScene(SceneNames.RunnerMenu).Wait(2);
        Assert.Equal(AnimationState.Idle, run.Driver.Scene.Find<AnimationManager>()!.animationState);
    }

    [Fact]
    public void WithTheSoundOffNothingButTheMutedMusicStarts()
    {
        var run = new RunRig(["Hurdles"], saved: saved => saved.SetInt(RunnerKeys.Mute, 0));
        run.Driver.Press(Key.Up).Wait(1).Tap("Pause").Wait(0.5f).Tap("Continue").UntilButton("Restart", 15).Wait(2);
        Assert.Empty(run.Sounds);
        Assert.True(run.Driver.Scene.Find<AudiosManager>()!.sourcebg.Muted);
    }

    private static float Opacity(Entity entity)
    {
        // Opacities multiply up the tree: 0.5 inside 0.5 is seen as 0.25.
        var opacity = 1f;
        for (var at = entity; at is not null; at = at.Parent)
        {
            opacity *= at.Opacity;
        }

        return opacity;
    }
}
