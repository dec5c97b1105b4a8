/*
 * Builds the dust, skid marks, stars, shield and fireworks that accompany the racers. Each method
 * returns a fresh entity that the caller places in its own tree, and the particle styles at the
 * top are shared between them. Most effects start hidden and run once something activates them, so
 * a caller keeps the returned entity or hands it to a behaviour that switches it. Colours that
 * depend on the track are applied as tints when an effect is built, which leaves the shared styles
 * neutral.
 */
namespace Gambolia.Racing;

/// <summary>Templates of the effects that go along with a racer.</summary>
internal static class RacerEffects
{
    /// <summary>
    /// CameraShots gives its boost clip the same 6 seconds as a separate number, so changing one
    /// alone puts the bubble and the camera out of step.
    /// </summary>
    private const float ShieldSeconds = 6;

    /// <summary>
    /// Both the player's dust and the opponents' dust use this style, so a change here shows on
    /// every dog.
    /// </summary>
    private static readonly ParticleStyle Cloud =
        Effects.Dust with { Life = (0.1f, 0.17f), Size = (0.2f, 0.36f), Spread = 70, Area = new Vector3(0.35f, 0, 0.2f), FadeFrom = 0 };

    private static readonly ParticleStyle Grit =
        new(Motes.Dot) { Life = (0.2f, 0.35f), Size = (0.12f, 0.22f), Direction = new Vector3(0, 0.12f, 1), Spread = 9 };

    private static readonly ParticleStyle Rocket = Effects.Sparks with
    {
        Life = (0.8f, 1.2f),
        Speed = (4, 5),
        Size = (0.4f, 0.6f),
        Growth = 0.5f,
        Drag = 2.5f,
        Gravity = new Vector3(0, -1.5f, 0),
    };

    /// <summary>Clouds and grit from the paws, and sparks above the dog's usual top speed. Inactive until the start.</summary>
    public static Entity PlayerDust(PathMover mover, TrackSetting setting) => new Entity("Dust").Hidden().At(0, 0.3f, -1).With(
        new Particles(Cloud) { Rate = 45 }.Tinted(TrackArt.DustOf(setting).Faded(0.6f)).With(new DustIntensityManager { PlayerMover = mover }),
        new Particles(Grit) { Rate = 30 }
            .Tinted(TrackArt.DustOf(setting).Darker(0.25f)).With(new TyreDustManager { PlayerMover = mover }),
        new Particles(Effects.Sparks with { Life = (0.2f, 0.3f), Size = (0.7f, 1.1f), Area = new Vector3(1.4f, 1.2f, 1) }).At(0, 1.5f, 3)
            .Tinted(Palette.Yellow).With(new ParticleEmissionController { ParentMover = mover }));

    /// <summary>
    /// Opponents get the cloud without grit or sparks, at about half the player's rate but scaled
    /// up by 1.8. LineUps calls this once per opponent, since each crash handler holds its own
    /// dust.
    /// </summary>
    public static Entity OpponentDust(TrackSetting setting) =>
        new Particles(Cloud) { Rate = 24 }.Named("Dust").Hidden().Scaled(1.8f).At(0, 0.3f, -1).Tinted(TrackArt.DustOf(setting).Faded(0.55f));

    /// <summary>Scuffs and scrabbling in the bends.</summary>
    public static Entity Skids(PathMover mover, RaceTrack track)
    {
        // Arguments are evaluated from left to right, so both scuffs must come before the
        // SkidTimeManager, which uses the left and right variables they assign.
        var marks = new Entity("Marks").Hidden().With(
            Scuff(-0.5f).As(out var left), Scuff(0.5f).As(out var right), new SkidTimeManager { Trail1 = left, Trail2 = right, MaxSkidTime = 1 });
        // Both loops are inactive entities that sound on activation, so the tester needs the
        // entities and not their speakers. Right and left bends go into one list, which treats the
        // two directions alike.
        var first = RaceAudio.WhenActive(RaceSounds.Skid, loops: true, volume: 0.3f);
        var second = RaceAudio.WhenActive(RaceSounds.Skid2, loops: true, volume: 0.2f);
        return new Entity("Skids").With(marks, first, second, new DestryOnRaceComplete(), new SkidMarksTester
        {
            CarMover = mover,
            TurningSkidMarks = marks,
            TurningSkidMarksSound = first,
            TurningSkidMarksSound2 = second,
            Stretches = [.. track.RightBends, .. track.LeftBends],
        });

        // The trail faces upwards to lie flat, and sits 0.08 above the ground so that it does not
        // coincide with the road surface.
        static Trail Scuff(float x) =>
            new Trail { Width = 0.22f, Spacing = 2, Facing = Vector3.UnitY }.Tinted(Palette.Ink.Faded(0.16f)).At(x, 0.08f, -1);
    }

    /// <summary>
    /// The four stars stand at 0, 90, 180 and 270 degrees on a level circle of radius 1.3. The
    /// parent spins and carries them round, while FaceCamera on each star keeps the flat sprite
    /// turned to the viewer.
    /// </summary>
    public static Entity DizzyStars() => new Entity("Stars").Hidden().At(-1, 2.8f, 0.8f).With(Motion.Spin(240, Vector3.UnitY)).With(
        Enumerable.Range(0, 4).Select(i => new Sprite(Icons.Star).At(Maths.Direction(i * 90).X0Z * 1.3f).Scaled(0.7f).With(new FaceCamera())));

    /// <summary>The bubble round a boosting dog. It hides itself.</summary>
    public static Entity Shield()
    {
        var glow = new Paint(Palette.Orange.Faded(0.1f), Palette.Yellow.Faded(0.4f));
        var bubble = new MeshBuilder().Ball(default, new Vector3(2, 2.3f, 2.9f), glow, sides: 18);
        return new Model(bubble.Build(), "Shield") { Blended = true, Unlit = true }.Hidden().At(0, 1.7f)
            .With(Motion.Pulse(0.05f, 0.3f), new DeactivateMeAfter { DeactivationTime = ShieldSeconds });
    }

    /// <summary>A fanfare, confetti, and rockets that burst wherever the camera looks.</summary>
    public static Entity Fireworks()
    {
        // The loop lasts 0.25 seconds and launches at its 0.1 mark, so four rockets go up each
        // second for as long as the entity is active. The fanfare has a clip player of its own on
        // the child, apart from this loop.
        var volley = new Clip("Volley", 0.25f, ClipEnd.Loop).When(0.1f, Launch);
        var fanfare = new Clip("Fanfare", 0.1f).When(0, entity => entity.App.PlayRaceSound(RaceSounds.Victory));
        return new Entity("Fireworks").Hidden().With(
            ClipPlayer.Playing(volley),
            new Particles(Effects.Paper with { Speed = (1, 4), Area = new Vector3(4, 1, 5) }) { Rate = 70 }.Scaled(2).At(0, 9, 4)
                .With(ClipPlayer.Playing(fanfare)));

        static void Launch(Entity entity)
        {
            var (app, dice) = (entity.App, entity.App.EffectRandom);
            // Fractions of the screen keep bursts off its edges at any resolution: a width of 1000
            // gives x from 100 to 900.
            var sky = app.Screen.Size * new Vector2(dice.Float(0.1f, 0.9f), dice.Float(0.65f, 0.92f));
            var burst = Effects.Burst(Rocket, 36).Tinted(dice.Pick(Palette.Festive).Lighter(0.25f)).Scaled(2.6f);
            // The burst is spawned in the scene and not under the fireworks entity, so it stays
            // where it went off while the racer runs on.
            app.Scene.Spawn(burst, app.Scene.MainCamera.FromScreen(sky, 20));
            app.PlayRaceSound(RaceSounds.Firework, volume: 0.4f, dice.Float(0.8f, 1.25f));
        }
    }
}
