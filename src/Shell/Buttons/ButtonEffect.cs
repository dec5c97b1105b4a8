/*
 * Drives a button's scale from two sources that share Entity.Scale: pointer events set it
 * outright, and a cycle chosen by tag multiplies whatever is there on every frame. A subclass can
 * override Wobbles to get the wobble without its tag. The timers count seconds but the growth
 * steps are per frame, so the limits and the snaps to 1 are what keep the size from drifting.
 */
namespace Gambolia.Shell;

/// <summary>Makes a button wobble or breathe, by its tag, and grow under the pointer. The button must rest at scale 1.</summary>
public class ButtonEffect : Behaviour, IPointerHandler
{
    public const string WobbleTag = "ButtonScale1";
    public const string BreatheTag = "ButtonScale2";

    private const float scaleSpeed1 = 0.005f;
    private const float scaleSpeed2 = 0.0015f;
    private const float WidestWobble = 1.15f;

    private float timer1;
    private float timer2;

    protected virtual bool Wobbles => Entity.Tag == WobbleTag;

    public void OnPointer(PointerEvent pointer) => Entity.Scale = pointer.Action switch
    {
        PointerAction.Enter or PointerAction.Release => new Vector3(1.2f),
        PointerAction.Press => new Vector3(0.8f),
        PointerAction.Leave => Vector3.One,
        _ => Entity.Scale,
    };

    protected override void OnFrame()
    {
        if (Wobbles)
        {
            Wobble();
        }
        else if (Entity.Tag == BreatheTag)
        {
            Breathe();
        }
    }

    /// <summary>Half a second each: wider, back, taller, back.</summary>
    private void Wobble()
    {
        timer1 += Time.Delta;
        if (timer1 is <= 0 or > 2)
        {
            timer1 = 0;
            return;
        }

        var axis = timer1 <= 1 ? Vector3.UnitX : Vector3.UnitY;
        var growing = timer1 is <= 0.5f or (> 1 and <= 1.5f);
        Entity.Scale += Entity.Scale * axis * (growing ? scaleSpeed1 : -scaleSpeed1);
        var size = Vector3.Dot(Entity.Scale, axis);
        // At 60 frames a second, 30 growing steps would give 1.005^30, about 1.16, so the limit
        // cuts in at 1.15. The correction also puts the other axes back to 1.
        if (growing ? size > WidestWobble : size < 1)
        {
            Entity.Scale = growing ? Vector3.Max(Vector3.One, axis * WidestWobble) : Vector3.One;
        }
    }

    private void Breathe()
    {
        timer2 += Time.Delta;
        if (timer2 < 1.2f)
        {
            Entity.Scale += Entity.Scale * (timer2 < 0.6f ? scaleSpeed2 : -scaleSpeed2);
        }
        else if (Entity.Scale.X < 1)
        {
            // Equal numbers of steps up and down multiply to just under 1, and this removes the
            // difference. timer2 stays past 1.2, so the next frame restarts the cycle.
            Entity.Scale = Vector3.One;
        }
        else
        {
            timer2 = 0;
        }
    }
}
