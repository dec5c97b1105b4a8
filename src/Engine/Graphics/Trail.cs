namespace Gambolia.Engine;

/// <summary>A line through the places where the entity has lately been, newest first.</summary>
public sealed class Trail : Line
{
    private readonly List<float> laidAt = [];

    public Trail() => Name = "Trail";

    /// <summary>The game seconds for which a point stays.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float Spacing { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    protected internal override bool HasHandlers => true;

    /// <summary>Forgets the past, as after a jump to another place.</summary>
    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected internal override void OnEnable() => Clear();

    protected internal override void OnLateFrame()
    {
        while (laidAt.Count > 0 && Time.Now - laidAt[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            laidAt.RemoveAt(laidAt.Count - 1);
        }

        if (!Emitting)
        {
            return;
        }

        // The first point rides with the entity, and is left behind once it is far enough from the second.
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, default);
            laidAt.Insert(0, default);
        }

        (Points[0], laidAt[0]) = (Position, Time.Now);
    }
}
