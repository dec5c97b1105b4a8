namespace Gambolia.Party;

/// <summary>The places where tanks come back, and the flag game's bases and flags.</summary>
internal static class TankStations
{
    private const float DoorWidth = 0.5f;

    private static readonly Clip Doors = new Clip(TankHatch.DoorsClip, 1.6f).Scale("Left", DoorScale).Scale("Right", DoorScale);

    /// <summary>The pad under a deathmatch tank's start.</summary>
    public static Entity Pad(PartyPlayer tank)
    {
        var light = Light(tank.Seat.Color).Hidden();
        return Station(TankArt.Pad(tank.Seat.Color), tank).With(light, new TankPad { Tank = tank.Entity, LightAnimation = light });
    }

    /// <summary>The hatch under a flag-game tank's start. Its light counts down the wait.</summary>
    public static Entity Hatch(PartyPlayer tank)
    {
        var (color, doors) = (tank.Seat.Color, new ClipPlayer(Doors));
        var countdown = new Clip("Countdown", TankHatch.Delay)
            .Drive<Label>("", (label, t) => label.Show((int)MathF.Ceiling((1 - t) * TankHatch.Delay)));
        var light = new Entity("Light").Hidden()
            .With(Light(color), Ui.Title("", 70).Ordered(DrawOrder.Item).Scaled(0.01f).With(ClipPlayer.Playing(countdown)));
        return Station(TankArt.Hatch(color), tank).With(
            Door("Left", color).At(-DoorWidth, 0),
            Door("Right", color).At(DoorWidth, 0).Turned(180),
            doors,
            light,
            new TankHatch { Tank = tank.Entity, LightAnimation = light, Anim = doors });
    }

    public static Entity Base(int team) => new Sprite(TankArt.Base(Palette.Seats[team]), DrawOrder.Ground - 1)
        .Tagged(TankTags.Base(team)).OnLayer(TankLayers.Effector).With(new Circle2D(0.8f) { IsTrigger = true });

    public static Entity Flag(int team) => new Entity("Flag").Tagged(TankTags.Flag(team)).OnLayer(TankLayers.Effector)
        .With(new Circle2D(0.45f) { IsTrigger = true }, Banner(team));

    /// <summary>A team's flag, waving about the foot of its pole.</summary>
    public static Entity Banner(int team) => new Entity("Banner").With(
        new Sprite(TankArt.Flag(Palette.Seats[team]), DrawOrder.Vehicle) { Pivot = new Vector2(0.14f, 0.06f) }.With(Motion.Sway(6, 0.9f)),
        Motion.PopIn());

    private static Entity Station(Art art, PartyPlayer tank) => new Sprite(art, DrawOrder.Ground - 2).Named("Spawn").At(tank.Entity.LocalPosition);

    private static Entity Light(Color color) => new Sprite(Motes.Glow, DrawOrder.Shadow).Tinted(color.Lighter(0.3f))
        .Scaled(280 / Motes.Glow.Size.X).With(Motion.Pulse(0.2f, 0.5f));

    private static Entity Door(string name, Color color) =>
        new Sprite(TankArt.Door(color), DrawOrder.Ground - 1) { Name = name, Pivot = new Vector2(0, 0.5f) };

    /// <summary>A door slides into its frame, stays there, and slides back.</summary>
    private static Vector3 DoorScale(float t) => new(1 - (0.9f * Math.Min(Maths.Fraction(0, 0.12f, t), Maths.Fraction(1, 0.75f, t))), 1, 1);
}
