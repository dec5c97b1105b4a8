/*
 * Feeds the mixer sounds of one constant value and reads the samples it puts out, so that a click,
 * a gap or too loud a sum shows up as a number. Steady makes such sounds and Mix draws a given
 * time of output from the mixer. xUnit creates the class anew for each test case, so no voices
 * carry over.
 */
using Gambolia.Desktop;

namespace Gambolia.Tests;

public class MixerTests
{
    private static readonly Playback Looping = new(Loops: true);

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void PitchSetsHowLongASoundLasts(float pitch)
    {
        mixer.Start(1, Steady(0.5f), new Playback(Pitch: pitch));

        // Counts the samples above half the level and turns them into seconds: 0.2 at pitch 0.5
        // and 0.05 at pitch 2.
        Assert.Equal(0.1 / pitch, Mix(0.5f).Count(sample => sample > 0.25f) / (double)Mixer.SampleRate, tolerance: 0.005);
    }

    [Fact]
    public void StartingChangingPausingAndStoppingNeverClick()
    {
        (Action Act, float Level)[] steps =
        [
            (() => mixer.Start(1, Steady(0.5f), Looping), 0.5f),
            (() => mixer.Change(1, Looping with { Volume = 0.4f }), 0.2f),
            (() => mixer.Paused = true, 0),
            (() => mixer.Paused = false, 0.2f),
            (() => mixer.Change(1, Looping with { Paused = true }), 0),
            (() => mixer.Change(1, Looping), 0.5f),
            (() => mixer.Stop(1), 0),
        ];
        // The leading 0 makes the very first start count as a step from silence.
        List<float> heard = [0];
        foreach (var (act, level) in steps)
        {
            act();
            // 0.15 seconds is longer than the sound, so the seam of the loop is heard too.
            heard.AddRange(Mix(0.15f));
            Assert.Equal(level, heard[^1], tolerance: 0.001f);
        }

        // At no more than 0.002 between neighbours, a rise from 0 to 0.5 takes at least 250
        // samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    /// <summary>
    /// Fifty starts of one sound are heard as one, and fifty different sounds as VoiceLimit of
    /// them; loud ones are held at 0.7 rather than summed.
    /// </summary>
    [Theory]
    [InlineData(true, 0.01f, 0.01f)]
    [InlineData(false, 0.01f, 0.01f * Mixer.VoiceLimit)]
    [InlineData(false, 0.8f, 0.7f)]
    public void ACrowdOfSoundsIsKeptInBounds(bool allTheSame, float level, float expected)
    {
        var same = Steady(level);
        for (var id = 0; id < 50; id++)
        {
            // Steady returns a new object each time, so equal samples in separate sounds still
            // count as different sounds.
            mixer.Start(id, allTheSame ? same : Steady(level), new Playback(Volume: 1));
        }

        var heard = Mix(0.05f);
        Assert.Equal(expected, heard[^1], tolerance: 0.002f);
        Assert.InRange(heard.Max(), 0, Mixer.Ceiling);
    }

    [Fact]
    public void MusicIsRenderedInTheBackgroundAndOutlastsAFloodOfEffects()
    {
        using var mayFinish = new ManualResetEventSlim();
        var tune = new Sound("Slow", 0.1f, buffer =>
        {
            // Holds the rendering back until the silence has been checked; the time limit keeps a
            // failing test from hanging.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(buffer, 0.5f);
        });
        mixer.Start(0, tune, Looping);
        for (var id = 1; id < 50; id++)
        {
            mixer.Start(id, Steady(0), new Playback(Volume: 1));
        }

        Assert.Equal(0, Mix(0.05f).Max());
        mayFinish.Set();
        // Rendering ends on another thread at no fixed moment, so the output is polled until the
        // tune comes through.
        Assert.True(SpinWait.SpinUntil(() => Mix(0.05f)[^1] > 0.49f, TimeSpan.FromSeconds(30)));
    }

    /// <summary>A tenth of a second of one value, already rendered, in which any step is the mixer's doing.</summary>
    private static Sound Steady(float level)
    {
        var sound = new Sound("Steady", 0.1f, buffer => Array.Fill(buffer, level)) { IsLoop = true };
        // Reading Samples renders the sound now; otherwise the mixer could begin with silence
        // while it waits for it.
        _ = sound.Samples;
        return sound;
    }

    private float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Mix(output);
        return output;
    }
}
