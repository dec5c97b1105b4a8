using Gambolia.Crossing;

namespace Gambolia.Playtest;

/// <summary>Sends each walker as soon as no car will be near it in any lane of its road.</summary>
public sealed class CrossingPilot : Autopilot
{
    /// <summary>The time that is left clear before and after each car, as a careful player would.</summary>
    private const float SpareSeconds = 0.1f;

    private DemoChar launcher = null!;
    private GameManager_Animale manager = null!;

    public override bool IsDecided => manager.GameWin || manager.GameOver;

    public override float PictureMoment => 2;

    /// <summary>Whether a walker that set off now would meet a car, with so much time to spare on either side.</summary>
    public static bool WouldBeHit(Mover walker, DemoCar car, float spareSeconds)
    {
        var (me, it) = (walker.Entity.Need<Box3D>().Bounds, car.Entity.Need<Box3D>().Bounds);
        if (it.Center.Z < me.Center.Z || it.Center.Z > me.Center.Z + Mover.StepLength)
        {
            return false;
        }

        var inLane = (From: (it.Min.Z - me.Max.Z) / Mover.walkSpeed, To: (it.Max.Z - me.Min.Z) / Mover.walkSpeed);
        var (passes, halfPassing) = ((me.Center.X - it.Center.X) / (car.speed * car.Entity.Right.X), (me.Size.X + it.Size.X) / 2 / car.speed);
        return passes - halfPassing - spareSeconds < inLane.To && passes + halfPassing + spareSeconds > inLane.From;
    }

    protected override bool Suits(Scene scene) => scene.Find<DemoChar>() is not null;

    protected override void OnBegin() => (launcher, manager) = (Scene.Find<DemoChar>()!, Scene.Find<GameManager_Animale>()!);

    protected override void Play()
    {
        var next = launcher.Next;
        Hold(Key.Space, !Game.Input.IsHeld(Key.Space) && launcher.IsReady && next is { move: false } && IsClear(next));
    }

    private bool IsClear(Mover walker)
    {
        foreach (var car in Scene.All<DemoCar>())
        {
            if (WouldBeHit(walker, car, SpareSeconds))
            {
                return false;
            }
        }

        return true;
    }
}
