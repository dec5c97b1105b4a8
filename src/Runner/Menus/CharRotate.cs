namespace Gambolia.Runner;

/// <summary>Spins the menu's character for as long as a finger that has swiped sideways stays down.</summary>
public sealed class CharRotate : Behaviour
{
    private const float DegreesPerFrame = 3;

    private float deltaX;

    public required Entity Player { get; init; }

    private bool hasSwiped => deltaX != 0;

    protected override void OnFrame()
    {
        if (hasSwiped)
        {
            Player.TurnBy(0, Math.Sign(deltaX) * DegreesPerFrame, 0);
        }

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.IsLifted)
            {
                deltaX = 0;
            }
            else if (touch.Phase == TouchPhase.Moved && !hasSwiped)
            {
                deltaX = touch.Start.X - touch.Position.X;
            }
        }
    }
}
