namespace Gambolia.Kit;

/// <summary>Makes music out of <see cref="Track"/>s, four beats to the bar. Shorter tracks repeat until the longest is through.</summary>
public static class Tune
{
    /// <summary>The root mean square of every tune, whatever its instruments, so that no game's music is louder than another's.</summary>
    private const float Loudness = 0.076f;

    /// <summary>A few quiet reflections, which put the instruments in a room.</summary>
    private static readonly (float Seconds, float Volume)[] Echoes = [(0.043f, 0.1f), (0.097f, -0.08f), (0.163f, 0.06f), (0.251f, -0.04f)];

    /// <summary>Background music. Notes that ring past the last bar are heard under the first, so there is no seam.</summary>
    public static Sound Loop(string name, float tempo, params Track[] tracks)
    {
        var (seconds, tones) = Arrange(name, tempo, tracks);
        return new Sound(name, seconds, buffer =>
        {
            Synth.Render(buffer, tones, loudness: 1);
            AddRoom(buffer);
            Synth.LevelThroughout(buffer, Loudness);
        })
        {
            IsLoop = true,
        };
    }

    /// <summary>A phrase that is played once and rings out, as loud as an effect.</summary>
    public static Sound Jingle(string name, float tempo, params Track[] tracks) => Synth.Effect(name, Arrange(name, tempo, tracks).Tones);

    private static (float Seconds, IEnumerable<Tone> Tones) Arrange(string name, float tempo, Track[] tracks)
    {
        var bars = tracks.Max(track => track.Bars);
        if (Array.Find(tracks, track => bars % track.Bars != 0) is { } odd)
        {
            throw new FormatException($"\"{name}\" has {bars} bars, which a track of {odd.Bars} does not fill evenly.");
        }

        var barSeconds = 4 * 60 / tempo;
        return (bars * barSeconds, tracks.SelectMany(track => track.Perform(bars, barSeconds)));
    }

    private static void AddRoom(float[] loop)
    {
        float[] dry = [.. loop];
        foreach (var (seconds, volume) in Echoes)
        {
            var delay = Sound.SamplesIn(seconds);
            for (var i = 0; i < dry.Length; i++)
            {
                loop[(i + delay) % loop.Length] += dry[i] * volume;
            }
        }
    }
}
