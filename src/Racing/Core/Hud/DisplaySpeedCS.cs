/*
 * Writes the mover's speed times Mutiplier each frame, cut to a whole number, or a fixed text
 * above the limit. The limit is compared with the speed before multiplying; at speed 100 the
 * default shows 200.
 */
namespace Gambolia.Racing;

/// <summary>Shows the racer's speed.</summary>
public sealed class DisplaySpeedCS : Behaviour
{
    private const float TopSpeed = 380;

    public required PathMover ParentMover { get; init; }

    public required Label MyText { get; init; }

    public float Mutiplier { get; init; } = 2;

    protected override void OnFrame()
    {
        if (ParentMover.Speed > TopSpeed)
        {
            MyText.Text = "380MPH";
        }
        else
        {
            MyText.Show((int)(Mutiplier * ParentMover.Speed));
        }
    }
}
