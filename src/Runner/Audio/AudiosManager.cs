namespace Gambolia.Runner;

/// <summary>Plays the runner's sounds by name. Muting the music silences them too, as it does while the character is dead.</summary>
public sealed class AudiosManager : RunnerBehaviour
{
    private const int CopRow = 4;

    private bool svalue;

    public required IReadOnlyList<SoundGroup> musicClips { get; init; }

    public required Speaker sourcebg { get; init; }

    public bool isMainMenu { get; init; }

    public void PlayingSound(string soundName)
    {
        for (var i = 0; i < musicClips.Count && !sourcebg.Muted; i++)
        {
            if (musicClips[i] is var row && row.soundName == soundName)
            {
                if (soundName == SoundNames.Cop)
                {
                    sourcebg.PlayOnce(musicClips[CopRow].audioClip, row.volume);
                }
                else
                {
                    App.Audio.Play(row.audioClip, row.volume);
                }

                return;
            }
        }
    }

    /// <summary>Applies the stored sound switch to the music, the scene's other speakers and the clicks of its buttons.</summary>
    public void ApplySetting()
    {
        Saved.Ensure(RunnerKeys.Mute, 1);
        svalue = Saved.GetInt(RunnerKeys.Mute) != 0;
        sourcebg.Muted = !svalue;
        foreach (var node in Scene.Roots.SelectMany(root => root.Below<Behaviour>()).ToList())
        {
            if (node is Speaker rate && rate != sourcebg)
            {
                rate.Enabled = svalue;
            }
            else if (node is ButtonFeel button)
            {
                button.Sound = svalue ? Sfx.Click : null;
            }
        }
    }

    protected override void OnCreate()
    {
        Publish<AudiosManager>();
        ApplySetting();
    }

    protected override void OnFrame()
    {
        if (!isMainMenu)
        {
            sourcebg.Muted = !svalue || State.iDie;
        }
    }
}
