/*
 * Records up to twelve seconds of a scene's sound and measures it. A scene for which Autopilot.For
 * returns a pilot is played by it, and any other just runs. The samples are then checked for
 * length, average loudness, gaps and the share of them above the mixer's knee.
 */
using Gambolia.Crossing;
using Gambolia.Desktop;

namespace Gambolia.Tests;

/// <summary>What the speakers play on the main screen, in each game's menu and in a round of each game.</summary>
public class EveryMixTests
{
    private const float Seconds = 12;
    private const int Block = Mixer.SampleRate / 20;

    public static TheoryData<string> Scenes =>
    [
        "MainUI", "Intro", "menu", "DogSplash", "DogMenu", "QuibMainMenu", "menu_paoku", "Game_animal",
        "TankMap1", "ChikkenGame", "BankGame", "RaceMap1", "RunMap1", "ColorDash", "Ghost",
        "SeaBattle", "Ninja", "Sumo", "BomberGame", "BoxGame", "Bumpercar", "Soccer",
        "Level1", "SampleScene", "Paoku", "GamePlayanimal",
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachSceneSoundsWithoutPauseAtTheLoudnessOfTheOthersAndWithinTheLimiter(string scene)
    {
        // The crossing's first levels are over in a few seconds.
        var driver = new Driver(scene, new DriverSetup { Before = app => app.Preferences.SetInt(LevelController.LevelKey, 6) });
        var recorder = new Recorder(driver);
        if (Autopilot.For(driver.Scene) is { } pilot)
        {
            driver.Autoplay(Seconds, pilot);
        }
        else
        {
            driver.Wait(Seconds);
        }

        var mix = recorder.Samples;
        var level = Decibels(Math.Sqrt(mix.Average(sample => sample * sample)));
        var silence = mix.Chunk(Block).Select(block => Math.Sqrt(block.Average(sample => sample * sample)) < 0.001).ToList();
        // Run counts the quiet blocks in a row and drops to 0 at a loud one, while Longest keeps
        // the maximum: quiet, quiet, loud, quiet gives 2. A block lasts 50 ms, so five in a row,
        // 250 ms, still pass.
        var longestSilence = silence.Aggregate((Run: 0, Longest: 0), (seen, quiet) => quiet ? (seen.Run + 1, Math.Max(seen.Longest, seen.Run + 1)) : (0, seen.Longest)).Longest;

        Assert.True(mix.Count > Mixer.SampleRate * 5, $"{scene} lasted {mix.Count / Mixer.SampleRate} s");
        Assert.InRange(level, -25, -17);
        Assert.InRange(longestSilence * Block, 0, Mixer.SampleRate / 4);
        Assert.InRange(mix.Count(sample => Math.Abs(sample) > Mixer.Knee) / (double)mix.Count, 0, 0.0005);
    }

    /// <summary>
    /// Full scale is 0 dB and an rms of 0.1 is -20; total silence gives negative infinity, which
    /// falls outside the accepted range.
    /// </summary>
    private static double Decibels(double rms) => 20 * Math.Log10(rms);
}
