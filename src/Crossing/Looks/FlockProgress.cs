namespace Gambolia.Crossing;

/// <summary>Follows the middle of the flock with the camera's target and with the bar at the top of the screen.</summary>
public sealed class FlockProgress : Behaviour
{
    private Vector3 start;
    private float goal;

    public required DemoChar Launcher { get; init; }

    public required Picture Bar { get; init; }

    protected override void OnStart() => (start, goal) = (Entity.Position, Scene.FindTagged(Tags.Gate)!.Position.Z);

    protected override void OnFrame()
    {
        var middle = 0f;
        for (var i = 0; i < Launcher.Walkers.Count; i++)
        {
            middle += Math.Min(goal, Launcher.Walkers[i].Entity.Position.Z) / Launcher.Walkers.Count;
        }

        Entity.Position = start + new Vector3(0, 0, middle);
        Bar.Fill = middle / goal;
    }
}
