namespace Gambolia.Party;

/// <summary>Ready-made hazards and ornaments for party scenes. What hurts is tagged <see cref="PartyTags.Hazard"/>.</summary>
public static class PropTemplates
{
    /// <summary>A little more than the screen's diagonal.</summary>
    private const float FieldSpan = 24;

    private const float SawArtRadius = 0.6f;

    /// <summary>A 2D turret seen from above, facing right. Given <paramref name="targets"/> it aims at them, and waits for one.</summary>
    public static Entity Turret(
        float shootTime, Layers? targets = null, float laserSpeed = 7, string laserTag = PartyTags.Hazard, int order = 20)
    {
        var sense = targets is { } layers ? new Sense { checkRadius = FieldSpan, CheckLayers = layers } : null;
        Entity[] muzzles = [new Entity("Muzzle").At(0.75f, 0.15f).Turned(-90), new Entity("Muzzle").At(0.75f, -0.15f).Turned(-90)];
        var gun = new Sprite(PropArt.TurretGun, order + 1).Named("Turret").With(muzzles).With(new TurrelScript
        {
            LaserPrefab = () => Laser(laserSpeed, order).Tagged(laserTag),
            LaserTransform = muzzles,
            ShootTime = shootTime,
            IsNeedRotation = sense is not null,
            CheckTarget = sense,
        });
        return new Sprite(PropArt.TurretBase, order).Named("Turret base").With(gun).With(sense is null ? [] : [sense]);
    }

    /// <summary>A bolt that flies along its up direction, as a 2D trigger.</summary>
    public static Entity Laser(float speed, int order = 20) => new Sprite(PropArt.Laser, order).Tagged(PartyTags.Hazard).With(
        new Body2D { Kind = BodyKind.Kinematic },
        new Box2D(0.1f, 0.5f) { IsTrigger = true },
        new StreetCarScript { Speed = speed },
        new DestroyByTime { LifeTime = FieldSpan / speed },
        new Speaker { Sound = PropSounds.Laser, Volume = 0.4f, PlaysOnEnable = true });

    /// <summary>A spinning saw that is a 2D trigger. Add a path follower to make it travel.</summary>
    public static Entity Saw2D(float radius, int order = 20) =>
        Saw(radius, order).With(new Body2D { Kind = BodyKind.Kinematic }, new Circle2D(radius * 0.9f) { IsTrigger = true });

    /// <summary>A spinning saw that 3D bodies bounce off.</summary>
    public static Entity Saw3D(float radius, int order = 20) =>
        Saw(radius, order).With(new Body3D { Kind = BodyKind.Kinematic }, new Sphere3D(radius * 0.9f) { Bounce = 1, Friction = 0 });

    /// <summary>A 3D throwing star that flies off along its right direction.</summary>
    public static Entity ThrowingStar(float speed, int order = 20) => new Sprite(PropArt.ThrowingStar, order).Tagged(PartyTags.Hazard).With(
        new Body3D { Mass = 0.2f, GravityScale = 0, Locks = Locks.PlaneXY },
        new Sphere3D(0.2f),
        new ShurikanScript { Speed = speed, SmallExplosion = () => Effects.Sparkle(Palette.White).With(Sounding(PropSounds.Ting)) },
        new Trail { Width = 0.26f, EndWidth = 0, Lifetime = 0.22f, Color = Palette.White.Faded(0.6f), Order = order - 1 },
        Sounding(PropSounds.Throw));

    /// <summary>A bouncing radio from which coloured notes sail up and to the right.</summary>
    public static Entity NoteFountain(int order = 20)
    {
        var spout = new Entity("Spout").At(0, 0.4f);
        return new Entity("Note fountain").With(
            new Sprite(PropArt.Radio, order).With(Motion.Pulse(0.05f, period: 0.35f)),
            spout,
            new NoteSpawner { NotePrefab = () => Note(spout.App.EffectRandom.Pick(Palette.Festive), order + 1), SpawnTransform = spout });
    }

    private static Entity Note(Color color, int order)
    {
        const float life = 1.4f;
        var floatAway = new Clip("Float away", life)
            .Scale("", t => Ease.OutBack.At(t * 5))
            .Fade("", t => 1 - Maths.Fraction(0.6f, 1, t));
        return new Entity("Note").With(
            new Sprite(PropArt.Note, order).Tinted(color).With(ClipPlayer.Playing(floatAway)),
            new Body2D { GravityScale = -0.2f, Damping = 1 },
            new NotesScript { speed = 2 },
            new DestroyByTime { LifeTime = life });
    }

    private static Entity Saw(float radius, int order) => new Entity("Saw").Tagged(PartyTags.Hazard)
        .With(new Sprite(PropArt.Saw, order).Scaled(radius / SawArtRadius).With(new SawScript { RotationSpeed = -620 }));

    private static Speaker Sounding(Sound sound) => new() { Sound = sound, Volume = 0.6f, PlaysOnEnable = true };
}
