namespace Gambolia.Racing;

/// <summary>Where the tutorial race stands.</summary>
public enum Lesson
{
    NotBegun = 0,
    Lanes = 1,
    Boost = 2,
    SlowMotion = 3,
    Between = 5,
}
