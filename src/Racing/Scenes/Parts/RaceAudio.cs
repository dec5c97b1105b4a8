namespace Gambolia.Racing;

/// <summary>Templates of the entities through which the rules switch a sound on and off.</summary>
public static class RaceAudio
{
    /// <summary>An inactive entity that sounds from the moment it is activated.</summary>
    public static Entity WhenActive(Sound sound, bool loops = false, float volume = 1) =>
        new Entity(sound.Name).Hidden().With(new Speaker { Sound = sound, Loops = loops, Volume = volume, PlaysOnEnable = true });
}
