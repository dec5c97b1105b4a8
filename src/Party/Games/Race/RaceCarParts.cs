/*
 * Bundles what RaceCars builds for a driver to work. RaceVehicle calls Show in each frame with the
 * car's whole state, so nothing about the last frame is kept here.
 */
namespace Gambolia.Party;

/// <summary>The pieces of a race car that its driver works.</summary>
public sealed record RaceCarParts(Body2D Body, RaceEngine Engine, ClipPlayer Anim, ClipPlayer Flash, Particles Exhaust, Entity Flame)
{
    public const string FlashClip = "Flash";

    private const float PuffsPerSecond = 9;

    public void Show(bool driving, bool animated, bool boosting)
    {
        // Goes by the boost alone, so it can burn with the throttle closed.
        Flame.Active = boosting;
        Exhaust.Rate = driving ? PuffsPerSecond : 0;
        if (animated)
        {
            Anim.Play(RaceVehicle.DrivingClip);
        }
        else
        {
            Anim.Stop();
        }
    }
}
