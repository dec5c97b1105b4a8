namespace Gambolia.Racing;

/// <summary>Tells swipes from drags.</summary>
public static class Swipes
{
    /// <summary>The usual swipe unit, in screen units.</summary>
    public const float Unit = 45;

    /// <summary>The swipe that a moving touch has made since it began. Sideways wins over up and down.</summary>
    public static Swipe Of(Touch touch, float unit) => touch.Phase != TouchPhase.Moved ? Swipe.None : (touch.Position - touch.Start) switch
    {
        var drag when Math.Abs(drag.X) > 1.5f * unit => drag.X > 0 ? Swipe.Right : Swipe.Left,
        var drag when Math.Abs(drag.Y) > 2 * unit => drag.Y > 0 ? Swipe.Up : Swipe.Down,
        _ => Swipe.None,
    };
}
