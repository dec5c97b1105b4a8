/*
 * Assembles a launcher whose parts are found again by name or by reference. The clips move the
 * pouch, gunner, fork and sight by their names, while SeaBattlePlayer gets the muzzle, the shown
 * ball and the clip player directly. Its draw and fire steps restart the clips, and each shot
 * calls Ball for a new projectile that carries its own effects.
 */
namespace Gambolia.Party;

/// <summary>Builds a seat's launcher: a fork on a turntable, two elastic lines, and the figure who pulls them.</summary>
internal static class SeaSling
{
    private const float LaunchSpeed = 16;
    /// <summary>
    /// Launched at 16, a ball slows to the 3.5 at which CannonBallScript drops it after about ln(16
    /// / 3.5) / 1.15 = 1.3 seconds, some 10.9 units away and well within its lifetime.
    /// </summary>
    private const float BallDamping = 1.15f;
    private const float Pull = 0.5f;
    private const string Pouch = "Pouch";
    private const string Sight = "Sight";

    private static readonly Vector2 Prong = new(0.65f, 0.6f);

    private static readonly Clip[] PersonClips = Clips(SeaBattlePlayer.DrawClip, SeaBattlePlayer.ShootClip, drawing: 0.25f);

    /// <summary>A bot draws as soon as a ship is in range, and so may take its time.</summary>
    private static readonly Clip[] BotClips = Clips(SeaBattlePlayer.AiDrawClip, SeaBattlePlayer.AiShootClip, drawing: 0.45f);

    /// <summary>
    /// The drawing clip holds its last pose, as a launcher may stay drawn for any time before it
    /// fires. In the shot, 1260 degrees swing the pouch three and a half times while the squared
    /// factor brings it to rest at 0; the gunner starts from -Pull, where drawing left him.
    /// </summary>
    private static Clip[] Clips(string draw, string shoot, float drawing) =>
    [
        new Clip(draw, drawing, ClipEnd.Hold)
            .Move(Pouch, t => new Vector3(-Pull * Ease.OutCubic.At(t), 0, 0))
            .Move("Gunner", t => new Vector3(-Pull * Ease.OutCubic.At(t), 0, 0))
            .Fade(Sight, t => t),
        new Clip(shoot, 0.6f)
            .Move(Pouch, t => new Vector3(-1.4f * Pull * Maths.Cos(t * 1260) * (1 - t) * (1 - t), 0, 0))
            .Move("Gunner", t => new Vector3(-Pull * (1 - Ease.OutBack.At(t)), 0, 0))
            .Scale("Fork", t => 1 + (0.15f * (1 - Ease.OutCubic.At(t)))),
    ];

    public static Entity Build(Seat seat, SeaBattleController round)
    {
        var place = seat.Corner * SeaArt.SlingPlace;
        // Everything is laid out for a sling that shoots along its right axis. The loaded ball
        // hangs on the pouch and so is pulled back with it.
        var sling = new Entity("Sling").With(
            new Sprite(SeaArt.Sight(seat.Color), DrawOrder.Vehicle) { Pivot = new Vector2(0, 0.5f), Visible = !seat.IsBot }
                .Named(Sight).At(0.9f, 0).Faded(0),
            new Sprite(SeaArt.Fork(seat.Color), DrawOrder.Item).Named("Fork").As(out var fork),
            Figure.Create(seat.Color, facesRight: true).Named("Gunner").At(-0.72f, 0).Scaled(0.85f),
            new Sprite(SeaArt.Pouch, DrawOrder.Carried).Named(Pouch).As(out var pouch).With(
                new Sprite(SeaArt.Ball(seat.Color), DrawOrder.Carried).At(0.1f, 0).With(Motion.PopIn()).As(out var loaded)),
            new Entity("Muzzle").At(0.3f, 0).As(out var muzzle),
            new ClipPlayer(seat.IsBot ? BotClips : PersonClips).As(out var anim));
        // The elastics come last because they need the fork and pouch made above.
        sling.With(Elastic(fork, pouch, seat.Color, 1), Elastic(fork, pouch, seat.Color, -1));

        // A person's sling is mounted to shoot against the launcher's up axis, and so the way that the stick points.
        var mounting = seat.IsBot ? 0 : -90;
        // The two turns cancel out, so that each sling starts out facing the centre. If the centre
        // lies at 45 degrees, a person's launcher stands at 135 and the sling at 135 - 90 = 45.
        // Later, a stick at 0 turns the launcher to 90 and the sling back to 0.
        var launcher = new Entity().At(place).Turned((-place).Angle - mounting).With(sling.Turned(mounting));
        var sensor = new GameObjectSens { checkRadius = Field.Height, CheckLayers = Layers.Of(PartyLayers.Targets) };
        // Nulls tell the two kinds of player apart: without a CheckTarget OnStep returns at once,
        // and without a Stick OnFrame does no more than reload.
        return launcher.With(new SeaBattlePlayer
        {
            Seat = seat,
            Stick = round.Frame.StickOf(seat),
            CheckTarget = seat.IsBot ? launcher.Add(sensor) : null,
            CannonBall = () => Ball(seat.Color, round),
            Balltransform = muzzle,
            FakeBall = loaded,
            Anim = anim,
            RopeSound = SeaSounds.Creak,
            ShootSounds = SeaSounds.Twangs,
            ReloadSound = SeaSounds.Loaded,
        });
    }

    /// <summary>
    /// Prong and Knot are children of the moving parts, so ElasticLine can read their positions
    /// late in the frame and follow the pull.
    /// </summary>
    private static Line Elastic(Entity fork, Entity pouch, Color color, int side) =>
        new Line { Width = 0.12f, EndWidth = 0.08f, Color = Palette.Shade(color), Order = DrawOrder.Carried - 1 }.With(new ElasticLine
        {
            From = fork.Add(new Entity("Prong").At(Prong.X, Prong.Y * side)),
            To = pouch.Add(new Entity("Knot").At(0.04f, 0.25f * side)),
        });

    /// <summary>
    /// The scene switches off contacts within the IgnoreRaycast layer, so balls do not hit one
    /// another. The ball gets its name from Fire when it is spawned, and scoring depends on that.
    /// </summary>
    private static Entity Ball(Color color, SeaBattleController round) =>
        new Sprite(SeaArt.Ball(color), DrawOrder.Sky).OnLayer(PartyLayers.IgnoreRaycast).With(
            new Body2D { GravityScale = 0, Damping = BallDamping },
            new Circle2D(0.22f),
            new Trail { Width = 0.36f, EndWidth = 0, Lifetime = 0.2f, Color = color.Lighter(0.3f), Order = DrawOrder.Vehicle },
            new CannonBallScript
            {
                Controller = round,
                ForcePower = LaunchSpeed,
                ShipRuin = SeaCraft.Wreck,
                Splash = () => Effects.Splash(Palette.Haze).With(Speaker.Once(Sfx.Splash, 0.5f)),
                BigExplosion = () => Effects.Explosion().With(Speaker.Once(SeaSounds.Wrecked, 0.8f)),
                TextPrefab = points => Effects.FloatingText($"{points:+0;-0}", color.Lighter(0.15f)).Scaled(1.7f)
                    .With(Speaker.Once(points > 0 ? Sfx.Coin : Sfx.Denied, 0.7f)),
            });
}
