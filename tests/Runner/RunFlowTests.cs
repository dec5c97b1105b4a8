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
        game.UntilScene(SceneNames.RunnerRun).UntilButton("SaveLife", 60).UntilButton("Restart", 6);
        Assert.True(game.Game.ProtectedPrefs.GetInt(RunnerKeys.Hearts) >= 1);
        game.Wait(0.5f).Tap("Menu").UntilScene(SceneNames.RunnerMenu).Wait(0.5f).Tap("Home").UntilScene(SceneNames.MainUI);
    }

    [Theory]
    [InlineData("Guardian", 2, false, 1)]
    [InlineData("Chasm", 1, false, 0)]
    [InlineData("Bars", 1, true, 0)]
    [InlineData("Rampart", 0, true, 0)]
    public void ARevivedCharacterGetsPastWhatKilledIt(string segment, int hearts, bool videos, int heartsLeft)
    {
        var run = new RunRig([segment], hearts, videos);
        run.Driver.UntilButton("SaveLife", 15).Wait(3).Tap("SaveLife").Until(() => run.State.SaveMe, 5).Wait(6);
        Assert.Equal((false, AnimationState.Run, true, true), (run.State.iDie, run.Animation, run.HasPassedAll, run.Shows("Hud")));
        Assert.Equal(heartsLeft, run.Driver.Restart(SceneNames.RunnerMenu).Game.ProtectedPrefs.GetInt(RunnerKeys.Hearts));
    }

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
        Assert.Contains("510", run.Driver.Texts);
        var saved = run.Driver.Restart(SceneNames.RunnerRun).Game.ProtectedPrefs;
        Assert.Equal((537, hearts, 50.5f),
            (saved.GetInt(RunnerKeys.Coins), saved.GetInt(RunnerKeys.Hearts), saved.GetFloat(RunnerKeys.HighScore)));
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
}
