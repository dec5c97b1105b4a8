namespace Gambolia.Desktop;

/// <summary>Lets a second app share an output. Each app numbers its sounds from 1, so this one's are passed on below zero.</summary>
internal sealed class OverlayOutput(IAudioOutput shared) : IAudioOutput
{
    public void Start(long id, Sound sound, Playback playback) => shared.Start(-id, sound, playback);

    public void Change(long id, Playback playback) => shared.Change(-id, playback);

    public void Stop(long id) => shared.Stop(-id);
}
