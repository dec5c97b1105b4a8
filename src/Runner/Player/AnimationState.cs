namespace Gambolia.Runner;

/// <summary>What the character is seen doing. Each state has the clip of the same name.</summary>
public enum AnimationState
{
    Idle,
    Idle2,
    Run,
    TurnLeft,
    TurnRight,
    Roll,
    JumpStart,
    JumpStart2,
    JumpLoop,
    JumpEnd,
    Die,
    Lava,
    FlyUp,
    Fly,
    FlyLeft,
    FlyRight,
    PlaneUp,
    Plane,
    PlaneLeft,
    PlaneRight,
}
