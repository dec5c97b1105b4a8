namespace Gambolia.Arena;

/// <summary>Steers a bot: it wanders near its start, chases a piece that it sees, and goes home after three chases.</summary>
public sealed class QuibAiControl : TailChain
{
    private const int ChasesPerTrip = 3;
    private const float SightRadius = 20;
    private const float ShortestWander = 3;
    private const float TeamHomeRadius = 2;
    private const float StallSpeed = 1;

    private readonly List<Collider3D> seen = [];
    private Vector3 wanderPoint;

    public required Navigator agent { get; init; }

    /// <summary>The bot's speed in every state.</summary>
    public float wanderSpeed { get; init; } = 20;

    public required float wanderRadius { get; init; }

    public bool BackToBase { get; private set; }

    /// <summary>The chases started since the bot was last at its base.</summary>
    public int nailPurchased { get; private set; }

    /// <summary>The piece that is being chased, if any is.</summary>
    public TailPiece? Target { get; private set; }

    public void ReachBase() => (BackToBase, nailPurchased) = (false, 0);

    public void DrawWanderPoint() => wanderPoint = agent.Area.RandomPoint(Random, Entity.Position, wanderRadius);

    protected override void OnStart()
    {
        agent.Speed = wanderSpeed;
        DrawWanderPoint();
    }

    protected override void OnFrame()
    {
        if (!Round.gameStart)
        {
            return;
        }

        if (BackToBase)
        {
            GoHome();
            return;
        }

        if (Target is { } target)
        {
            Chase(target);
        }
        else
        {
            Wander();
            Search();
        }

        if (agent.Velocity.Length() < StallSpeed)
        {
            DrawWanderPoint();
        }
    }

    protected override void OnStep()
    {
        Follow();
        rb.MoveTo(agent.Steer());
    }

    private void GoHome()
    {
        agent.Destination = TeamBase.Entity.Position;
        if (Round.IsTeam && Vector3.Distance(rb.Position, TeamBase.Entity.Position) < TeamHomeRadius)
        {
            ReachBase();
        }
    }

    private void Chase(TailPiece target)
    {
        if (target.Exists() && Wants(target))
        {
            agent.Destination = target.Position;
        }
        else
        {
            Target = null;
            BackToBase = nailPurchased >= ChasesPerTrip;
        }
    }

    private void Wander()
    {
        if (Vector3.Distance(Entity.Position, wanderPoint) < ShortestWander)
        {
            DrawWanderPoint();
        }
        else
        {
            agent.Destination = wanderPoint;
        }
    }

    /// <summary>Takes the first piece that the query lists rather than the nearest, which is what lets a player beat the bots.</summary>
    private void Search()
    {
        App.Physics3D.Overlap(rb.Position, SightRadius, Layers.Of(ArenaTags.PieceLayer), seen, seeTriggers: true);
        foreach (var collider in seen)
        {
            if (collider.Entity is TailPiece piece && Wants(piece))
            {
                Target = piece;
                nailPurchased++;
                return;
            }
        }
    }

    /// <summary>Free pieces are always worth a chase; a rival's only in a solo round.</summary>
    private bool Wants(TailPiece piece) => piece.Carrier is not { } carrier || (!Round.IsTeam && carrier != this);
}
