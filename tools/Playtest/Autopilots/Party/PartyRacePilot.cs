using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Drives a race car at a point a little way up the road.</summary>
public sealed class PartyRacePilot : PartyPilot<RaceGameController, RaceCar>
{
    private const float LookAhead = 1.5f;

    protected override void PlayRound()
    {
        var place = Me.Entity.Position2D;
        Steer(Round.Line.At(Round.Line.Locate(place).Along + LookAhead).Point - place);
    }
}
