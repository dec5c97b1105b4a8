namespace Gambolia.Runner;

/// <summary>Makes the shield flicker in its last second, as a warning.</summary>
public sealed class ShieldFlicker : Behaviour
{
    private const float FlickersPerSecond = 6;

    protected override void OnLateFrame() =>
        Entity.Opacity = Entity.Above<Controller>() is { ShieldLeft: < 1 and var left }
            ? 0.6f + (0.4f * Maths.Wave(left * FlickersPerSecond)) : 1;
}
