namespace Gambolia.Party;

/// <summary>Throws up snow behind a charging wrestler.</summary>
internal sealed class ChargeSpray : Behaviour
{
    private const float Rate = 30;

    public required SumoPlayer Player { get; init; }

    public required Particles Snow { get; init; }

    protected override void OnFrame() => Snow.Rate = Player.IsCharging ? Rate : 0;
}
