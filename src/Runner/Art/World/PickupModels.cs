/*
 * Makes the coins and tokens that lie on the track, and the short effects shown when they are
 * taken or something is smashed. Trigger gives coins and tokens alike a tag, a layer and a sphere
 * to touch; the visible part hangs beneath it, so it can spin or bob without moving the sphere.
 * The effects have no collider.
 */
namespace Gambolia.Runner;

/// <summary>The things to pick up, and the effects of taking them.</summary>
internal static class PickupModels
{
    /// <summary>
    /// The discs lie at 0.05, just outside the rim's ends at 0.045, and the star is thick enough to
    /// show through both.
    /// </summary>
    private static readonly Mesh CoinMesh = new MeshBuilder()
        .Rod(new(0, 0, -0.045f), new(0, 0, 0.045f), 0.3f, 0.3f, Color.Hex(0xF59F0F), sides: 12)
        .BothSides((coin, side) => coin.Placed(default, Turn.X(side * 90), 1, face => face
            .Disc(new(0, 0.05f, 0), new(0.235f), new Paint(Color.Hex(0xFFE45C), Color.Hex(0xFFC928)), sides: 12)))
        .Prism(default, Gear.Star(0.17f), 0.13f, Color.Hex(0xFFF8C9)).Build();

    private static readonly Art PowerHalo = Halo(Color.Hex(0x7FDBFF));
    private static readonly Art ItemHalo = Halo(Color.Hex(0xE9D2FF));

    /// <summary>
    /// A full turn in each round, so the loop has no jump. It turns the child by the name that Coin
    /// gives it.
    /// </summary>
    private static readonly Clip Spin = new Clip(CoinRotation.SpinClip, 1.6f, ClipEnd.Loop).Turn("Coin", t => new Vector3(0, 360 * t, 0));

    // The character runs on, so the effect must outrun it to be seen flying off to the counter.
    private static readonly Clip ToCounter = new Clip("ToCounter", 0.35f)
        .Move("", t => Vector3.Lerp(new(-1.2f, -2.4f, -6), new(2.2f, 1.4f, 3), Ease.OutQuad.At(t)))
        .Scale("", t => 0.8f - (0.6f * t * t));

    /// <summary>
    /// Growth gets its full input after a third of the clip, 0.3 s, and fading starts at 0.63 s.
    /// </summary>
    private static readonly Clip Flourish = new Clip("Flourish", 0.9f)
        .Move("", t => new Vector3(0, 1.6f * Ease.OutCubic.At(t), 0))
        .Scale("", t => Ease.OutBack.At(t * 3))
        .Fade("", t => 1 - Maths.Fraction(0.7f, 1, t));

    /// <summary>Coins of a row start at different angles, so that their spin runs along it.</summary>
    public static Entity Coin(Vector3 at) => Trigger(Tags.Coin, at, 0.3f)
        .With(new Model(CoinMesh, "Coin") { Unlit = true }.Turned(0, at.Z * 14, 0), new ClipPlayer(Spin));

    /// <summary>A power-up or a collectible: its icon, floating in a halo.</summary>
    public static Entity Token(string tag, Vector3 at) => Trigger(tag, at, 0.45f).With(
        Motion.FadeIn(0.8f), Badge(tag).Turned(20, 0, 0).With(Motion.Bob(0.1f, 1.1f)));

    /// <summary>
    /// The lifetime is taken from the clip, so the two stay equal if it is retimed.
    /// </summary>
    public static Entity CoinEffect() => new Entity("Coin effect").With(
        new Model(CoinMesh) { Unlit = true }.With(ClipPlayer.Playing(ToCounter)), new DestroyEffect(ToCounter.Length));

    public static Entity ItemEffect(string tag) => new Entity("Item effect").With(
        Badge(tag).Turned(20, 0, 0).With(ClipPlayer.Playing(Flourish)), new DestroyEffect(Flourish.Length));

    public static Entity Rubble() => Effects.Debris(Jungles.Clay, Jungles.Granite, Jungles.Wood).Scaled(2).With(Effects.Puff(Jungles.Sand));

    private static Entity Trigger(string tag, Vector3 at, float radius) =>
        new Entity(tag).Tagged(tag).OnLayer(RunLayers.Pickups).At(at).With(new Sphere3D(radius) { IsTrigger = true });

    /// <summary>
    /// A tag that Mission knows gets the item halo, any other the power halo. The halo sits 0.05
    /// behind the icon and turns alone, so the icon stays upright.
    /// </summary>
    private static Entity Badge(string tag) => new Entity("Badge").With(
        new Sprite(Mission.OfTag(tag) is null ? PowerHalo : ItemHalo).At(0, 0, 0.05f).With(new FX_Die(new(0, 0, 60))),
        new Sprite(RunnerArt.Pickup(tag)).Scaled(0.78f));

    /// <summary>
    /// The rays start at radius 64, under the ring's stroke, which reaches 65.5, and end at 86,
    /// within the picture's half-width of 88.
    /// </summary>
    private static Art Halo(Color color) => Art.Centered(176, 176,
        Svg.Repeat(8, i => Svg.Place(Svg.Shape("M-9-64 0-86 9-64Z", Palette.White), 0, 0, angle: i * 45))
        + Svg.Circle(0, 0, 62, color.Faded(0.8f), """stroke="#fff" stroke-width="7" """));
}
