namespace Gambolia.Crossing;

/// <summary>Follows the middle of the flock with the camera's target and with the bar at the top of the screen.</summary>
public sealed class FlockProgress : Behaviour
{
    /// <summary>The view leans towards the next walker, so that it sees about as far to the left as to the right.</summary>
    private const float Lean = 0.7f;
    private const float LeanSpeed = 2.5f;

    private Vector3 start;
    private float goal;
    private float aside;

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

        var next = Launcher.Next ?? Launcher.Walkers[0];
        aside = Maths.Blend(aside, next.Crossed ? 0 : next.Entity.Position.X * Lean, LeanSpeed * Time.Delta);
        Entity.Position = start + new Vector3(aside, 0, middle);
        Bar.Fill = middle / goal;
    }
}
