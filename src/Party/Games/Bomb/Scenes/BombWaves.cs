namespace Gambolia.Party;

/// <summary>Builds a wave from its pattern: bombs over the squares that will blow up, and marks on those that will not.</summary>
internal static class BombWaves
{
    /// <summary>Smaller than the square, so that a near miss is a miss, but leaving no gap to stand in where four blasts meet.</summary>
    private const float BlastSize = BombArt.Square - 0.52f;

    private const float DeadlyTime = 0.25f;
    private const float FlashTime = 0.45f;

    /// <summary>Each safe square has room for four bots, which would otherwise jostle for its middle and run on as one.</summary>
    private static readonly Vector2[] Spots = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)];

    private static readonly Clip[] BombClips =
    [
        new Clip(HazardAnimationScript.LandingClip, HazardAnimationScript.LandingTime)
            .Move("Bomb", t => new Vector3(0, 1.6f * (1 - Ease.OutBounce.At(t)), 0))
            .Fade("", t => Maths.Saturate(t * 4)),
        new Clip(HazardAnimationScript.LoopClip, 0.36f, ClipEnd.Loop)
            .Scale("Bomb", t => new Vector3(1 + (0.07f * Maths.Wave(t)), 1 - (0.05f * Maths.Wave(t)), 1))
            .Scale("Bomb/Spark", t => 1 + (0.3f * Maths.Wave(2 * t)))
            .Turn("Bomb/Spark", t => 90 * t),
    ];

    /// <summary>A blast takes the nearest first, so that two who are caught on one square seldom draw.</summary>
    private static readonly Clip Spread = new Clip("Spread", 0.16f).Scale("", t => float.Lerp(0.1f, 1, t));

    private static readonly Clip Flash = new Clip("Flash", FlashTime)
        .Scale("", t => float.Lerp(0.5f, 1.1f, Ease.OutBack.At(t * 2)))
        .Fade("", t => Maths.Fraction(1, 0.5f, t));

    private static readonly ParticleStyle Smoke =
        Effects.Dust with { Life = (0.5f, 0.8f), Speed = (2, 4), Size = (0.4f, 0.6f), Colors = [Palette.Road, Palette.Grey, Palette.Cream] };

    public static HazardGroupScript Group(string[] pattern)
    {
        var group = new Entity(string.Join(' ', pattern)).With(new Speaker { Sound = BombSounds.Drop, Volume = 0.6f, PlaysOnEnable = true });
        for (var row = 0; row < BombArt.Rows; row++)
        {
            for (var column = 0; column < BombArt.Columns; column++)
            {
                group.Add((pattern[row][column] == BombPatterns.Bomb ? Bomb() : SafeSquare()).At(BombArt.Middle(column, row)));
            }
        }

        return group.Add(new HazardGroupScript { Hazard = [.. group.Below<HazardAnimationScript>()] });
    }

    private static Entity Bomb() => new Entity("Hazard").With(
        new Sprite(BombArt.Danger, DrawOrder.Ground),
        new Sprite(BombArt.Heat, DrawOrder.Ground + 1).As(out var gauge),
        new Sprite(BombArt.Bomb, DrawOrder.Item).Named("Bomb")
            .With(new Sprite(BombArt.Spark, DrawOrder.Item + 1).Named("Spark").At(0.52f, 0.58f)),
        new ClipPlayer(BombClips).As(out var anim),
        new HazardAnimationScript { Anim = anim, Gauge = gauge, ExplosionPrefab = Explosion });

    private static Entity SafeSquare() => new Entity("Safe")
        .With(new Sprite(BombArt.Safe, DrawOrder.Ground + 2).With(Motion.PopIn(0.2f)))
        .With(Spots.Select(place => SensorMark.Create(0.1f).Named("Spot").At(place)));

    private static Entity Explosion() => new Entity("Explosion").With(
        new Entity("Blast").Tagged(PartyTags.Box)
            .With(new Box2D(BlastSize, BlastSize) { IsTrigger = true }, ClipPlayer.Playing(Spread))
            .With(new DestroyByTime { LifeTime = DeadlyTime }),
        new Sprite(BombArt.Blast, DrawOrder.Sky).With(ClipPlayer.Playing(Flash), new DestroyByTime { LifeTime = FlashTime }),
        Effects.Burst(Smoke, 5),
        new DestroyByTime { LifeTime = Smoke.Life.Max });
}
