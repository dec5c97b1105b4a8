/*
 * Checks how speakers keep time and what reaches an audio output. The constructor opens a first
 * scene holding one speaker, and a second, empty scene is there to change to. Recorder stands in
 * for the sound device: it keeps the sounds that were started and not yet stopped, with their
 * latest playback values.
 */
namespace Gambolia.Tests;

public class SpeakerTests
{
    private readonly Sound second = new("Second", 1, _ => { });
    private readonly Speaker speaker = new();
    private readonly Recorder output = new();
    private readonly App app;

    public SpeakerTests()
    {
        app = Sandbox.Open(new SceneDefinition("First", scene => scene.Add(new Entity().With(speaker))), new SceneDefinition("Next", _ => { }));
        speaker.Sound = second;
    }

    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(2, 1, 30)]
    [InlineData(1, 0, 60)]
    public void ASoundLastsByFramesAndIsNeverRenderedWithoutAnOutput(float pitch, float timeScale, int frames)
    {
        (speaker.Pitch, app.Time.Scale) = (pitch, timeScale);
        speaker.Play();
        // All but the last frame are played. At 60 frames a second a sound of length 1 lasts 60
        // frames, at pitch 2 it lasts 30, and a time scale of 0 changes nothing.
        app.Frames(frames - 1);
        speaker.Pause();
        // Two seconds of pause must not use up the one frame that is left.
        app.Seconds(2);
        Assert.False(speaker.IsPlaying);

        speaker.Resume();
        Assert.True(speaker.IsPlaying);
        app.Advance();
        Assert.False(speaker.IsPlaying);
        Assert.False(second.IsRendered);
    }

    [Fact]
    public void ChangesReachALoopUntilItIsDeactivatedAndItReturnsWithItsEntity()
    {
        var music = app.Scene.Add(new Entity()).Add(Speaker.Music(second, 0.5f));
        app.Seconds(3);
        // The loop has been running for three seconds before an output exists, and must still
        // reach it.
        app.Audio.Output = output;
        app.Advance();
        (app.Audio.Volume, music.Pitch) = (0.5f, 2);
        app.Advance();
        // The speaker's volume of 0.5 times the overall 0.5 gives 0.25.
        Assert.Equal(new Playback(0.25f, 2, Loops: true), output.Playing.Values.Single().Playback);

        music.Entity.Active = false;
        // Play on an inactive entity must not reach the output.
        music.Play();
        app.Advance();
        Assert.Empty(output.Playing);

        (music.Entity.Active, music.Muted) = (true, true);
        music.Sound = new Sound("Other", 1, _ => { });
        app.Advance();
        // The loop is back with the entity, now with the new sound. Muting shows as volume 0, not
        // as a missing sound.
        Assert.Equal((music.Sound, new Playback(0, 2, Loops: true)), output.Playing.Values.Single());
    }

    [Fact]
    public void OnlyAOneShotRingsOutAcrossASceneChange()
    {
        List<Sound> played = [];
        var click = new Sound("Click", 1, _ => { });
        app.Audio.Played += played.Add;
        app.Audio.Output = output;
        speaker.Loops = true;
        speaker.Play();
        speaker.PlayOnce(click, 0.5f);
        app.Load("Next");
        app.Frames(5);

        Assert.Equal([second, click], played);
        // The scene change ends the loop, although it was still playing, and leaves the click.
        Assert.Equal((click, new Playback(0.5f)), output.Playing.Values.Single());
    }

    private sealed class Recorder : IAudioOutput
    {
        public Dictionary<long, (Sound Sound, Playback Playback)> Playing { get; } = [];

        public void Start(long id, Sound sound, Playback playback) => Playing.Add(id, (sound, playback));

        public void Change(long id, Playback playback) => Playing[id] = (Playing[id].Sound, playback);

        public void Stop(long id) => Playing.Remove(id);
    }
}
