namespace Gambolia.Arena;

/// <summary>The player's head: what taking and banking mean for its speed, its score, the sounds and the first game's hints.</summary>
public sealed class TailCollecting : Collector
{
    public const float SpeedPerPiece = 0.15f;

    public required BankingMessage Message { get; init; }

    /// <summary>Only the solo arena teaches the game.</summary>
    public FirstGameHints? Hints { get; init; }

    private PlayerController Controller => (PlayerController)Chain;

    protected override void OnStart() => FoundBase(Save.Skin, Side.Alliance);

    protected override void OnTaken(bool stolen)
    {
        Controller.SpeedOfBigCube += SpeedPerPiece;
        App.Audio.Play(stolen ? ArenaSounds.Steal : ArenaSounds.Take, pitch: ArenaSounds.PitchOf(Chain.BodyParts.Count));
        if (!stolen)
        {
            Hints?.PieceTaken();
        }
    }

    protected override void OnRobbed(TailPiece piece)
    {
        App.Audio.Play(ArenaSounds.Robbed);
        Scene.Spawn(Props.RobbedEffect(), piece.Position);
    }

    protected override void OnBanking(int pieces)
    {
        Hints?.Banked();
        Controller.startParticleForAmoment();
        Controller.SpeedOfBigCube = PlayerController.UnloadedSpeed;
        Message.Show(pieces);
        App.Audio.Play(ArenaSounds.Bank);
    }

    protected override void OnBanked(int pieces)
    {
        Round.CurrentScore += pieces;
        Round.ScoreUpdate();
        App.Audio.Play(Sfx.Coin);
    }
}
