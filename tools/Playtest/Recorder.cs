using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>
/// Hears what the speakers would play, frame by frame in game time, through the same mixer as the program.
/// Sounds are rendered as they start, so that in a run faster than real time each is heard on its frame.
/// </summary>
public sealed class Recorder : IAudioOutput
{
    private readonly Mixer mixer = new();
    private readonly float[] frame = new float[Mixer.SampleRate / Clock.FramesPerSecond];

    public Recorder(Driver driver)
    {
        driver.Runtime.PlayThrough(this);
        driver.Advanced += () =>
        {
            mixer.Mix(frame);
            Samples.AddRange(frame);
        };
    }

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>.</summary>
    public List<float> Samples { get; } = [];

    public void Start(long id, Sound sound, Playback playback)
    {
        _ = sound.Samples;
        mixer.Start(id, sound, playback);
    }

    public void Change(long id, Playback playback) => mixer.Change(id, playback);

    public void Stop(long id) => mixer.Stop(id);

    /// <summary>Writes a WAV file of mono 32-bit floats.</summary>
    public void Save(string path)
    {
        const int HeaderLength = 58;
        var data = Samples.Count * sizeof(float);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(data + HeaderLength - 8);
        file.Write("WAVEfmt "u8);
        file.Write(18);
        file.Write((short)3);
        file.Write((short)1);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)(8 * sizeof(float)));
        file.Write((short)0);
        file.Write("fact"u8);
        file.Write(4);
        file.Write(Samples.Count);
        file.Write("data"u8);
        file.Write(data);
        foreach (var sample in Samples)
        {
            file.Write(sample);
        }
    }
}
