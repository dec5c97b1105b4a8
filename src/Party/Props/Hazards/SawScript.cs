namespace Gambolia.Party;

/// <summary>Spins its entity about z.</summary>
public sealed class SawScript : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; set; }

    protected override void OnFrame() => Entity.TurnBy(0, 0, RotationSpeed * Time.Delta);
}
