namespace Gambolia.Engine;

/// <summary>What makes sounds audible. It is told of changes at the end of each frame, and never answers back.</summary>
public interface IAudioOutput
{
    /// <summary>Begins a sound. One that does not loop ends by itself, without a <see cref="Stop"/>.</summary>
    void Start(long id, Sound sound, Playback playback);

    void Change(long id, Playback playback);

    void Stop(long id);
}
