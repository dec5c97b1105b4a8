namespace Gambolia.Party;

/// <summary>The bumper cars: each seat guards one side against the balls, and the last with a life left wins.</summary>
public sealed class BumperCarGameController : EliminationRound
{
    public const int FullLives = 5;

    private const float BallInterval = 2.3f;
    private const int MostBalls = 4;

    private float timer = 1.5f;

    public required Func<Entity> BallPrefab { get; init; }

    public required Func<Seat, Entity> ExplosionPrefab { get; init; }

    /// <summary>Where balls enter, each along its up axis.</summary>
    public required IReadOnlyList<Entity> BallTransform { get; init; }

    /// <summary>The parent of the balls.</summary>
    public required Entity Balls { get; init; }

    /// <summary>Each seat's open side, with its goal.</summary>
    public required IReadOnlyList<Entity> PlayerLines { get; init; }

    /// <summary>The wall that closes each seat's side while it has no car.</summary>
    public required IReadOnlyList<Entity> WallLines { get; init; }

    /// <summary>What is switched off at the end, so that nobody concedes afterwards.</summary>
    public required IReadOnlyList<Entity> Colliders { get; init; }

    public int[] Lives { get; } = [FullLives, FullLives, FullLives, FullLives];

    /// <summary>The balls that have not scored yet.</summary>
    public int BallCount { get; private set; }

    /// <summary>A ball has crossed a seat's goal line.</summary>
    public void Concede(int seat)
    {
        BallCount = Math.Max(0, BallCount - 1);
        Lives[seat] = Math.Max(0, Lives[seat] - 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var seat = 0; seat < MatchKeys.SeatCount; seat++)
        {
            SetSide(seat, open: seat < Frame.Seats.Count);
        }
    }

    protected override void OnPlayFrame()
    {
        timer += Time.Delta;
        if (timer >= BallInterval && BallCount < MostBalls)
        {
            var entry = Random.Pick(BallTransform);
            Balls.Add(BallPrefab().At(entry.Position).Turned(entry.Rotation));
            timer = 0;
            BallCount++;
        }
    }

    protected override void OnLateFrame()
    {
        // One at most in a frame, so that a survivor is always left.
        var knockedOut = false;
        for (var seat = 0; seat < ActivePlayers.Count; seat++)
        {
            Frame.ShowScore(seat, Lives[seat]);
            if (!knockedOut && Lives[seat] == 0 && ActivePlayers[seat].Exists())
            {
                KnockOut(ActivePlayers[seat]);
                knockedOut = true;
            }
        }
    }

    protected override RoundResult Judge(int? survivor) =>
        survivor is { } winner ? RoundResult.FromBothEnds([winner], Fallen) : RoundResult.Draw;

    protected override void OnRoundEnd()
    {
        foreach (var collider in Colliders)
        {
            collider.Active = false;
        }
    }

    private void KnockOut(PartyPlayer car)
    {
        AddName(car.Seat.Name);
        Scene.Spawn(ExplosionPrefab(car.Seat), car.Entity.Position);
        Scene.MainCamera.Shake(0.25f, 0.45f);
        car.Entity.Destroy();
        App.Vibrate();
        SetSide(car.Seat.Index, open: false);
    }

    private void SetSide(int seat, bool open) => (PlayerLines[seat].Active, WallLines[seat].Active) = (open, !open);
}
