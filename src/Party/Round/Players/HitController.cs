namespace Gambolia.Party;

/// <summary>A character's companion, which puts a knocked-down figure in its place for a moment.</summary>
public sealed class HitController : Behaviour
{
    private const float DownTime = 1.5f;

    public required Entity Player { get; init; }

    /// <summary>The knocked-down figure: in the scene, and inactive until it is needed.</summary>
    public required Entity StickmanPrefab { get; init; }

    public void StickmanHit() => KnockDown(RoundSounds.HitSound);

    public void StickmanHitMoney() => KnockDown(RoundSounds.CarHitSound);

    private void KnockDown(Sound sound)
    {
        (StickmanPrefab.Position, StickmanPrefab.Rotation) = (Player.Position, Player.Rotation);
        (Player.Active, StickmanPrefab.Active) = (false, true);
        App.Audio.Play(sound);
        After(DownTime, PlayerActive);
    }

    private void PlayerActive() => (Player.Active, StickmanPrefab.Active) = (true, false);
}
