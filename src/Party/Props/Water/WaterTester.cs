namespace Gambolia.Party;

/// <summary>For tuning a water, on the camera: a touch makes a splash there, or drops a 3D body of a random size.</summary>
public sealed class WaterTester : Behaviour
{
    private const float Smallest = 0.5f;
    private const float Largest = 1.3f;
    private const float LightestMass = 0.1f;
    private const float DropDepth = 10;

    public required Water2D water { get; init; }

    public required float force { get; init; }

    public int size { get; init; }

    public Func<Entity>? objectToInstantiate { get; init; }

    protected override void OnFrame()
    {
        if (Input.NewTouch is not { } touch)
        {
            return;
        }

        var point = Scene.MainCamera.FromScreen(touch.Position, water.Entity.Position.Z - Entity.Position.Z);
        if (objectToInstantiate is null)
        {
            water.ObjectEnteredWater(point, force, size, emitParticles: true);
            return;
        }

        var rotation = Turn.Euler(0, -180, Random.Int(0, 359));
        var scale = Random.Float(Smallest, Largest);
        var dropped = Scene.Spawn(objectToInstantiate().Scaled(scale), point + (Vector3.UnitZ * DropDepth), rotation);
        dropped.Need<Body3D>().Mass = Maths.Blend(LightestMass, 1, Maths.Fraction(Smallest, Largest, scale));
    }
}
