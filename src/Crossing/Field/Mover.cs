/*
 * Moves one walker between two stored points: where its step began and where it ends. DemoChar
 * sets move, and each frame then brings the walker closer to its goal. A car freezes it, which
 * turns the goal back to the start, while the gate counts it and sends it ambling to a random
 * spot.
 */
namespace Gambolia.Crossing;

/// <summary>One walker: it steps when launched, is thrown back by a car, and ambles off beyond the gate.</summary>
public sealed class Mover : Behaviour
{
    public const float StepLength = 12;
    /// <summary>
    /// A step takes 12 / 20 = 0.6 seconds, longer than the 0.38 between taps, so two walkers can be
    /// under way together.
    /// </summary>
    public const float walkSpeed = 20;

    private const float AmbleSpeed = 7;

    private Vector3 pos;
    private Vector3 pos0;
    private Vector3 randomPos;

    /// <summary>The walker's place in the turn.</summary>
    public required int Index { get; init; }

    /// <summary>Whether a step, or the way back from one, is under way.</summary>
    public bool move { get; set; }

    /// <summary>Frozen by a car, until a revive.</summary>
    public bool NoNewPosition { get; set; }

    public bool Crossed { get; private set; }

    public bool IsAmbling => Crossed && Entity.Position != randomPos;

    private DemoChar Launcher => App.Instance<DemoChar>()!;

    private GameManager_Animale Manager => App.Instance<GameManager_Animale>()!;

    protected override void OnStart() => PrepareStep();

    protected override void OnFrame()
    {
        if (move)
        {
            Step();
        }

        if (Crossed)
        {
            Entity.Face(randomPos);
            Entity.Position = Maths.Approach(Entity.Position, randomPos, AmbleSpeed * Time.Delta);
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Car)
        {
            // Hands the turn back to this walker, so that the next tap sends it again.
            Launcher.childCount = Index;
            Manager.OfferRevive();
            NoNewPosition = true;
        }
        else if (other.Tag == Tags.Gate && !NoNewPosition && !Crossed)
        {
            Manager.AddPlayer();
            Crossed = true;
            randomPos = Entity.Position + new Vector3(Random.Int(-7, 8), 0, Random.Int(2, 14));
        }
    }

    private void Step()
    {
        var goal = NoNewPosition ? pos0 : pos;
        var reached = Maths.Approach(Entity.Position, goal, walkSpeed * Time.Delta);
        Entity.Position = reached;
        // The exact comparison ends the step, so Approach has to land on the goal itself. A frozen
        // walker stops here too, keeping both points for its next try.
        move = reached.Z != goal.Z;
        if (move || NoNewPosition)
        {
            return;
        }

        PrepareStep();
        if (Launcher.childCount == DemoChar.WalkerCount && Index == DemoChar.WalkerCount - 1)
        {
            Launcher.childCount = 0;
        }
    }

    private void PrepareStep() => (pos0, pos) = (Entity.Position, Entity.Position + new Vector3(0, 0, StepLength));
}
