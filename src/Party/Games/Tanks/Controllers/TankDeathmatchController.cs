namespace Gambolia.Party;

/// <summary>The tank deathmatch: two minutes with respawns, which the most kills win. It is no part of any cup.</summary>
public sealed class TankDeathmatchController() : RankingRound(length: 120), ITankGame
{
    public required TankRespawns Respawns { get; init; }

    protected override bool CountsInCups => false;

    protected override MapPanel OpenMap => MapPanel.Tank;

    public void Strike(Tank tank, string shooter)
    {
        tank.Entity.Active = false;

        // A shell still in flight at the end must not make the plates contradict the result.
        if (Seat.IndexOf(shooter) is >= 0 and var seat && !IsGameOver)
        {
            ColorCount[seat]++;
            Scene.Spawn(Effects.FloatingText("+1", Palette.Seats[seat]).Scaled(1.5f), tank.Entity.Position);
        }
    }

    protected override void OnRoundEnd() => Respawns.Enabled = false;
}
