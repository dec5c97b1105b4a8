namespace Gambolia.Runner;

/// <summary>A row of the sound table.</summary>
public sealed record SoundGroup(string soundName, Sound audioClip, float volume = 0.75f);
