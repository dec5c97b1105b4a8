namespace Gambolia.Party;

/// <summary>
/// What a bot's sensor finds of a thing that is itself a trigger area, or a mere point: the party's queries pass over triggers, so it is
/// a solid disc. It lies on the layer that the bots' probes pass over, so that a probe still sees the car beyond what a bot walks to. A
/// scene with marks calls <see cref="KeepApart"/>, and then nothing bumps into them.
/// </summary>
public static class SensorMark
{
    /// <summary>The layer of the marks, which a sensor that looks for them searches.</summary>
    public const int Layer = PartyLayers.IgnoreRaycast;

    public static Entity Create(float radius) => new Entity("Sensor mark").OnLayer(Layer).With(new Circle2D(radius) { Friction = 0 });

    /// <summary>Takes the marks' layer out of every contact until the scene ends; sensors still find them.</summary>
    public static void KeepApart(Physics2D physics)
    {
        for (var layer = 0; Layers.All.Contains(layer); layer++)
        {
            physics.IgnoreLayers(Layer, layer);
        }
    }
}
