/*
 * Puts the run together: character, camera, chaser, track and screens. Build makes the shared
 * objects first, because the parts refer to one another: the service goes to the camera, the
 * pickups and the screens, and the pickups need the screens' popup. The player comes next, as the
 * camera, the chaser and the track all follow it. The screens are assembled last, once the pickups
 * exist.
 */
namespace Gambolia.Runner;

/// <summary>The run: the character and its chaser on the endless track.</summary>
internal static class RunScene
{
    /// <summary>High enough to see over the character and the obstacles on a narrow screen.</summary>
    private static readonly Vector3 CameraOffset = new(0, 4.6f, -6.2f);

    private static readonly ParticleStyle Dust = Effects.Dust with
    { Life = (0.25f, 0.4f), Speed = (0.3f, 1), Size = (0.15f, 0.3f), Colors = [Palette.Cream] };

    public static void Build(Scene scene)
    {
        var service = new Service_paoku();
        var screens = new RunScreens();
        // RunScreens is built in two steps for this object's sake: its constructor supplies the
        // popup used here, and Assemble later takes the pickups for its offer buttons.
        var pickups = new itemAbsorb
        {
            prefCoinDie = PickupModels.CoinEffect,
            itemEffectObject = PickupModels.ItemEffect,
            infoWindow = screens.Popup,
            serivce = service,
        };
        // The box is one unit high and offset by half of that, so its top lies exactly at the
        // entity's own height.
        var shieldFloor = new Entity("Shield floor").Hidden().With(new Box3D(8, 1, 6) { Offset = new(0, -0.5f, 0) });
        var player = Player(shieldFloor).With(Sensors(pickups));
        // The camera starts at the offset that CameraPos is also given, so that it need not jump
        // when the following begins.
        var camera = Setting.Camera(viewAngle: 68, service, RunnerSounds.Chase, isMenu: false)
            .At(player.LocalPosition + CameraOffset).Turned(12, 0, 0)
            .With(new CameraPos { target = player, startPos = CameraOffset }, new CameraShake());

        scene.Atmosphere = Setting.Evening();
        scene.Add(
            camera, player, shieldFloor, Chaser.Create(player), Track(player, scene.App.Random),
            Setting.Backdrop(new SkyParallax { RestHeight = camera.LocalPosition.Y }), screens.Assemble(service, pickups));
    }

    private static Entity Player(Entity shieldFloor)
    {
        // The figure is lowered by the foot level and the player below is raised by the same
        // amount. The two cancel out, which leaves the figure's origin at a height of 0.02. The
        // dust, placed the same way, comes out at 0.1.
        var figure = Hero.Create(out var clips).At(0, Controller.FootLevel);
        var capsule = new Walker3D(radius: 0.2f, height: 1.5f) { Center = new(0, 1.1f, 0) };
        var animation = new AnimationManager { cc = capsule, animationComponent = clips };
        var player = new Entity("Player").Tagged(Tags.Player).OnLayer(RunLayers.Character).At(0, 0.02f - Controller.FootLevel);
        // Gear on the body and feet hangs from the figure's parts and so moves with its clips; the
        // shield, magnet and dizziness hang from the player and keep still relative to it.
        var controller = new Controller
        {
            controller = capsule,
            animationManager = animation,
            raycast = player.Add(new Entity("Ray origin").At(capsule.Center)),
            dieEffect = player.Add(Gear.Dizziness()),
            shieldEffect = player.Add(Gear.Shield()),
            ShieldFloor = shieldFloor,
            magnetObject = player.Add(Gear.Magnet()),
            jpuckObject = figure[Figure.Body].Add(Gear.Jetpack()),
            planeObject = figure[Figure.Body].Add(Gear.Plane()),
            lTap = figure[Figure.LeftFoot].Add(Gear.WingedBoot()),
            rTap = figure[Figure.RightFoot].Add(Gear.WingedBoot()),
        };
        // The shake is looked up at the time of the stumble, because the camera is built after the
        // player. Without one, only the hit effect shows.
        controller.Stumbled += () =>
        {
            figure.Add(Effects.Hit().At(0, 1));
            figure.App.Instance<CameraShake>()?.Shake(duration: 0.35f, power: 0.18f);
        };
        return player.With(
            capsule, controller, animation, figure, new ShopMenu { PlayerMesh = figure },
            new ShadowPlane { Character = capsule, Blob = player.Add(FlatShapes.BlobShadow(0.8f)) },
            new Particles(Dust).At(0, Controller.FootLevel + 0.08f).With(new FootDust { Character = capsule }));
    }

    /// <summary>
    /// As children of the player, the sensors move with it, and their boxes are relative to it. The
    /// magnet field, for instance, reaches from 1 behind to 7 ahead, and the lookout from 5 behind
    /// to 65 ahead.
    /// </summary>
    private static IEnumerable<Entity> Sensors(itemAbsorb pickups) =>
    [
        Sensor("Pickups", size: new(1.1f, 1.7f, 0.9f), middle: new(0, 1.15f, 0), pickups),
        Sensor("Lookout", size: new(12, 40, 70), middle: new(0, 0, 30), new CoinRotation()),

        // A pulled coin lags about two units behind the point that it is pulled to, which brings it to the character.
        new Entity("Magnet point").At(0, 1.15f, 1.6f).As(out var magnetPoint),
        Sensor("Magnet field", size: new(11, 7, 8), middle: new(0, 1.5f, 3), new Magnet { magnetAbsorbPos = magnetPoint }),

        // It starts above the soles, to spare the terrace that the character runs on.
        Sensor("Shield field", size: new(1, 1.4f, 2.4f), middle: new(0, 1.25f, 0.6f), new ignoreColl { Rubble = PickupModels.Rubble })
            .OnLayer(RunLayers.Character),
    ];

    /// <summary>
    /// A trigger reports contact without blocking. The layer set here is the default; the shield
    /// field replaces it afterwards.
    /// </summary>
    private static Entity Sensor(string name, Vector3 size, Vector3 middle, Behaviour rule) => new Entity(name).OnLayer(RunLayers.Sensors)
        .With(new Body3D { Kind = BodyKind.Kinematic }, new Box3D(size) { Offset = middle, IsTrigger = true }, rule);

    /// <summary>
    /// The track gets factories, not finished segments, so a plan can be built again and again. The
    /// segments draw from the one dice passed in, and the empty plan serves as plain floor.
    /// </summary>
    private static Entity Track(Entity player, Dice dice) => new Entity("Track").With(
        new Generation
        {
            tPlayer = player,
            buildPrefs = SceneryBlocks.All,
            obstraclePrefs = [.. SegmentPlan.All.Select(plan => (Func<Entity>)(() => Segments.Create(plan, dice)))],
            floorPref = () => Segments.Create(SegmentPlan.Empty, dice),
        },
        new ShaderSeting { moveX = 0.04f, moveY = 0.03f, distance = 3.3f, Droop = 0.05f, fogColor = Jungles.Haze });
}
