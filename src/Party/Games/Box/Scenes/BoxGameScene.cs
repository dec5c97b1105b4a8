/*
 * Puts together the stage, the box with its faces, a light for each seat and the punching rigs,
 * and hands the parts to one BoxGameController. Faces and lights start hidden, and the controller
 * switches them on by index, so their order here is part of its contract. A punch in a rig reaches
 * the controller's BoxButton, which restarts Jolt, spawns a Prize and lights the scorer's lane.
 * Both the faces and the prizes take their look from the values in BoxGameController.Values.
 */
namespace Gambolia.Party;

/// <summary>A game show's stage: the mystery box on a podium, and a spring-loaded fist aimed at it from each corner.</summary>
internal static class BoxGameScene
{
    private const float FloatingTextScale = 2.2f;

    /// <summary>On the stage, between the top left lane and the clock, where the notes drift up clear of the play.</summary>
    private static readonly Vector2 RadioPlace = new(-3.5f, 3.5f);

    /// <summary>
    /// The hop peaks at 0.35 a quarter of the way through and is over by half. The squash trades
    /// width against height, and it and the tilt are multiplied by 1 - t, so the box comes to rest
    /// in its own shape.
    /// </summary>
    private static readonly Clip Jolt = new Clip(BoxGameController.HitClip, 0.55f)
        .Move("", t => new Vector3(0, 0.35f * Maths.Sin(180 * Maths.Saturate(t * 2)), 0))
        .Scale("", t => Vector3.One + (new Vector3(-1, 1, 0) * (0.16f * (1 - t) * Maths.Wave(2 * t))))
        .Turn("", t => 6 * (1 - t) * Maths.Wave(3 * t));

    private static readonly ParticleStyle Coins = new(Icons.Coin)
    {
        Life = (0.6f, 0.85f),
        Speed = (5, 8),
        Size = (0.45f, 0.6f),
        Spread = 50,
        Gravity = new Vector3(0, -16, 0),
        Spin = 300,
        FadeFrom = 0.75f,
    };

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Box, Build);

    private static void Build(Scene scene)
    {
        var glove = BoxGameArt.Glove(Palette.Red);
        var frame = new RoundFrame(scene, new RoundSetup(BoxGameSounds.Theme, "出拳抢金币，连打会头晕", glove, Icons.Coin)
        {
            Controls = SeatControls.Buttons,
            ButtonIcon = BoxGameArt.Glove(Palette.Cream),
        });
        // One face for each value, in the same order, because ChangeFace uses a single drawn index
        // for both lists.
        Entity[] faces = [.. BoxGameController.Values.Select(Face)];
        // BoxButton picks a light by seat index, so these must run from 0 to SeatCount - 1. They
        // are added to the scene rather than to the box, and so stay still while it jolts.
        Entity[] lights = [.. Enumerable.Range(0, MatchKeys.SeatCount).Select(index => Light(new Seat(index, IsBot: false)))];
        // The faces are children of the box so that they move with it, as Jolt animates the box
        // itself through the empty path.
        var box = new Sprite(BoxGameArt.Box, DrawOrder.Carried).Named("Box").Scaled(1.1f)
            .With(faces).With(new ClipPlayer(Jolt).As(out var anim));
        // The controller sits on the camera's entity, and prizes are spawned at that entity's
        // position; moving the box alone would leave them behind.
        var round = frame.Camera.Add(
            new BoxGameController { Frame = frame, Img = faces, BoxLight = lights, Anim = anim, TextPrefab = Prize });
        scene.Add(new Sprite(BoxGameArt.Stage), Bulbs(), Audience(), box);
        scene.Add(PropTemplates.NoteFountain(DrawOrder.Item).At(RadioPlace));
        scene.Add(lights);
        frame.SeatPlayers(seat => PunchingRig.Build(scene, seat, frame.ButtonOf(seat), round));
    }

    private static Entity Face(int value)
    {
        var order = DrawOrder.Carried + 1;
        return new Sprite(BoxGameArt.Panel(value), order).Named($"Face {value}").At(0, -0.14f).Hidden().With(
            value < 0 ? new Sprite(BombArt.Bomb, order).At(0, 0.2f).Scaled(0.95f) : CoinPile(value, order).At(0, 0.3f),
            Ui.Title(Signed(value), 82, ColorOf(value)).Ordered(order + 1).At(0, -0.5f).Scaled(0.01f));
    }

    /// <summary>
    /// Lays the coins in a shallow arch, smaller the more there are. For 5 the offsets run from -2
    /// to 2, giving x from -0.5 to 0.5, outer coins 0.16 lower and a scale of 0.6; a single coin
    /// sits in the middle at 0.88.
    /// </summary>
    private static Entity CoinPile(int count, int order) => new Entity("Coins").With(Enumerable.Range(0, count).Select(i =>
    {
        var offset = i - ((count - 1) / 2f);
        return new Sprite(Icons.Coin, order).At(offset * 1.25f / count, -0.04f * offset * offset).Scaled(0.95f - (0.07f * count));
    }));

    /// <summary>
    /// A hit worth 5 throws 10 coins. The whole prize is destroyed after 1.2 s, which must outlast
    /// the coins' longest life of 0.85 s.
    /// </summary>
    private static Entity Prize(int value) => new Entity("Prize").With(
        value < 0 ? Effects.Explosion().Scaled(1.8f) : Effects.Burst(Coins, 2 * value).At(0, 1),
        Effects.FloatingText(Signed(value), ColorOf(value)).At(0, 1.5f).Scaled(FloatingTextScale),
        new DestroyByTime { LifeTime = 1.2f });

    /// <summary>
    /// The two-part format writes the plus sign too: 3 becomes +3 and -5 stays -5.
    /// </summary>
    private static string Signed(int value) => $"{value:+0;-0}";

    private static Color ColorOf(int value) => value < 0 ? Palette.White : Palette.Yellow;

    /// <summary>The podium and the seat's lane, lit in the seat's colour.</summary>
    private static Entity Light(Seat seat) => new Entity("Light").Turned(PunchingRig.Place(seat).Angle).Hidden()
        .With(new Sprite(BoxGameArt.Light(seat.Color), DrawOrder.Ground).At(BoxGameArt.LightOffset, 0), Motion.FadeIn(0.1f));

    /// <summary>
    /// Bulbs stand 15 degrees apart, each a quarter of a cycle ahead of the one before, so every
    /// fourth one glows in step and the light seems to run round.
    /// </summary>
    private static Entity Bulbs() => new Entity("Bulbs").With(Enumerable.Range(0, 24).Select(i =>
        new Sprite(BoxGameArt.Bulb, DrawOrder.Ground + 1).At(Maths.Direction(i * 15) * (BoxGameArt.PodiumRadius - 0.15f)).With(
            ClipPlayer.Playing(new Clip("Chase", 0.9f, ClipEnd.Loop).Fade("", t => 0.65f + (0.35f * Maths.Wave(t + (i / 4f))))))));

    /// <summary>
    /// Row + side + 1 starts at 0 on the left and 2 on the right, so it is never negative and the
    /// two sides differ in colour; the remainder wraps it round the crowd's list.
    /// </summary>
    private static Entity Audience() => new Entity("Audience").With(
        from side in new[] { -1, 1 }
        from row in Enumerable.Range(0, 4)
        select new Sprite(FigureArt.Cheering(BoxGameArt.Crowd[(row + side + 1) % BoxGameArt.Crowd.Count]), DrawOrder.Item)
            .At(side * (9 - (row % 2 * 0.75f)), 1.4f - (0.86f * row)).Scaled(0.9f).With(Motion.Bob(0.07f, 0.55f, row * 0.3f)));
}
