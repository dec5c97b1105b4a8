namespace Gambolia.Kit;

/// <summary>The raw colour of a <see cref="Tone"/>, from pure to harsh.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
