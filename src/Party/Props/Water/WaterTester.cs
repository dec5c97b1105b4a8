namespace Gambolia.Party;

/// <summary>
/// A touch makes a splash in the water, or drops a 3D body of a random size where it was. The touch is taken at the water's depth less
/// the tester's, and a body is dropped ten units further on: a tester in the water's plane, before a flat camera ten units away, drops
/// into that plane. Its draws are the effects' own, since a touch on the scenery must not change what the game draws next.
/// </summary>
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

        var rotation = Turn.Euler(0, -180, App.EffectRandom.Int(0, 359));
        var scale = App.EffectRandom.Float(Smallest, Largest);
        var dropped = Scene.Spawn(objectToInstantiate().Scaled(scale), point + (Vector3.UnitZ * DropDepth), rotation);
        dropped.Need<Body3D>().Mass = Maths.Blend(LightestMass, 1, Maths.Fraction(Smallest, Largest, scale));
    }
}
