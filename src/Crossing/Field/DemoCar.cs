namespace Gambolia.Crossing;

/// <summary>Drives straight along its own right axis.</summary>
public sealed class DemoCar : Behaviour
{
    public required float speed { get; init; }

    protected override void OnStep() => Entity.MoveAlongSelf(new Vector3(speed * Time.Delta, 0, 0));
}
