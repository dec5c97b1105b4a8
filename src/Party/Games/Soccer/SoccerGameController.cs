namespace Gambolia.Party;

/// <summary>The soccer match of Red against Blue: two minutes, or until a team has three goals.</summary>
public sealed class SoccerGameController() : TimedRound(length: 120)
{
    public const int GoalsToWin = 3;

    private const float FirstWhistleDelay = 0.5f;
    private const float KickOffDelay = 2.5f;
    private const float WhistleDelay = 2.7f;

    private readonly int[] goals = new int[2];

    public required Entity BallObject { get; init; }

    /// <summary>The kick-off places: the four seats', then the ball's.</summary>
    public required IReadOnlyList<Vector2> Gametransform { get; init; }

    /// <summary>The celebrations of Red's and of Blue's goals.</summary>
    public required IReadOnlyList<Entity> GoalAnimation { get; init; }

    /// <summary>Red's score and Blue's.</summary>
    public required IReadOnlyList<Label> GoalsText { get; init; }

    public int RedGoals => goals[Seat.Red];

    public int BlueGoals => goals[Seat.Blue];

    public override string Standings => PartySceneNames.TeamStandings;

    protected override bool WritesDrawOutsideCups => false;

    /// <summary>The people, and one bot for a person who is alone.</summary>
    public static IReadOnlyList<Seat> SeatsOf(MatchKeys match) => Seating.Of(match.PlayerNumers, Math.Max(2, match.PlayerNumers));

    public void RedGoal() => Goal(Seat.Red);

    public void BlueGoal() => Goal(Seat.Blue);

    protected override void OnStart() => SetTransform();

    protected override void OnRoundStart() => After(FirstWhistleDelay, Referi);

    protected override RoundResult Judge() => RoundResult.Teams(Frame.Seats, RedGoals, BlueGoals);

    private void Goal(int team)
    {
        // A ball that rolls in after the end must not change the score under the result.
        if (IsGameOver)
        {
            return;
        }

        App.Audio.Play(SoccerSounds.GoalSound, 0.45f);
        GoalsText[team].Show(++goals[team]);
        GoalsText[team].Punch(0.8f);
        (GoalAnimation[team].Active, BallObject.Active) = (true, false);
        if (goals[team] < GoalsToWin)
        {
            After(KickOffDelay, SetTransform);
            After(WhistleDelay, Referi);
        }
        else
        {
            GameOver();
        }
    }

    private void SetTransform()
    {
        foreach (var player in ActivePlayers)
        {
            Place(player.Entity, Gametransform[player.Seat.Index]);
        }

        (GoalAnimation[Seat.Red].Active, GoalAnimation[Seat.Blue].Active, BallObject.Active) = (false, false, true);
        Place(BallObject, Gametransform[^1]);
    }

    private void Place(Entity entity, Vector2 place)
    {
        var body = entity.Need<Body2D>();
        body.Teleport(place);
        (body.Velocity, body.Spin) = (Vector2.Zero, 0);
        Scene.Spawn(Effects.Puff(), place.XY0);
    }

    private void Referi() => App.Audio.Play(SoccerSounds.ReferiSound, 0.8f);
}
