namespace Gambolia.Party;

/// <summary>A bomb: it lands, throbs while its fuse burns, and gives way to an explosion.</summary>
public sealed class HazardAnimationScript : Behaviour
{
    public const string LandingClip = "HazardAnimation";
    public const string LoopClip = "HazardLoopAnimation";
    public const float LandingTime = 0.4f;

    private const float LongestLag = 0.2f;

    public required ClipPlayer Anim { get; init; }

    public required Func<Entity> ExplosionPrefab { get; init; }

    /// <summary>Grows from nothing to its full size as the fuse burns.</summary>
    public required Entity Gauge { get; init; }

    /// <summary>The fuse, in seconds.</summary>
    public float LifeTime { get; set; }

    public void StartHazard()
    {
        Anim.Play(LandingClip);
        Gauge.Scaled(0).Tween().ScaleTo(1, LifeTime, Ease.Linear);
        After(LandingTime, PlayLoop);
        After(LifeTime + Random.Float(0, LongestLag), StartExplosion);
    }

    private void PlayLoop() => Anim.Play(LoopClip);

    private void StartExplosion()
    {
        Scene.Spawn(ExplosionPrefab(), Entity.Position, Entity.Rotation);
        Entity.Destroy();
    }
}
