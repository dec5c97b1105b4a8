namespace Gambolia.Engine;

/// <summary>How a sound is being played. A pitch of 2 is an octave up and twice as fast.</summary>
public readonly record struct Playback(float Volume = 1, float Pitch = 1, bool Loops = false, bool Paused = false);
