namespace Gambolia.Party;

/// <summary>Keeps a turret quiet before and after the round.</summary>
internal sealed class TurretSwitch : Behaviour
{
    public required RoundController Round { get; init; }

    public required TurrelScript Gun { get; init; }

    protected override void OnFrame() => Gun.Enabled = Round.IsStart;
}
