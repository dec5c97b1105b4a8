namespace Gambolia.Party;

/// <summary>The gravity run. The first at the finish line wins, or else the last one left; a cup round goes on until all are placed.</summary>
public sealed class RunGameController : RoundController
{
    private const float CameraDelay = 1.7f;

    private static readonly float[] TravellingScroll = [3.5f, 3];
    private static readonly float[] RestingScroll = [-0.5f, 0];

    private readonly List<int> finishers = [];
    private readonly List<int> fallen = [];
    private int fallenBeforeThisFrame;
    private bool isCameraMoving;

    public required RunCourse Course { get; init; }

    /// <summary>The two layers of the background, the nearer first.</summary>
    public required IReadOnlyList<ParallaxLayer> FP { get; init; }

    /// <summary>The camera's speed.</summary>
    public required float Movespeed { get; init; }

    public required Vector3 StartPos { get; init; }

    public required Vector3 EndPos { get; init; }

    /// <summary>The start gate.</summary>
    public required Entity StartLaval { get; init; }

    /// <summary>The deadly wall at the left of the view. It goes on when the camera stops, so that nobody can hold up a round.</summary>
    public required Entity Sweeper { get; init; }

    protected override MapPanel OpenMap => MapPanel.Run;

    /// <summary>Takes the report of a runner that crossed the finish line.</summary>
    public void FinishGame(Seat seat)
    {
        finishers.Add(seat.Index);
        Frame.ShowScore(seat.Index, finishers.Count);
        StopCamera();
    }

    /// <summary>Takes the report of a runner that went out.</summary>
    public void AddNameLuser(Seat seat)
    {
        fallen.Add(seat.Index);
        Frame.ShowOut(seat.Index);
        Frame.Camera.Shake(0.14f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.Position = StartPos;
        After(CameraDelay, MoveCamera);
    }

    protected override void OnRoundStart()
    {
        StartLaval.Active = false;
        Scene.Spawn(Effects.Debris(Palette.White, Palette.Red).Scaled(1.6f), StartLaval.Position);
    }

    protected override void OnPlayFrame()
    {
        var travel = Movespeed * Time.Delta;
        if (isCameraMoving || finishers.Count > 0 || Entity.Position == EndPos)
        {
            Sweeper.MoveAlongSelf(Vector3.UnitX * travel);
        }

        if (isCameraMoving)
        {
            Entity.Position = Maths.Approach(Entity.Position, EndPos, travel);
            if (Entity.Position == EndPos)
            {
                StopCamera();
            }
        }
    }

    protected override void Referee()
    {
        var running = ActivePlayers.Count - finishers.Count - fallen.Count;
        if (finishers.Count == 0 && running <= 1)
        {
            EndRound(running == 1 ? RoundResult.FromBothEnds([Survivor()], fallen) : NobodyLeft());
        }
        else if (finishers.Count > 0 && !IsCups)
        {
            EndRound(finishers.Count == 1 ? RoundResult.FromBothEnds(finishers, fallen) : RoundResult.Draw);
        }
        else if (running == 0)
        {
            EndRound(RoundResult.FromBothEnds(finishers, fallen));
        }

        fallenBeforeThisFrame = fallen.Count;
    }

    protected override void OnRoundEnd() => StopCamera();

    private int Survivor() => ActivePlayers.First(runner => !fallen.Contains(runner.Seat.Index)).Seat.Index;

    /// <summary>A draw, in which those who went out last, together, share the next place's points.</summary>
    private RoundResult NobodyLeft() =>
        new([], [.. RoundResult.FromBothEnds([], fallen).Points.Select(points => Math.Min(points, fallenBeforeThisFrame))]);

    private void MoveCamera()
    {
        if (IsStart)
        {
            isCameraMoving = true;
            Scroll(TravellingScroll);
        }
    }

    private void StopCamera()
    {
        isCameraMoving = false;
        Scroll(RestingScroll);
    }

    private void Scroll(float[] speeds)
    {
        for (var layer = 0; layer < FP.Count; layer++)
        {
            FP[layer].Speed = speeds[layer];
        }
    }
}
