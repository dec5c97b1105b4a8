namespace Gambolia.Racing;

/// <summary>The packs that placers put on the road.</summary>
public static class PackTemplates
{
    /// <summary>With a dog's own width this is more than half a lane, so a pack between two lanes, as in a bend, is still within reach.</summary>
    private const float Reach = 1.6f;

    /// <summary>A tagged trigger that only the player's layer meets.</summary>
    public static Entity Pack(PackKind kind, float size = 1, Mesh? look = null) => new Entity($"{kind}Pack").Tagged(PackKinds.TagOf(kind)).OnLayer(RaceLayers.Sensor)
        .Scaled(size).With(new Sphere3D(Reach) { IsTrigger = true }, new translatee(), PackArt.Pack(kind, look));
}
