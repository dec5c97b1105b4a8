namespace Gambolia.Engine;

/// <summary>One playing of a sound, as the frames see it.</summary>
internal record struct Voice(long Id, Sound Sound, Playback Playback)
{
    /// <summary>The speaker whose settings the voice follows, if any.</summary>
    public Speaker? Speaker { get; set; }

    /// <summary>The volume that a one-shot was given, on top of its speaker's. Null for a speaker's own sound.</summary>
    public float? OneShotVolume { get; init; }

    /// <summary>Seconds of the sound that have gone by.</summary>
    public double Position { get; set; }

    /// <summary>What the output was last told; null while it does not know of the voice.</summary>
    public Playback? Sent { get; set; }
}
