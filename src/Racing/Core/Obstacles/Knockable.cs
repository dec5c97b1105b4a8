namespace Gambolia.Racing;

/// <summary>Lets a piece of an obstacle fly when it is knocked. Before and after, its body is kinematic and costs the solver nothing.</summary>
public sealed class Knockable : Behaviour
{
    private const float FlightSeconds = 2.5f;

    private Job? landing;

    private Body3D Body => Entity.Need<Body3D>();

    /// <summary>Throws the piece along the road, up and a little aside.</summary>
    public void Knock()
    {
        if (Body.Kind == BodyKind.Dynamic)
        {
            return;
        }

        var dice = App.EffectRandom;
        (Entity.Layer, Body.Kind) = (RaceLayers.Debris, BodyKind.Dynamic);
        Body.Velocity = Vector3.Transform(new Vector3(dice.Spread(7), dice.Float(6, 10), dice.Float(20, 28)), Entity.Parent!.Rotation);
        Body.Spin = dice.OnSphere() * 400;
        landing = After(FlightSeconds, Halt);
    }

    /// <summary>Makes the piece an obstacle again, upright where it now is.</summary>
    public void Stand()
    {
        Halt();
        (Entity.Layer, Entity.LocalRotation) = (RaceLayers.Obstacle, Quaternion.Identity);
    }

    private void Halt()
    {
        landing?.Stop();
        (Body.Velocity, Body.Spin, Body.Kind) = (Vector3.Zero, Vector3.Zero, BodyKind.Kinematic);
    }
}
