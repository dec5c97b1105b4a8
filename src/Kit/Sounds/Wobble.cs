namespace Gambolia.Kit;

/// <summary>A regular swing, so many times a second, by a fraction of the whole: in pitch, 0.06 is a semitone.</summary>
public readonly record struct Wobble(float Hertz, float Depth)
{
    internal float At(float seconds) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hertz * seconds);
}
