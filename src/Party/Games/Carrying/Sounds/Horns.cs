/*
 * Synthesizes three horns from one recipe, two filtered saw tones sounding together, which differ
 * in pitch, length and number of toots.
 */
namespace Gambolia.Party;

/// <summary>The street cars' horns.</summary>
internal static class Horns
{
    public static readonly Sound Toot = Horn("Toot", 415, 0.28f, times: 1);
    public static readonly Sound Beeps = Horn("Beeps", 520, 0.12f, times: 2);
    public static readonly Sound Blare = Horn("Blare", 262, 0.45f, times: 1);

    private static Sound Horn(string name, float hertz, float seconds, int times)
    {
        var low = new Tone(Wave.Saw, hertz, seconds) { Attack = 0.01f, Hold = 0.75f, Filter = Filter.Low(1700) };
        // A factor of 1.26 is four semitones, a major third: 415 Hz gets a partner at about 523
        // Hz.
        var high = low with { Hertz = hertz * 1.26f };
        // Toots start 1.4 lengths apart, which leaves a pause: Beeps start 0.168 s apart and sound
        // for 0.12 s.
        return Synth.Effect(name, [.. low.Repeated(times, seconds * 1.4f), .. high.Repeated(times, seconds * 1.4f)]);
    }
}
