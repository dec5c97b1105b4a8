namespace Gambolia.Racing;

/// <summary>Lets the emitter that it is on throw only while the racer is above the top speed that it had at the start.</summary>
public sealed class ParticleEmissionController : Behaviour
{
    private const float LeastEmission = 15;

    private float maxSpeed;

    public required PathMover ParentMover { get; init; }

    protected override void OnStart()
    {
        maxSpeed = App.Instance<PlayerCarAI_CS>()!.MaxSpeed;
        Every(1, SetEmission);
    }

    private void SetEmission()
    {
        var most = ParentMover.Speed >= maxSpeed ? ParentMover.Speed - maxSpeed + LeastEmission : 0;
        ((Particles)Entity).Rate = App.EffectRandom.Float(most / 1.25f, most);
    }
}
