namespace Gambolia.Party;

/// <summary>A sign that the bots' probes catch sight of only now and then, so that some bots follow it and some don't.</summary>
public sealed class BoostHint : Behaviour
{
    private const float ShareOfStepsSeen = 0.03f;

    public required Collider2D Board { get; init; }

    protected override void OnStep() => Board.Enabled = Random.Chance(ShareOfStepsSeen);
}
