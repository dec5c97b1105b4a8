namespace Gambolia.Racing;

/// <summary>A recycled car. Its model goes by the player's choice of racer, and it returns in a new colour.</summary>
public sealed class Opponent_AI_CS : RecycledVehicle
{
    /// <summary>The models for the choices from 1, each with an <see cref="OppCarColorManagerCS"/> in it.</summary>
    public required IReadOnlyList<Entity> OppCars { get; init; }

    protected override bool IsOvertaken => Mover.CurrentWaypoint < PlayerMover.CurrentWaypoint;

    private int Choice => Preferences.GetInt(RaceKeys.ChosenRacer);

    public override void EnableFollow()
    {
        OppCars.ElementAtOrDefault(Choice - 1)?.Below<OppCarColorManagerCS>().First().ChooseRandomColor();
        base.EnableFollow();
    }

    protected override void OnStart()
    {
        Show(null);

        // A choice beyond the models (the sixth dog) would leave the car unseen while it still hits and is hit, so it shows the first
        // model, as no choice does. Only the choices with a model of their own change its colour.
        After(1, () => Show(OppCars.ElementAtOrDefault(Choice - 1) ?? OppCars[0]));
    }

    private void Show(Entity? model)
    {
        foreach (var car in OppCars)
        {
            car.Active = car == model;
        }
    }
}
