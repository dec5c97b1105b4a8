namespace Gambolia.Party;

/// <summary>
/// Flings a fighter who touches it straight back. Bots always push outwards, so against a dead wall they would
/// lie in a heap and strike no more blows, and a saw would finish them in a moment.
/// </summary>
public sealed class Flinger : Behaviour
{
    private const float FlingSpeed = 9;
    private const float Recovery = 0.25f;

    private float lastFling = -Recovery;

    /// <summary>Whether a limb or a sword sets it off too, and not only a head or a torso.</summary>
    public bool FeelsLimbs { get; init; }

    /// <summary>Shows a fling. It is called once for the several steps that one takes.</summary>
    public required Action Flung { get; init; }

    protected override void OnHit(Contact contact) => Fling(contact.Other.Entity, -contact.Normal);

    protected override void OnTouching(Contact contact) => Fling(contact.Other.Entity, -contact.Normal);

    private void Fling(Entity part, Vector3 away)
    {
        if ((part.Layer == NinjaTags.LimbLayer && !FeelsLimbs) || part.Above<NinjaScript>() is not { } fighter)
        {
            return;
        }

        foreach (var body in fighter.rbArray)
        {
            body.Velocity += away * Math.Max(0, FlingSpeed - Vector3.Dot(body.Velocity, away));
        }

        if (Scene.Age - lastFling >= Recovery)
        {
            lastFling = Scene.Age;
            Flung();
        }
    }
}
