namespace Gambolia.Party;

/// <summary>The Box game: forty seconds of punching a box whose face keeps changing between coins and a bomb.</summary>
public sealed class BoxGameController() : RankingRound(length: 40)
{
    public const string HitClip = "MisteryBoxAnimation";

    private const float FaceTime = 0.2f;
    private const float RestTime = 0.8f;
    private const float Volume = 0.8f;

    private float pressTimer;

    /// <summary>What each face is worth; the last is the bomb.</summary>
    public static IReadOnlyList<int> Values { get; } = [1, 2, 3, 5, -5];

    /// <summary>The faces, in the order of <see cref="Values"/>.</summary>
    public required IReadOnlyList<Entity> Img { get; init; }

    /// <summary>By seat: lit for the one that scored the last hit.</summary>
    public required IReadOnlyList<Entity> BoxLight { get; init; }

    public required ClipPlayer Anim { get; init; }

    /// <summary>What flies out of the box for a hit of some value, with that value as a text.</summary>
    public required Func<int, Entity> TextPrefab { get; init; }

    /// <summary>Whether the box rests and cannot be hit: before the round, for a moment after each hit, and after the end.</summary>
    public bool PressButton { get; private set; } = true;

    /// <summary>The value of the face that is showing.</summary>
    public int BlockCount { get; private set; }

    public bool IsBomb => BlockCount < 0;

    /// <summary>The seat whose hit <see cref="BoxButton"/> scores.</summary>
    public int PressCount { get; set; }

    public void BoxButton()
    {
        if (PressButton)
        {
            return;
        }

        Anim.Restart(HitClip);
        App.Audio.Play(IsBomb ? BoxGameSounds.Bomb : BoxGameSounds.Coins, Volume);
        Scene.Spawn(TextPrefab(BlockCount), Entity.Position2D.XY0);
        if (IsBomb)
        {
            Frame.Camera.Shake(0.2f);
        }

        if (PressCount is >= 0 and < MatchKeys.SeatCount)
        {
            BoxLight[PressCount].Active = true;
            ColorCount[PressCount] += BlockCount;
        }

        PressButton = true;
        After(RestTime, BoxPlay);
    }

    protected override void OnRoundStart()
    {
        PressButton = false;
        ChangeFace();
    }

    protected override void OnPlayFrame()
    {
        pressTimer += Time.Delta;
        if (!PressButton && pressTimer >= FaceTime)
        {
            ChangeFace();
        }
    }

    protected override void OnRoundEnd() => PressButton = true;

    private void ChangeFace()
    {
        var drawn = Random.Int(0, Values.Count - 1);
        for (var face = 0; face < Img.Count; face++)
        {
            Img[face].Active = face == drawn;
        }

        (BlockCount, pressTimer) = (Values[drawn], 0);
        App.Audio.Play(Sfx.Tick, 0.25f);
    }

    private void BoxPlay()
    {
        foreach (var light in BoxLight)
        {
            light.Active = false;
        }

        (pressTimer, PressButton) = (FaceTime, IsGameOver);
    }
}
