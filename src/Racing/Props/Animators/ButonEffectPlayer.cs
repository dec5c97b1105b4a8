namespace Gambolia.Racing;

/// <summary>Plays a clip again and again with a rest between, to draw the eye to a button.</summary>
public sealed class ButonEffectPlayer : Behaviour
{
    private const float Fade = 0.005f;

    public required string animName { get; init; }

    public float EffectOuccrenceTime { get; init; } = 2.5f;

    protected override void OnStart() => Every(EffectOuccrenceTime, () => Entity.Need<ClipPlayer>().Play(animName, Fade), first: EffectOuccrenceTime);
}
