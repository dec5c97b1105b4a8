namespace Gambolia.Arena;

/// <summary>Runs a solo or a team round: the free pieces, the clock, the scores, and the end with its payout and zoom-out.</summary>
public sealed class ArenaRound : QuibGlobal
{
    public const int Seconds = 115;
    public const float OverviewHalfHeight = 72;

    private const float SpawnRadius = 40;
    private const float SoloBatchRadius = 80;
    private const float ZoomRate = 3;

    private static readonly Vector3 Overview = new(0, 16, 0);
    private static readonly Vector3 OffScreen = new(1000, 0, 0);

    public required WalkableArea Area { get; init; }

    /// <summary>Every head; the player's is the first.</summary>
    public required IReadOnlyList<Collector> OurPlayers { get; init; }

    /// <summary>One more than the free pieces that the round starts with.</summary>
    public required int Startingchild { get; init; }

    public required ClockDisplay Display { get; init; }

    public required Ranking Ranking { get; init; }

    public required Label Score { get; init; }

    /// <summary>The end panel.</summary>
    public required ResultPanel mainmenu { get; init; }

    /// <summary>The end panel's offer of a video.</summary>
    public required Entity EndWatch { get; init; }

    public bool IsTeam => Scene.Name == ArenaScenes.Team;

    public Collector Player => OurPlayers[0];

    /// <summary>Whether the round is running.</summary>
    public bool gameStart { get; private set; } = true;

    /// <summary>The seconds left.</summary>
    public int timer { get; private set; } = Seconds;

    /// <summary>The pieces that the player has banked.</summary>
    public int CurrentScore { get; set; }

    /// <summary>The pieces that the player's side has banked.</summary>
    public int Alliance { get; private set; }

    /// <summary>The pieces that the other side has banked.</summary>
    public int Enemy { get; private set; }

    public void Credit(Side side, int pieces)
    {
        Alliance += side == Side.Alliance ? pieces : 0;
        Enemy += side == Side.Enemy ? pieces : 0;
    }

    public void ScoreUpdate()
    {
        ShowScore();
        Score.Punch();
        Save.LastScore = CurrentScore;
    }

    public void manimen() => App.Load(SceneNames.ArenaMenu);

    /// <summary>Takes up the end panel's offer, which is made once.</summary>
    public void WatchVideo()
    {
        EndWatch.Active = false;
        Bridge.CallVideo(VideoOrder.ArenaCoins);
    }

    public Vector3 GetRandomPoint(float rad) => Area.RandomPoint(Random, Vector3.Zero, rad);

    /// <summary>Straight to the host, since the arena's bridge passes on no interstitials.</summary>
    public void CallShowAds() => App.Host.Call(new HostRequest(HostMethod.ShowInterstitial));

    protected override void OnStart()
    {
        for (var i = 1; i < Startingchild; i++)
        {
            AddPiece(IsTeam ? SpawnRadius : SoloBatchRadius);
        }

        ShowScore();
        Display.Show(timer);
        Ranking.Refresh();
        App.Audio.Play(ArenaSounds.Whistle);
        Run(StartTimer());
        Run(instantiateCHILD());
    }

    protected override void OnFrame()
    {
        if (!gameStart)
        {
            Scene.MainCamera.HalfHeight = Maths.Blend(Scene.MainCamera.HalfHeight, OverviewHalfHeight, Time.Delta * ZoomRate);
        }
    }

    private void ShowScore() => Score.Text = $"当前分数 : {CurrentScore}";

    private TailPiece AddPiece(float radius) => Scene.Spawn(Props.Piece(App.EffectRandom), GetRandomPoint(radius));

    private IEnumerable<Wait> instantiateCHILD()
    {
        while (true)
        {
            Props.PopUp(AddPiece(SpawnRadius));
            yield return Wait.RealSeconds(Random.Float(0.5f, 1));
        }
    }

    private IEnumerable<Wait> StartTimer()
    {
        while (gameStart)
        {
            yield return Wait.Seconds(1);
            if (int.IsEvenInteger(timer))
            {
                Ranking.Refresh();
            }

            if (timer > 0)
            {
                Display.Show(--timer);
            }
            else
            {
                gameend();
            }
        }
    }

    private void gameend()
    {
        gameStart = false;
        Display.HideTimeLeft();
        foreach (var head in OurPlayers)
        {
            head.Entity.Get<Navigator>()?.Enabled = false;
            head.Face.NameAnchor.Entity.Position = OffScreen;
        }

        var earned = Player.Face.MyTailSaved;
        _Coin = Save.AddCoins(earned);
        Tween().MoveTo(Overview, 3);
        CallShowAds();
        mainmenu.Show(Ranking.Conclude(), earned);
        EndWatch.Active = OffersVideos;
    }
}
