namespace Gambolia.Crossing;

/// <summary>Glides after a target at its own height.</summary>
public sealed class SmoothCamera : Behaviour
{
    /// <summary>The part of the way that is covered in each frame.</summary>
    private const float dampTime = 0.15f;

    public required Entity target { get; init; }

    protected override void OnFrame() => Entity.Position = Maths.Blend(Entity.Position, target.Position with { Y = Entity.Position.Y }, dampTime);
}
