namespace Gambolia.Kit;

/// <summary>
/// Templates of one-off effects, about a world unit across, for 2D and 3D alike; each destroys itself. Scale one to resize it,
/// by about 100 on a canvas: <c>Scene.Spawn(Effects.Sparkle(color).Scaled(2), position)</c>.
/// </summary>
public static class Effects
{
    /// <summary>The drawing order of effects: over everything else in the world.</summary>
    public const int Order = 1000;

    public static ParticleStyle Dust { get; } = new(Motes.Puff) { Speed = (0.8f, 2), Size = (0.25f, 0.45f), Growth = 1.8f, Drag = 4, Spin = 90, FadeFrom = 0.2f };

    public static ParticleStyle Sparks { get; } = new(Motes.Spark) { Speed = (2, 4.5f), Size = (0.25f, 0.45f), Growth = 0.2f, Drag = 4, Spin = 200 };

    public static ParticleStyle Paper { get; } = new(Motes.Confetti)
    {
        Life = (1.6f, 2.6f),
        Speed = (5, 13),
        Size = (0.2f, 0.34f),
        Colors = Palette.Festive,
        Spread = 50,
        Gravity = new Vector3(0, -7, 0),
        Drag = 1.6f,
        Spin = 500,
        FadeFrom = 0.8f,
    };

    /// <summary>Any style as a single burst.</summary>
    public static Particles Burst(ParticleStyle style, int count) => new(style) { Burst = count, OneShot = true, Order = Order };

    public static Particles Puff(Color? color = null) => Burst(Dust, 8).Tinted(color ?? Palette.White);

    /// <summary>For pickups and rewards.</summary>
    public static Particles Sparkle(Color? color = null) => Burst(Sparks, 10).Tinted(color ?? Palette.Yellow).With(Ring(color ?? Palette.White).Scaled(0.7f));

    /// <summary>Stars and a ring, for a knock.</summary>
    public static Particles Hit() => Burst(Sparks with { Art = Motes.Star, Colors = [Palette.Yellow, Palette.White], Growth = 0.6f }, 7).With(Ring(Palette.White));

    public static Particles Ring(Color color) =>
        Burst(new ParticleStyle(Motes.Ring) { Life = (0.3f, 0.3f), Speed = (0, 0), Size = (0.4f, 0.4f), Growth = 4, FadeFrom = 0.2f }, 1).Tinted(color);

    /// <summary>Pieces of something that broke.</summary>
    public static Particles Debris(params Color[] colors) =>
        Burst(new ParticleStyle(Motes.Shard) { Speed = (2, 6), Size = (0.14f, 0.3f), Drag = 3.5f, Spin = 600, Colors = colors }, 12);

    public static Particles Explosion() =>
        Burst(Dust with { Life = (0.7f, 1), Speed = (1.5f, 3.5f), Size = (0.5f, 0.8f), Colors = [Palette.Road, Palette.Grey] }, 9).With(
            Burst(Dust with { Life = (0.3f, 0.5f), Speed = (1, 4), Size = (0.5f, 0.8f), Colors = [Palette.Orange, Palette.Yellow, Palette.Red], FadeFrom = 0.6f }, 12),
            Ring(Palette.Cream).Scaled(1.7f),
            Debris(Palette.Yellow, Palette.Ink));

    public static Particles Splash(Color water) =>
        Burst(new ParticleStyle(Motes.Dot) { Speed = (2, 4.5f), Size = (0.12f, 0.28f), Growth = 0.4f, Drag = 3, Colors = [water, Palette.White] }, 16)
            .With(Ring(Palette.White));

    /// <summary>A fountain of paper.</summary>
    public static Particles Confetti(int count = 70) => Burst(Paper, count);

    /// <summary>Paper that falls over the whole screen for as long as it is shown. Put it below a full-screen widget.</summary>
    public static Widget ConfettiRain() => new Widget("Confetti").Anchored(Anchors.Top, 0, 30).With(
        new Particles(Paper with { Life = (3.5f, 5), Speed = (1, 7), Direction = -Vector3.UnitY, Area = new Vector3(10, 0.2f, 0) }) { Rate = 36, Burst = 50, RealTime = true }
            .Scaled(100));

    /// <summary>A text such as "+1" that pops up, rises and fades, facing the viewer.</summary>
    public static Entity FloatingText(string text, Color? color = null)
    {
        var rise = new Clip("Rise", 0.9f)
            .Move("", t => new Vector3(0, Ease.OutCubic.At(t) * 0.9f, 0))
            .Scale("", t => float.Lerp(0.6f, 1, Ease.OutBack.At(t * 4)))
            .Fade("", t => 1 - Maths.Fraction(0.65f, 1, t))
            .When(1, label => label.Parent!.Destroy());
        return new Entity("Floating text").With(new FaceCamera(), Ui.Title(text, 60, color).Ordered(Order + 1).Scaled(0.01f).With(ClipPlayer.Playing(rise)));
    }

    /// <summary>Shakes what a camera shows, by up to <paramref name="reach"/> world units, without moving the camera itself.</summary>
    public static void Shake(this Camera camera, float reach, float seconds = 0.3f) =>
        camera.Tween().InRealTime().Value(reach, 0, seconds, now => camera.Jolt = camera.App.EffectRandom.InCircle(now).XY0);
}
