namespace Gambolia.Arena;

/// <summary>The player's head: what taking and banking mean for its speed, its score, the sounds and the first game's hints.</summary>
public sealed class TailCollecting : Collector
{
    public const float SpeedPerPiece = 0.15f;

    /// <summary>In a tussle pieces change hands many times a second, which would be a din if each were heard.</summary>
    private const float TussleSoundGap = 0.12f;

    private float quietUntil;

    public required BankingMessage Message { get; init; }

    /// <summary>Only the solo arena teaches the game.</summary>
    public FirstGameHints? Hints { get; init; }

    private PlayerController Controller => (PlayerController)Chain;

    protected override void OnStart() => FoundBase(Save.Skin, Side.Alliance);

    protected override void OnTaken(bool stolen)
    {
        Controller.SpeedOfBigCube += SpeedPerPiece;
        if (stolen)
        {
            PlayTussle(ArenaSounds.Steal);
        }
        else
        {
            App.Audio.Play(ArenaSounds.Take, pitch: ArenaSounds.PitchOf(Chain.BodyParts.Count));
            Hints?.PieceTaken();
        }
    }

    protected override void OnRobbed(TailPiece piece)
    {
        PlayTussle(ArenaSounds.Robbed);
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

    private void PlayTussle(Sound sound)
    {
        if (Time.Now >= quietUntil)
        {
            quietUntil = Time.Now + TussleSoundGap;
            App.Audio.Play(sound);
        }
    }
}
