/*
 * Checks written music by the sound it renders. Sine tones let AssertPitches read each second's
 * pitch as a count of upward zero crossings, within 3. Miswritten scores must throw, and a loop
 * must pass SoundCheck.
 */
using Gambolia.Kit;

namespace Gambolia.Tests;

public class SynthTests
{
    private static readonly Instrument Whistle = new((hertz, seconds) => [new Tone(Wave.Sine, hertz, seconds) { Hold = 1 }]);

    [Fact]
    public void NotesRestsAndHoldsFallOnTheirBeats()
    {
        // At tempo 60 a beat lasts one second, and a bar's four beats are shared among its tokens:
        // the second bar's hold and Bb3 take two each, so C#5 sounds for four seconds in all.
        var melody = Tune.Jingle("Melody", tempo: 60, Track.Notes(Whistle, "A4 . C#5 - | - Bb3"));
        var bass = Tune.Jingle("Bass", tempo: 60, Track.Chords(Whistle, "Am C", "1 3 5 8", octave: 3));

        AssertPitches([440, 0, 554, 554, 554, 554, 233, 233], melody);
        AssertPitches([110, 131, 165, 220, 131, 165, 196, 262], bass);
    }

    [Theory]
    [InlineData("C4 D4 E4 F4 G4")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C4 | D4 | E4")]
    public void AMiswrittenTuneIsRefused(string notes) => Assert.Throws<FormatException>(() =>
        Tune.Loop("Wrong", 120, Track.Notes(Whistle, notes), Track.Beat(Drum.Kick, "x|x|x|x")));

    [Fact]
    public void ALoopHasNoSeamThoughItsPitchesDoNotFitItsLength()
    {
        // 70.5 Hz makes 35.25 cycles in 0.5 s, and the second tone runs from 0.45 to 0.65 s, past
        // the loop's end.
        var hum = Synth.Loop("Hum", 0.5f,
            new Tone(Wave.Sine, 70.5f, 0.5f) { Vibrato = new(4.7f, 0.1f), Tremolo = new(8.5f, 0.4f), Filter = Filter.Low(70) },
            new Tone(Wave.Sine, 91, 0.2f) { Delay = 0.45f, Hold = 0.5f });

        Assert.Empty(SoundCheck.Faults(hum));
    }

    /// <summary>Counts the upward zero crossings in each second.</summary>
    private static void AssertPitches(int[] expected, Sound sound) => Assert.Equal(
        expected,
        sound.Samples.ToArray().Chunk(Sound.SampleRate).Select(second => second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0))),
        (wanted, found) => Math.Abs(wanted - found) <= 3);
}
