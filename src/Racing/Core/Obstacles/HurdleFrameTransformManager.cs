namespace Gambolia.Racing;

/// <summary>A hurdle's frame, which springs back to its place the moment it comes to rest after a knock.</summary>
public sealed class HurdleFrameTransformManager : Behaviour
{
    private Vector3 home;

    public bool RePosition { get; private set; }

    public void rePosition()
    {
        RePosition = true;
        Entity.Need<Knockable>().Knock();
    }

    protected override void OnStart() => home = Entity.LocalPosition;

    protected override void OnFrame()
    {
        if (RePosition && Entity.Need<Body3D>().Velocity == Vector3.Zero)
        {
            RePosition = false;
            Entity.LocalPosition = home;
            Entity.Need<Knockable>().Stand();
        }
    }
}
