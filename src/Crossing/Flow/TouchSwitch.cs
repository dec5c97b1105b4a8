namespace Gambolia.Crossing;

/// <summary>Lets touches through while its entity is active, and puts a shield over the screen while it is not.</summary>
public sealed class TouchSwitch : Behaviour
{
    public required Widget Shield { get; init; }

    protected override void OnEnable() => Shield.TakesPointer = false;

    protected override void OnDisable() => Shield.TakesPointer = true;
}
