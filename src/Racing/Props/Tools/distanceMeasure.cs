/*
 * Sums the straight steps between successive frames' positions, so 3 units out and 3 back log 6,
 * not 0.
 */
namespace Gambolia.Racing;

/// <summary>Logs how far its entity has travelled.</summary>
public sealed class distanceMeasure : Behaviour
{
    private float distanceTravelled;
    private Vector3 lastPosition;

    /// <summary>
    /// Without this the first frame would add the distance from the origin.
    /// </summary>
    protected override void OnStart() => lastPosition = Entity.Position;

    protected override void OnFrame()
    {
        distanceTravelled += Vector3.Distance(Entity.Position, lastPosition);
        lastPosition = Entity.Position;
        Log.Debug($"Total Distance... {distanceTravelled}");
    }
}
