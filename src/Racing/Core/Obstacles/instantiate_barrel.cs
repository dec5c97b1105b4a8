namespace Gambolia.Racing;

/// <summary>Holds a group of barrels as its first child; scatters it when it is hit, and builds a new one.</summary>
public sealed class instantiate_barrel : Behaviour
{
    private const float RemovalDelay = 3;
    private const float RebuildDelay = 4;

    private bool rebuilding;

    public required Func<Entity> barrel_grp { get; init; }

    public void inst_group()
    {
        if (rebuilding)
        {
            return;
        }

        rebuilding = true;
        foreach (var barrel in Entity.Below<Knockable>())
        {
            barrel.Knock();
        }

        Entity.Children[0].DestroyAfter(RemovalDelay);
        After(RebuildDelay, () =>
        {
            rebuilding = false;
            Entity.Add(barrel_grp());
        });
    }

    protected override void OnStart() => Every(2, LeaveIfComplete, first: 20);

    private void LeaveIfComplete()
    {
        if (App.IsRaceComplete)
        {
            Entity.Destroy();
        }
    }
}
