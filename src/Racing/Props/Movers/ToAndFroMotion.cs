namespace Gambolia.Racing;

/// <summary>Shuttles its entity along its own x axis, turning back 5 units either side of the world's middle.</summary>
public sealed class ToAndFroMotion : Behaviour
{
    private const float Reach = 5;

    public bool MoveRight { get; set; } = true;

    public bool MoveLeft { get; set; }

    /// <summary>In units a frame.</summary>
    public float Speed { get; init; } = 0.05f;

    protected override void OnFrame()
    {
        if (Entity.Position.X <= -Reach && !MoveRight)
        {
            (MoveRight, MoveLeft) = (true, false);
        }
        else if (Entity.Position.X >= Reach && !MoveLeft)
        {
            (MoveRight, MoveLeft) = (false, true);
        }

        Entity.MoveAlongSelf(new Vector3((MoveRight ? Speed : 0) - (MoveLeft ? Speed : 0), 0, 0));
    }
}
