namespace Gambolia.Racing;

/// <summary>How a race is decided.</summary>
public enum RaceMode
{
    /// <summary>First over the line on the last lap.</summary>
    Story,

    /// <summary>The last racer of each lap is out.</summary>
    Knockout,
    Endless,
    Tutorial,
}
