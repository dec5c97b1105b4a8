namespace Gambolia.Racing;

/// <summary>A single barrel, which sails away weightless when the player hits it and is back in its place a second later.</summary>
public sealed class reset_position : Behaviour
{
    private const float ReturnDelay = 1;
    private const float ReleaseDelay = 3;

    private Vector3 home;

    private Body3D Body => Entity.Need<Body3D>();

    protected override void OnStart() => home = Entity.LocalPosition;

    protected override void OnEnter(Collider other)
    {
        Log.Debug($"col {other.Name}");
        if (other.Tag == RaceTags.Player)
        {
            Log.Debug("collide ");
            Body.GravityScale = 0;
            Entity.Need<Knockable>().Knock();
            After(ReturnDelay, Return);
        }
    }

    private void Return()
    {
        Entity.LocalPosition = home;
        Entity.Need<Knockable>().Stand();
        Body.Locks = Locks.Rotation;
        After(ReleaseDelay, () => (Body.GravityScale, Body.Locks) = (1, Locks.None));
    }
}
