namespace Gambolia.Party;

/// <summary>Keeps the line that it is on stretched between two entities.</summary>
internal sealed class ElasticLine : Behaviour
{
    public required Entity From { get; init; }

    public required Entity To { get; init; }

    protected override void OnLateFrame()
    {
        var points = ((Line)Entity).Points;
        points.Clear();
        points.Add(From.Position);
        points.Add(To.Position);
    }
}
