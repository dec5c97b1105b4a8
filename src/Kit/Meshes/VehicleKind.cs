namespace Gambolia.Kit;

/// <summary>The models that <see cref="Vehicles"/> makes, shortest first.</summary>
public enum VehicleKind
{
    Tractor,
    Car,
    Taxi,
    Sports,
    Pickup,
    Van,
    Lorry,
    Bus,
}
