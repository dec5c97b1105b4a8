using Gambolia.Desktop;

namespace Gambolia.Playtest;

/// <summary>
/// Writes what the speakers would play to a WAV file, frame by frame in game time, through the same mixer as the program.
/// Sounds are rendered as they start, so that in a run faster than real time each is heard on its frame.
/// </summary>
internal sealed class Recorder : IAudioOutput, IDisposable
{
    private const int HeaderLength = 44;

    private readonly Mixer mixer = new();
    private readonly float[] frame = new float[Mixer.SampleRate / Clock.FramesPerSecond];
    private readonly BinaryWriter file;

    public Recorder(string path, Driver driver)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new BinaryWriter(File.Create(path));
        file.Write(new byte[HeaderLength]);
        driver.Runtime.PlayThrough(this);
        driver.Advanced += WriteFrame;
    }

    public void Start(long id, Sound sound, Playback playback)
    {
        _ = sound.Samples;
        mixer.Start(id, sound, playback);
    }

    public void Change(long id, Playback playback) => mixer.Change(id, playback);

    public void Stop(long id) => mixer.Stop(id);

    /// <summary>Fills in the header, mono 32-bit floats, now that the length is known.</summary>
    public void Dispose()
    {
        var data = (int)file.BaseStream.Length - HeaderLength;
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        file.Write(data + HeaderLength - 8);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)3);
        file.Write((short)1);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)(8 * sizeof(float)));
        file.Write("data"u8);
        file.Write(data);
        file.Dispose();
    }

    private void WriteFrame()
    {
        mixer.Mix(frame);
        foreach (var sample in frame)
        {
            file.Write(sample);
        }
    }
}
