namespace Gambolia.Racing;

/// <summary>The chase, jump and crash cameras of a dog race.</summary>
internal sealed class RaceCameras
{
    private const float ViewAngle = 68;
    private const float PivotHeight = 3;

    private readonly RaceTrack track;
    private readonly PathMover mover;
    private readonly Entity pivot = new Entity("InnerCube").At(0, PivotHeight);
    private readonly Entity shaker = new("Shaker");

    public RaceCameras(RaceTrack track, PathMover mover, Entity lane)
    {
        (this.track, this.mover) = (track, mover);
        Main = Camera.Perspective(ViewAngle).Tagged("MainCamera").With(new Service(), CameraShots.Player(), Shots);

        // Low and close, but still looking up the road: the race goes on meanwhile.
        Jump = Camera.Perspective(ViewAngle + 6, "Jump Camera").At(2, 5, -11.5f).Turned(3, -7, 0);
        Jump.Enabled = false;

        // It drops from above and swings round to the dog's face.
        var chest = lane.Add(new Entity("Chest").At(0, 1.5f));
        Crash = Camera.Perspective(ViewAngle, "Crash Camera").Hidden().With(
            new CrashCameraManagerCS { Position = new Vector3(0, CameraShots.Height, 0) },
            new SmoothFollowCS
            {
                target = chest,
                distance = 11,
                height = 4,
                rotationDamping = 0.9f,
                AddRotationOffset = true,
                RotationOffsetValue = 160,
            });
        Crash.Priority = 1;

        Riders = [pivot, new Entity("Jump Mount").With(new GetPlayerCarTransform { CarLAnePlayer = lane }, Jump), Crash];
    }

    public Camera Main { get; }

    public Camera Jump { get; }

    public Camera Crash { get; }

    public MainCamAnimationPlayerCS Shots { get; } = new();

    /// <summary>What rides on the racer's root.</summary>
    public IReadOnlyList<Entity> Riders { get; }

    public ShakerCS ShakerFor(PlayerCarAI_CS racer) => shaker.Add(new ShakerCS { PCAI = racer, shake = 0 });

    /// <summary>The chase rig. It looks down at the pivot, and its mount levels the camera again so that the shots can circle the dog.</summary>
    public Entity Rig(PlayerCarAI_CS racer)
    {
        pivot.Add(new InnerCubeRotPosManagerCS
        {
            PCAI = racer,
            ParentMover = mover,
            RightTurns = track.RightBends,
            LeftTurns = track.LeftBends,
            ChangeInXValue = track.LaneSpacing * 0.75f,
            CamPosSpeed = 6,
            ChangeInYValue = 18,
            CamRotSpeed = 3,
        });
        const float rise = CameraShots.Height - PivotHeight;
        return new Entity("Chase").At(0, CameraShots.Height, -CameraShots.Distance).With(
            new SmoothFollowCS { target = pivot, distance = CameraShots.Distance, height = rise, rotationDamping = 10 },
            new Entity("Mount").Turned(-new Vector2(CameraShots.Distance, rise).Angle, 0, 0).With(shaker.With(Main)));
    }
}
