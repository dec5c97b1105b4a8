namespace Gambolia.Party;

/// <summary>Keeps a ghost's picture upright however its body turns, facing and leaning the way that it goes.</summary>
internal sealed class GhostPoise : Behaviour
{
    private const float LeanPerSpeed = -6;
    private const float Smoothing = 8;
    private const float TurningSpeed = 0.2f;

    private float lastX;
    private float sideways;

    public required Sprite Look { get; init; }

    protected override void OnStart() => lastX = Entity.Position.X;

    protected override void OnStep()
    {
        sideways = Maths.Blend(sideways, (Entity.Position.X - lastX) / Time.Delta, Smoothing * Time.Delta);
        lastX = Entity.Position.X;
    }

    protected override void OnLateFrame()
    {
        Entity.Angle = sideways * LeanPerSpeed;
        if (Math.Abs(sideways) > TurningSpeed)
        {
            Look.Mirrored = sideways < 0;
        }
    }
}
