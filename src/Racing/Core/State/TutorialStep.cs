namespace Gambolia.Racing;

/// <summary>The progress of the first race's tutorial, as <see cref="RaceKeys.Tutorial"/> stores it.</summary>
public enum TutorialStep
{
    NeverRaced = 0,
    Lane = 1,
    Jump = 2,
    Push = 3,

    /// <summary>Done, or between two steps.</summary>
    Done = 4,
    Scheduled = 5,
}
