namespace Gambolia.Party;

/// <summary>The flag game's spawn point: a light that shows while its tank is away, and doors that open to let it out.</summary>
public sealed class TankHatch() : TankSpawn(Delay)
{
    public const float Delay = 8;
    public const string DoorsClip = "DoorsSpawnAnimation";

    public required ClipPlayer Anim { get; init; }

    protected override void OnStart() => Anim.Restart(DoorsClip);

    protected override void OnCollect() => LightAnimation.Active = true;

    protected override void OnRelease()
    {
        Anim.Restart(DoorsClip);
        LightAnimation.Active = false;
    }
}
