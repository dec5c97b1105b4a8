namespace Gambolia.Kit;

/// <summary>One layer of a sound: a wave that rises, holds and fades to nothing within its seconds.</summary>
public sealed record Tone(Wave Wave, float Hertz, float Seconds)
{
    /// <summary>The pitch to glide to by the end.</summary>
    public float? To { get; init; }

    /// <summary>A pitch to pass a third of the way, for the arch of a bark or a cluck.</summary>
    public float? Via { get; init; }

    /// <summary>Relative to the other layers; the whole sound is levelled afterwards.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Seconds to reach full volume.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>The fraction of the time after the attack spent at full volume: 0 is struck, 0.8 is blown.</summary>
    public float Hold { get; init; }

    /// <summary>Seconds from the start of the sound to the start of this layer.</summary>
    public float Delay { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    public Filter? Filter { get; init; }

    public static Tone Noise(float seconds, Filter filter) => new(Wave.Noise, 1, seconds) { Filter = filter };

    /// <summary>This tone several times, <paramref name="every"/> seconds apart, the pitch multiplied by <paramref name="rise"/> each time.</summary>
    public IEnumerable<Tone> Repeated(int times, float every, float rise = 1) => Enumerable.Range(0, times).Select(i =>
    {
        var factor = MathF.Pow(rise, i);
        return this with { Delay = Delay + (i * every), Hertz = Hertz * factor, Via = Via * factor, To = To * factor };
    });

    internal float HertzAt(float progress)
    {
        const float Turn = 1 / 3f;
        var end = To ?? Hertz;
        return Via is not { } via ? Glide(Hertz, end, progress)
            : progress < Turn ? Glide(Hertz, via, progress / Turn)
            : Glide(via, end, (progress - Turn) / (1 - Turn));
    }

    internal float LevelAt(float seconds)
    {
        const float ShortestRamp = 0.001f;
        const float ShortestFade = 0.005f;
        var rise = Math.Min(1, seconds / Math.Max(Attack, ShortestRamp));
        var fall = Math.Clamp((Seconds - seconds) / Math.Max((Seconds - Attack) * (1 - Hold), ShortestFade), 0, 1);
        return rise * fall * fall * fall;
    }

    /// <summary>Even to the ear: the same interval in the same time.</summary>
    internal static float Glide(float from, float to, float progress) => from == to ? from : from * MathF.Pow(to / from, progress);
}
