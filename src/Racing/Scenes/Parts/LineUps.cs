/*
 * Builds the opponents of a race as six alternative groups of entities, one for each order of
 * lanes. The constructor runs everything: it picks the dogs the player does not use, then calls
 * Group for each lane order, which calls Opponent for each rank. On the way these calls fill the
 * Paws and Dust lists, so both are complete once the constructor returns. Groups start hidden and
 * are handed to the chooser as well as placed under Root.
 */
namespace Gambolia.Racing;

/// <summary>A race's six line-ups of opponents: the same speeds, with other dogs in other lanes.</summary>
internal sealed class LineUps
{
    /// <summary>How much slower each opponent is than the one before it.</summary>
    private const float PaceStep = 0.8f;

    /// <summary>The lanes of the opponents in each line-up, fastest first; a fourth and a fifth start behind the first two.</summary>
    private static readonly int[][] LaneOrders = [[-1, 1, 0], [1, -1, 0], [-1, 0, 1], [0, -1, 1], [1, 0, -1], [0, 1, -1]];

    /// <summary>
    /// One set of clips serves the opponents of every line-up. Each turn is a whole number of
    /// revolutions, 360 or 720 degrees, so a body ends a tumble facing as it did before.
    /// </summary>
    private static readonly Clip[] Tumbles =
    [
        Tumble(OppOnCrashNew.RightClip, aside: 2.5f, new Vector3(0, 0, -360)),
        Tumble(OppOnCrashNew.LeftClip, aside: -2.5f, new Vector3(0, 0, 360)),
        Tumble(OppOnCrashNew.CenterClip1, aside: 0, new Vector3(360, 0, 0)),
        Tumble(OppOnCrashNew.CenterClip2, aside: 0, new Vector3(0, 720, 0)),
    ];

    private readonly RaceLevel level;
    private readonly PathMover player;
    private readonly int[] dogs;

    public LineUps(RaceLevel level, PathMover player, int playersDog)
    {
        (this.level, this.player) = (level, player);
        // A playersDog of 0 or less counts as dog 1, so 0 leaves dogs 2, 3 and so on. Group reads
        // this array, so it must be filled before the chooser's groups are built.
        dogs = [.. Enumerable.Range(1, DogArt.Count).Where(dog => dog != Math.Max(1, playersDog))];
        Chooser = new OpponentChooser { OpponentGroups = [.. LaneOrders.Select(Group)] };
        Root = new Entity("Opponents").With(Chooser).With(Chooser.OpponentGroups);
    }

    public Entity Root { get; }

    public OpponentChooser Chooser { get; }

    /// <summary>
    /// One gallop per line-up, in the order of LaneOrders, so the same index finds a group and its
    /// sound.
    /// </summary>
    public List<Speaker> Paws { get; } = [];

    /// <summary>
    /// One cloud per opponent, line-up after line-up. With four racers there are three opponents,
    /// so rank 1 of line-up index 2 has entry 2 * 3 + 1 = 7.
    /// </summary>
    public List<Entity> Dust { get; } = [];

    /// <summary>What the finish counter counts. It stays on the path, whatever its racer's body does.</summary>
    public static Entity Finisher(string tag) => new Entity("Finisher").Tagged(tag).OnLayer(RaceLayers.Finish)
        .With(new Body3D { Kind = BodyKind.Kinematic }, new Sphere3D(0.5f) { IsTrigger = true });

    private static Clip Tumble(string name, float aside, Vector3 turn) => new Clip(name, 1.5f)
        .Move("", t => new Vector3(aside, 4, 0) * Maths.Wave(t / 2))
        .Turn("", t => turn * Ease.InOutSine.At(t));

    private Entity Group(int[] lanes, int index)
    {
        // The speaker must be added first, because the lines below reach it as the last entry of
        // the list.
        Paws.Add(new Speaker { Sound = RaceSounds.Gallop, Loops = true, PlaysOnEnable = true, Muted = true, Pitch = 0.87f });
        return new Entity($"OpponentGroup{index + 1}").Hidden()
            .With(Paws[^1], new SoundCheckForMute { SoundSource = Paws[^1], MaxVolume = 0.2f })
            .With(Enumerable.Range(0, level.Racers - 1)
                .Select(rank => Opponent(rank, lanes[rank % lanes.Length], dogs[(index + rank) % dogs.Length])));
    }

    /// <summary>
    /// Rank counts from 0 for the fastest. Each rank takes 0.8 off the level's pace, so rank 2 runs
    /// 1.6 slower than rank 0.
    /// </summary>
    private Entity Opponent(int rank, int lane, int number)
    {
        var mover = new PathMover(level.Track.Path) { StartDelay = LaneOpponent.StartDelay };
        var gait = new OpponentAnimationController
        {
            Mover = mover,
            BarkPitch = 0.7f + (number * 0.12f),
            start_running_after = 4 + (rank * 0.03f),
        };
        var dog = DogArt.Dog(number).With(gait);
        dog.Below<Model>().First(model => model.Name == DogArt.Vest).Add(new DriverColorManagerOpp());
        Dust.Add(RacerEffects.OpponentDust(level.Track.Setting));

        // The player has the centre lane of waypoint 0, and a slower dog of the same lane stands behind.
        var hasFollower = rank + LaneOrders[0].Length < level.Racers - 1;
        var body = new Entity("Body").Tagged(RaceTags.Opponent).OnLayer(RaceLayers.Opponent).At(Lanes.Offset(lane));
        // The eye is a sibling of the body rather than its child, so the tumbling clips do not
        // swing it about.
        var eye = new Entity("Eye").At(Lanes.Offset(lane) + new Vector3(0, 0.57f, 2));
        var driver = new Opponent_AI_New
        {
            Mover = mover,
            MyInnerBody = body,
            raycastObject = eye,
            MyAnimController = gait,
            CarLane = lane,
            StartingPoint = (lane == Lanes.Center ? 1 : 0) + (hasFollower ? 1 : 0),
            NormalSpeed = level.Pace - (rank * PaceStep),
        };
        body.With(
            new Body3D { Kind = BodyKind.Kinematic },
            new Box3D(DogArt.Size.X, 2.6f, 2.6f) { Offset = new Vector3(0, 1.3f, 0) },
            new ClipPlayer(Tumbles),
            new OppOnCrashNew { ParentAI = driver, TyreDirt = Dust[^1] },
            dog,
            Dust[^1]);
        // The root is made before its contents because Destroy_disable needs a reference to it.
        var root = new Entity($"Opponent{rank + 1}").Tagged(RaceTags.Opponent);
        Behaviour[] pace = level.CountsFinishers ? [new Pacemaker { Opponent = driver, PlayerMover = player }] : [];
        return root.With(mover, driver, new random_normalSpeed()).With(pace).With(
            body,
            eye,
            Finisher(RaceTags.OpponentFinisher).With(new Destroy_disable { root_ = root }));
    }
}
