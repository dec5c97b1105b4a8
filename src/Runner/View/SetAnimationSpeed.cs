namespace Gambolia.Runner;

/// <summary>Sets the pace of its entity's default clip, and stops the clip when the character dies.</summary>
public sealed class SetAnimationSpeed : RunnerBehaviour
{
    public float animSpeed { get; init; } = 0.5f;

    private ClipPlayer Player => field ??= Entity.Need<ClipPlayer>();

    protected override void OnStart() => Player[Player.Default!].Speed = animSpeed;

    protected override void OnFrame()
    {
        if (State.iDie)
        {
            Player.Stop();
        }
    }
}
