namespace Gambolia.Racing.Legacy;

/// <summary>
/// One car of the older races' traffic. Once the player has passed it, it turns into a ghost, races ahead along the path to the
/// waypoint of its next shift, takes that shift's lane and drives on as ordinary traffic again.
/// </summary>
public sealed class Opponent_AI : Behaviour
{
    public const float LaneOffset = 14;

    private const float TriggerDistance = 35;
    private const float LevelTolerance = 3;
    private const float ShiftDelay = 1.01f;
    private const float ShiftRest = 3;
    private const float SpeedTolerance = 5;

    private readonly bool[] shifted = new bool[18];
    private readonly int[] points = new int[18];

    public required PathMover Mover { get; init; }

    /// <summary>What the car's body rides on: it follows <see cref="Mover"/>, and is put back on it when the car reappears.</summary>
    public required Entity CarParent { get; init; }

    public required Entity MyCarMesh { get; init; }

    public required Entity MyCarMesh2 { get; init; }

    public required OpponentCrashManager OCM { get; init; }

    public required Entity Player_Car { get; init; }

    /// <summary>The level whose shifts apply, 1 to 3.</summary>
    public int CurrentLevel { get; init; } = 1;

    public int CarNumber { get; init; }

    /// <summary>The waypoint at which the car becomes visible again.</summary>
    public int StartingPoint { get; set; } = 20;

    public float NormalSpeed { get; set; } = 20;

    public float FastSpeed { get; init; } = 1000;

    /// <summary>The car has reached <see cref="StartingPoint"/> since its last shift, and can be seen and hit.</summary>
    public bool Once { get; private set; }

    public bool CarShifting { get; private set; } = true;

    public int MyLane { get; set; }

    /// <summary>The target waypoint of each shift, from the first; 0 until the shift has run.</summary>
    public IReadOnlyList<int> ShiftPoints => points;

    public int ShiftsDone => shifted.Count(done => done);

    /// <summary>Puts the body in a lane; values other than −1, 0 and 1 change nothing.</summary>
    public void SetCarLane(int lane)
    {
        if (Lanes.Exists(lane))
        {
            Entity.Get<ClipPlayer>()?.Stop();
            Entity.LocalPosition = new Vector3(lane * LaneOffset, 0, 0);
            MyLane = lane;
        }
    }

    /// <summary>Looks up and carries out a shift, from 1, unless the car has crashed.</summary>
    public void ShiftFunctionality(int shift)
    {
        if (OCM.once)
        {
            return;
        }

        shifted[shift - 1] = true;
        if (Legacy.ShiftPoints.Shift(Preferences.GetInt(RaceKeys.CarsPattern), CurrentLevel, shift, CarNumber) is var (waypoint, lane))
        {
            points[shift - 1] = waypoint;
            SetCarLane(lane);
        }

        Once = false;
        StartingPoint = points[shift - 1];
        After(ShiftRest, CarHasShifted);
    }

    public void CarHasShifted() => CarShifting = false;

    protected override void OnCreate()
    {
        After(ShiftRest, CarHasShifted);
        MyCarMesh.Active = MyCarMesh2.Active = false;
        if (Legacy.ShiftPoints.StartLane(Preferences.GetInt(RaceKeys.CarsPattern), CurrentLevel, CarNumber) is { } lane)
        {
            SetCarLane(lane);
        }
    }

    protected override void OnFrame()
    {
        if (OCM.Play_First_Hit_Animation)
        {
            OCM.Play_First_Hit_Animation = false;
            var model = Preferences.GetInt(RaceKeys.ChosenRacer) switch { 1 => MyCarMesh, 2 => MyCarMesh2, _ => null };
            if (model?.Get<OppCarHitAnim>() is { } knock)
            {
                knock.Test = true;
            }
        }

        if (IsTriggered() && Array.IndexOf(shifted, false) is var next and >= 0)
        {
            CarShifting = true;
            After(ShiftDelay, () => ShiftFunctionality(next + 1));
        }

        if (Mover.CurrentWaypoint == StartingPoint || Once)
        {
            if (!Once)
            {
                (CarParent.Position, CarParent.Rotation) = (Mover.Entity.Position, Mover.Entity.Rotation);
            }

            Once = true;
            if (Mover.Speed >= NormalSpeed + SpeedTolerance || Mover.Speed <= NormalSpeed - SpeedTolerance)
            {
                Mover.ChangeSpeed(NormalSpeed);
            }

            Entity.Need<Box3D>().Enabled = Time.Now >= OCM.SolidAgainAt;
            switch (Preferences.GetInt(RaceKeys.ChosenRacer))
            {
                case 1:
                    (MyCarMesh.Active, MyCarMesh2.Active) = (true, false);
                    break;
                case 2:
                    (MyCarMesh.Active, MyCarMesh2.Active) = (false, true);
                    break;
            }
        }
        else
        {
            Entity.Need<Box3D>().Enabled = false;
            MyCarMesh.Active = MyCarMesh2.Active = false;
            Mover.ChangeSpeed(FastSpeed);
        }
    }

    /// <summary>Whether the player has just got ahead of the car, near it and on its level, while the car may shift.</summary>
    private bool IsTriggered()
    {
        if (CarShifting || ShiftsDone >= Legacy.ShiftPoints.ShiftsOf(CurrentLevel))
        {
            return false;
        }

        var (car, player) = (Entity.Position, Player_Car.Position);
        var rise = Player_Car.Root.Position.Y - Entity.Root.Position.Y;
        return Vector3.Distance(car, player) <= TriggerDistance && rise is >= -LevelTolerance and <= LevelTolerance
            && Vector3.Dot(Entity.Forward, player - car) > 0;
    }
}

/// <summary>
/// The crash state of a car's body. A car that runs into one tagged <see cref="CrashTag"/>, or is run into by another, leaves the
/// road with it: each is thrown forward off its path, grows heavy, and is gone five seconds later. Its knock-up by the player is
/// asked for from outside, by the player's driver.
/// </summary>
public sealed class OpponentCrashManager : Behaviour
{
    /// <summary>The tag of the cars that others crash into.</summary>
    public const string CrashTag = "Opponentt";

    private const float KnockSeconds = 1.5f;
    private const float Thrust = 20000;
    private const float HeaviestMass = 100;
    private const float MassStep = 0.5f;
    private const float MostYaw = 10;
    private const float YawStep = 0.1f;
    private const float RemovalDelay = 5;

    /// <summary>The object that rides the car's path.</summary>
    public required Entity CarMover { get; init; }

    /// <summary>The follower that keeps the car on <see cref="CarMover"/>.</summary>
    public required ObjectFollowCS CarParentt { get; init; }

    /// <summary>The car has crashed, and shifts no more.</summary>
    public bool once { get; private set; }

    /// <summary>Another car ran into this one since the last frame.</summary>
    public bool Crash_Carr { get; private set; }

    /// <summary>The crashed body is still gaining weight.</summary>
    public bool IncreaseMass { get; private set; }

    public bool Play_First_Hit_Animation { get; set; }

    /// <summary>A car that has just been hit can be driven through until it has come down again.</summary>
    public float SolidAgainAt { get; private set; }

    private Body3D Body => Entity.Need<Body3D>();

    public void PlayFirstHitAnimation()
    {
        Play_First_Hit_Animation = true;
        SolidAgainAt = Time.Now + KnockSeconds;
    }

    public void Reposition()
    {
        Entity.Position = Entity.Position with { Y = 0 };
        Entity.LocalRotation = Quaternion.Identity;
        Log.Debug("Repositioning");
    }

    protected override void OnHit(Contact contact)
    {
        if (contact.Other.Owner.Tag == CrashTag && contact.Other.Owner.Get<OpponentCrashManager>() is { } other)
        {
            Crash_Carr = other.Crash_Carr = true;
        }
    }

    protected override void OnFrame()
    {
        if (Crash_Carr)
        {
            Crash();
        }

        if (!IncreaseMass)
        {
            return;
        }

        if (Body.Mass > HeaviestMass)
        {
            Body.Locks = Locks.Z;
            IncreaseMass = false;
        }
        else
        {
            Body.Mass += MassStep;
            if (Entity.LocalEuler.Y <= MostYaw)
            {
                Entity.TurnBy(0, YawStep, 0);
            }
        }
    }

    private void Crash()
    {
        Crash_Carr = false;
        CarParentt.Enabled = false;
        CarMover.Active = false;
        (Body.Kind, Body.GravityScale, Body.Locks) = (BodyKind.Dynamic, 1, Locks.Y);

        // A wreck flies through the traffic rather than taking it along.
        Entity.Layer = RaceLayers.Debris;
        IncreaseMass = true;
        if (!once)
        {
            once = true;
            Body.Push(Entity.Forward * Thrust);
            CarParentt.Entity.DestroyAfter(RemovalDelay);
            CarMover.DestroyAfter(RemovalDelay);
        }
    }
}

/// <summary>Lets a car change lanes when the player comes near, or at intervals.</summary>
public sealed class OpponentLaneChageController : Behaviour
{
    public float LaneChangingSpeed { get; init; } = 1.25f;

    public float LaneChangingDistance { get; init; } = 80;

    public bool RandomlyChangeLane { get; init; }

    public float RandomLaneChangingTimeInterval { get; init; } = 10;

    public bool CanChangeLane { get; init; }

    public bool CanMoveRight { get; init; } = true;

    public bool CanMoveCenter { get; init; } = true;

    public bool CanMoveLeft { get; init; } = true;

    public bool ChangeMyLane { get; set; }

    public bool WaitForNextLap { get; private set; } = true;

    public required Entity Player_Car { get; init; }

    private Opponent_AI Car => Entity.Need<Opponent_AI>();

    public void ChangeLAneTrue()
    {
        ChangeMyLane = true;
        After(RandomLaneChangingTimeInterval, ChangeLAneTrue);
    }

    public void NoMoreWait() => WaitForNextLap = false;

    protected override void OnCreate()
    {
        After(3, NoMoreWait);
        if (RandomlyChangeLane)
        {
            ChangeLAneTrue();
        }
    }

    protected override void OnFrame()
    {
        if (!RandomlyChangeLane && !WaitForNextLap && CanChangeLane && Car.Once
            && Vector3.Distance(Entity.Position, Player_Car.Position) <= LaneChangingDistance)
        {
            (ChangeMyLane, WaitForNextLap) = (true, true);
            After(10, NoMoreWait);
            Log.Debug("Here");
        }

        if (!CanChangeLane || !ChangeMyLane)
        {
            return;
        }

        ChangeMyLane = false;
        var to = Car.MyLane switch
        {
            Lanes.Right or Lanes.Left when CanMoveCenter => Lanes.Center,
            Lanes.Center when CanMoveRight && CanMoveLeft => Random.Int(1, 2) == 1 ? Lanes.Right : Lanes.Left,
            Lanes.Center when CanMoveRight => Lanes.Right,
            Lanes.Center when CanMoveLeft => Lanes.Left,
            _ => (int?)null,
        };
        if (to is { } lane)
        {
            var clips = Entity.Need<ClipPlayer>();
            var name = LaneChangerCS.ClipName(Car.MyLane, lane);
            clips[name].Speed = LaneChangingSpeed;
            clips.Play(name, 0.2f);
            Car.MyLane = lane;
        }
    }
}

/// <summary>Gives a car a short burst of speed when the player comes near, then settles it at 50.</summary>
public sealed class OpponentSpeedChanger : Behaviour
{
    private const float SettledSpeed = 50;

    private bool once;
    private bool intialRest = true;

    public bool CanChangeSpeed { get; init; }

    public required Entity Player_Car { get; init; }

    public float SpeedChangingDistance { get; init; } = 70;

    public float SpeedIncrementValue { get; init; } = 10;

    private Opponent_AI Car => Entity.Need<Opponent_AI>();

    protected override void OnCreate() => After(2, () => intialRest = false);

    protected override void OnFrame()
    {
        if (!CanChangeSpeed || intialRest || once || Vector3.Distance(Entity.Position, Player_Car.Position) > SpeedChangingDistance)
        {
            return;
        }

        once = true;
        After(10, () => once = false);
        Car.NormalSpeed += SpeedIncrementValue;
        After(2, () => Car.NormalSpeed -= 2 * SpeedIncrementValue);
        After(4, () => Car.NormalSpeed = SettledSpeed);
    }
}

/// <summary>Throws a car's model up and over to the side for a second when the player runs into it.</summary>
public sealed class OppCarHitAnim : Behaviour
{
    private const float Rise = 30;

    private bool repositioned;
    private float topY;

    public bool PlayAnim { get; private set; }

    /// <summary>Starts the knock-up.</summary>
    public bool Test { get; set; }

    public void PlayAnimTrue()
    {
        PlayAnim = true;
        After(1, PlayAnimFalse);
    }

    protected override void OnCreate() => topY = Entity.Position.Y + Rise;

    protected override void OnFrame()
    {
        if (PlayAnim)
        {
            var lane = (int)(Entity.Parent?.LocalPosition.X ?? 0);
            var (euler, local, dt) = (Entity.LocalEuler, Entity.LocalPosition, Time.Delta);
            var (roll, x) = lane switch
            {
                <= -13 => (Maths.BlendAngle(euler.Z, 30, 5 * dt), float.Lerp(local.X, -10, 5 * dt)),
                >= 13 => (Maths.BlendAngle(euler.Z, 30, 5 * dt), float.Lerp(local.X, 10, 5 * dt)),
                0 => (Maths.BlendAngle(euler.Z, 30, 10 * dt), float.Lerp(local.X, 20, dt)),
                _ => (euler.Z, local.X),
            };
            Entity.LocalEuler = new Vector3(Maths.BlendAngle(euler.X, 10, 2 * dt), euler.Y, roll);
            Entity.LocalPosition = local with { X = x };
            Entity.Position = Entity.Position with { Y = float.Lerp(Entity.Position.Y, topY, 5 * dt) };
        }
        else if (!repositioned)
        {
            Entity.LocalPosition = Vector3.Zero;
            Entity.LocalEuler = Vector3.Zero;
            repositioned = true;
        }

        if (Test)
        {
            Test = false;
            PlayAnimTrue();
        }
    }

    private void PlayAnimFalse() => PlayAnim = repositioned = false;
}
