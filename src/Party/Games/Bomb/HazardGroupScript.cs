namespace Gambolia.Party;

/// <summary>The bombs of one wave, which share a fuse.</summary>
public sealed class HazardGroupScript : Behaviour
{
    /// <summary>How long a group outlives its fuse.</summary>
    public const float Afterlife = 0.5f;

    private const float WarningLead = 1;

    // For each bomb: low, because every bomb of the group adds its voice.
    private const float WarningVolume = 0.02f;
    private const float ExplosionVolume = 0.17f;

    public required IReadOnlyList<HazardAnimationScript> Hazard { get; init; }

    /// <summary>The fuse, in seconds.</summary>
    public float MyLifeTime { get; set; }

    public void StartPlay()
    {
        foreach (var bomb in Hazard)
        {
            bomb.LifeTime = MyLifeTime;
            bomb.StartHazard();
        }

        // The mixer hears one sound started many times in a frame as one, so the group plays it once, as loud as all its bombs.
        After(Math.Max(0, MyLifeTime - WarningLead), PlaySound);
        After(MyLifeTime, PlayExplosionSound);
        After(MyLifeTime, () => Scene.MainCamera.Shake(0.16f, Afterlife));
        Entity.DestroyAfter(MyLifeTime + Afterlife);
    }

    private void PlaySound() => App.Audio.Play(BombSounds.Warning, Math.Min(1, WarningVolume * Hazard.Count));

    private void PlayExplosionSound() => App.Audio.Play(BombSounds.Blast, Math.Min(1, ExplosionVolume * Hazard.Count));
}
