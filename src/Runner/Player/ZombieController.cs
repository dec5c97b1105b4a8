/*
 * Keeps the chaser with the character. Late in each frame, OnLateFrame reads the shared run state
 * to decide whether it attacks, follows or stays out of sight, then picks the clip, the growl and
 * the gap to match. OnStart slows the attack clip and starts the delay that holds back the first
 * growl.
 */
namespace Gambolia.Runner;

/// <summary>The chaser: on the character's heels at the start and after a stumble, and upon it when it falls.</summary>
public sealed class ZombieController : RunnerBehaviour
{
    public const string RunClip = "ZombieRun";
    public const string AttackClip = "ZombieAttack";

    private const float SilentStart = 1.2f;
    private const float OnHeels = -1.5f;
    private const float CaughtUp = -1.7f;
    private const float FarBehind = -5;
    private const float AttackSpeed = 0.65f;
    private const float Following = 5;
    private const float LowestTarget = -1;

    private bool audioZ;
    private bool itStart = true;

    public required Entity target { get; init; }

    public required ClipPlayer anim { get; init; }

    /// <summary>The part that is seen.</summary>
    public required Entity meshZombie { get; init; }

    protected override void OnStart()
    {
        anim[AttackClip].Speed = AttackSpeed;
        After(SilentStart, itPlay);
    }

    protected override void OnLateFrame()
    {
        var attacks = State.iDie && !State.IsAloft && !State.iJump;
        var follows = State.zombieFollow && !State.IsAloft;
        meshZombie.Active = attacks || follows;
        if (meshZombie.Active)
        {
            anim.Play(attacks ? AttackClip : RunClip, fade: 0.1f);
        }

        if (!attacks)
        {
            Growl(follows);
        }

        var goal = target.Position;
        if (goal.Y >= LowestTarget)
        {
            var behind = attacks ? CaughtUp : follows ? OnHeels : FarBehind;
            // X and Y ease toward the character, but Z is set outright, so the gap holds at any
            // speed: with the goal at Z 100, a following chaser stands at 98.5.
            Entity.Position = Maths.Blend(Entity.Position, goal, Time.Delta * Following) with { Z = goal.Z + behind };
        }
    }

    private void itPlay() => itStart = false;

    /// <summary>Once for each appearance.</summary>
    private void Growl(bool follows)
    {
        // A chase still on when the silent start ends growls then, because audioZ is set only
        // along with the sound.
        if (follows && !audioZ && !itStart)
        {
            PlaySound(SoundNames.Zomb);
            audioZ = true;
        }

        audioZ &= follows;
    }
}
