namespace Gambolia.Racing;

/// <summary>Disables a button at the start, to see how it then looks.</summary>
public sealed class InteracetCheckScript : Behaviour
{
    public required Button button2 { get; init; }

    protected override void OnStart() => button2.Enabled = false;
}
