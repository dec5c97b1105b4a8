/*
 * Puts the round together: the controller and the spawner go on the frame's camera, then come the
 * markers, the town with its traffic, and a vault and a carrier for each seat. Boxes, loads, coins
 * and effects are handed over as functions, because each spawn needs an entity of its own. All
 * vaults report to the one controller.
 */
namespace Gambolia.Party;

/// <summary>A square between two banks, a busy street along either side of it, and beyond the streets the four vaults.</summary>
internal static class BankScene
{
    // A bot walks at 0.85 to 1 of its own speed and waits for every car, so it is given a longer stride than a person:
    // measured over seeds 1 to 12, the autopilot then wins seven rounds (two shared) and the bots five.
    private const float BotSpeed = 3.7f;
    private const float WalkingSpeed = 2.9f;
    private const float CarSpeed = 8;

    private static readonly (float, float) CarGap = (2.8f, 5.2f);

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Bank, Build);

    private static void Build(Scene scene)
    {
        var frame = new RoundFrame(scene, new RoundSetup(BankSounds.Theme, "把钱箱搬进金库", BankArt.MoneyBox, BankArt.Vault(Palette.Red)));
        var round = frame.Camera.Add(new BankgameController { Frame = frame });
        SensorMark.KeepApart(scene.App.Physics2D);
        // The spawner and the scene get the same markers, and a box's name is what later frees its
        // point in MoneySpawner.Taken.
        var points = FreePoints.Markers(BankArt.Plinths);
        var spawner = frame.Camera.Add(new MoneySpawner { SpawnPoints = points, MoneyBox = MoneyBox, SparkPrefab = () => Effects.Sparkle() });
        var kind = new CarrierKind(WalkingSpeed, BotSpeed, CarriedBox, Banknotes, BankSounds.Clink, spawner);
        Art[] cars = [Traffic.Car(Palette.Violet), Traffic.Car(Palette.Orange), Traffic.Car(Palette.Pink), Traffic.Van];
        scene.Add(points);
        // The upper street runs left and the lower one right, with the same speed, gaps and cars.
        scene.Add(
            new Sprite(BankArt.Town),
            Field.Walls(),
            Building(side: -1),
            Building(side: 1),
            Traffic.Lane(new Vector2(0, BankArt.RoadY), -Vector2.UnitX, CarSpeed, CarGap, cars),
            Traffic.Lane(new Vector2(0, -BankArt.RoadY), Vector2.UnitX, CarSpeed, CarGap, cars));
        // The vault is added first, since the carrier is built with it. Both use the same place: a
        // corner of (-1, 1) gives (-4.1, 4.4).
        frame.SeatPlayers(seat => kind.Build(scene, frame, seat, scene.Add(Vault(seat, round)), seat.Corner * BankArt.VaultPlace));
    }

    private static Entity Building(int side) =>
        new Sprite(BankArt.Bank, DrawOrder.Ground).Named("Bank").At(side * 8.3f, 0.05f).Scaled(0.92f).With(new Box2D(2.3f, 2.3f));

    /// <summary>
    /// The motions sit on a child, so the item itself, whose position the spark uses, stays still.
    /// The sunburst is scaled to 1.7 world units across whatever its drawn size: one 2 units wide
    /// is scaled by 0.85.
    /// </summary>
    private static Entity MoneyBox() => CarrierKind.Item("Money box").With(new Entity("Look").With(
        Motion.PopIn(),
        new Sprite(Motes.Sunburst, DrawOrder.Shadow).Tinted(Palette.Yellow).Scaled(1.7f / (Motes.Sunburst.Size.X / Art.UnitsPerWorldUnit))
            .With(Motion.Spin(40)),
        new Sprite(BankArt.MoneyBox, DrawOrder.Item).At(0, 0.08f).With(Motion.Bob(0.06f, 0.9f))));

    /// <summary>
    /// MyMoneyScript is what makes a car's touch hit the carrier.
    /// </summary>
    private static Entity CarriedBox() => CarrierKind.Load(BankArt.MoneyBox, new MyMoneyScript());

    /// <summary>
    /// The sprite must come before the script, which takes it as Look. Count is the seat's index,
    /// not a running total.
    /// </summary>
    private static Entity Vault(Seat seat, RankingRound round) =>
        new Entity("Vault").Tagged(PartyTags.Finish).At(seat.Corner * BankArt.VaultPlace).With(
            new Box2D(1.4f, 0.9f) { IsTrigger = true },
            new Sprite(BankArt.Vault(seat.Color), DrawOrder.Ground).As(out var look),
            new AddMoneyCountScript { Count = seat.Index, Controller = round, ChikkenSound = BankSounds.Till, Look = look, Coin = Coin });

    private static Entity Coin() => new Sprite(Icons.Coin, DrawOrder.Shadow).Scaled(0.38f).With(Motion.PopIn());

    /// <summary>
    /// The copy made by "with" leaves Effects.Sparks itself unchanged.
    /// </summary>
    private static Entity Banknotes() => Effects.Burst(
        Effects.Sparks with { Art = Motes.Confetti, Growth = 1, Size = (0.2f, 0.3f), Colors = [Palette.Green, Palette.Grass] }, 10);
}
