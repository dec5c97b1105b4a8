namespace Gambolia.Racing;

/// <summary>Turns a wheel of a car on show, and spins it up when the car is chosen.</summary>
public sealed class WheelRotatorShop : Behaviour
{
    public const string SpinUp = "TyreRotAnim";

    /// <summary>In degrees a frame.</summary>
    public float TyreSpeed { get; set; }

    public void PlayTyreRotatingAnim() => Entity.Need<ClipPlayer>().Restart(SpinUp);

    protected override void OnFrame() => Entity.TurnBy(TyreSpeed, 0, 0);
}
