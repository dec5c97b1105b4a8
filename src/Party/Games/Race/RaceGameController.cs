namespace Gambolia.Party;

/// <summary>A race of three laps. In a knockout, the last car still to complete a lap is blown up.</summary>
public sealed class RaceGameController : RoundController
{
    public const int RaceLaps = 3;
    public const int KnockoutMode = 1;

    private readonly List<int> finished = [];
    private readonly List<int> fallen = [];

    /// <summary>The centre line of the road.</summary>
    public required RaceLine Line { get; init; }

    public required Func<Entity> ExplosionPrefab { get; init; }

    protected override MapPanel OpenMap => MapPanel.Race;

    /// <summary>Takes a car's report that it has completed a lap.</summary>
    public void ReportLap(RaceVehicle car)
    {
        if (App.Match.GameMode == KnockoutMode)
        {
            CheckPlayer();
        }
        else if (car.Laps == RaceLaps)
        {
            Finish(car);
        }
    }

    private void Finish(RaceVehicle car)
    {
        App.Vibrate();
        finished.Add(car.Seat.Index);
        car.IsSMove = false;
        if (IsCups && finished.Count < ActivePlayers.Count)
        {
            Scene.Spawn(Effects.Confetti(30).Scaled(0.5f), car.Entity.Position);
            App.AdsControl.showAds();
        }
        else
        {
            EndRound(RoundResult.Finishing(ActivePlayers.Count, finished));
        }
    }

    /// <summary>Goes by the cars' laps, not by the number of reports, so that a car which laps the others counts once.</summary>
    private void CheckPlayer()
    {
        var field = ActivePlayers.Cast<RaceVehicle>().Where(car => !fallen.Contains(car.Seat.Index)).OrderBy(car => car.Laps).ToList();
        var leader = field[^1];

        // Each lap costs one car, so the lap at stake is the one after as many as have fallen.
        while (field.Count > 1 && (field[1].Laps > fallen.Count || leader.Laps == RaceLaps))
        {
            RemovePlayer(field[0]);
            field.RemoveAt(0);
        }

        if (field.Count == 1)
        {
            App.Vibrate();
            EndRound(RoundResult.Elimination(ActivePlayers.Count, fallen, leader.Seat.Index));
        }
    }

    private void RemovePlayer(RaceVehicle car)
    {
        fallen.Add(car.Seat.Index);
        car.IsSMove = false;
        Frame.ShowOut(car.Seat.Index);
        Frame.Camera.Shake(0.18f);
        Scene.Spawn(ExplosionPrefab(), car.Entity.Position, car.Entity.Rotation);
        car.Entity.Destroy();
    }
}
