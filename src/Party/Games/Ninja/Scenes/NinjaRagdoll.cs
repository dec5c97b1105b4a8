namespace Gambolia.Party;

/// <summary>Builds a fighter: a head from which hang a torso, two legs and two arms with swords, on hinges in the x–y plane.</summary>
public sealed class NinjaRagdoll
{
    private const float HumanPush = 52;

    /// <summary>Less than a person's, because a bot steers by a place in the arena, several units long, and not by a stick.</summary>
    private const float BotPush = 9;

    /// <summary>Short of the nearest rival's starting place, so that each round opens with a different wander.</summary>
    private const float BotSight = 2.3f;
    private const float AirDrag = 1.2f;
    private const float HeadRadius = 0.39f;
    private const float HeadDamage = 3.5f;

    private static readonly Bone Torso =
        new(NinjaArt.Torso, Length: 0.6f, Radius: 0.22f, Mass: 0.8f, Damage: 2, Swing: 35, Spring: 3, Order: 3);
    private static readonly Bone Arm =
        new(NinjaArt.Limb, Length: 0.32f, Radius: 0.1f, Mass: 0.25f, Damage: 1, Swing: 85, Spring: 0.9f, Order: 2);
    private static readonly Bone Sword =
        new(NinjaArt.Sword, Length: 1.22f, Radius: 0.09f, Mass: 0.4f, Damage: 0, Swing: 70, Spring: 0.7f, Order: 5);
    private static readonly Bone Thigh =
        new(NinjaArt.Limb, Length: 0.32f, Radius: 0.1f, Mass: 0.22f, Damage: 1, Swing: 70, Spring: 0.25f, Order: 2);
    private static readonly Bone Shin =
        new(NinjaArt.Shin, Length: 0.36f, Radius: 0.1f, Mass: 0.2f, Damage: 1, Swing: 75, Spring: 0.1f, Order: 1);

    private readonly Seat seat;
    private readonly Entity root = new();
    private readonly List<Entity> swords = [];

    private NinjaRagdoll(Seat seat) => this.seat = seat;

    /// <summary>Each fighter has drawing orders of its own, so that two in a tangle do not show through each other.</summary>
    private int FirstOrder => NinjaArena.FighterOrder + (seat.Index * 8);

    /// <summary>A fighter with its head at its entity's origin.</summary>
    public static Entity Build(Seat seat, Stick? stick, Entity healthBar) => new NinjaRagdoll(seat).Assemble(stick, healthBar);

    private Entity Assemble(Stick? stick, Entity healthBar)
    {
        var eyes = new GameObjectSens3D { checkRadius = BotSight, CheckLayers = NinjaTags.RivalsOf(seat.Index), Enabled = seat.IsBot };
        var head = root.Add(new Entity("Head").With(Body(mass: 1, spinDamping: 4), new Sphere3D(HeadRadius), eyes, Scarf()));
        Dress(head, NinjaArt.Head, Vector2.Zero, order: 4, damage: HeadDamage);

        var torso = Hang("Torso", Torso, head, new Vector2(0, -0.3f), angle: 180);
        foreach (var side in (int[])[-1, 1])
        {
            var arm = Hang("Arm", Arm, torso, new Vector2(side * 0.17f, -0.48f), angle: side * -110);
            swords.Add(Hang("Sword", Sword, arm, TipOf(arm, Arm), angle: side * -50).With(Glint()));
            var thigh = Hang("Thigh", Thigh, torso, new Vector2(side * 0.11f, -0.84f), angle: side * -145);
            Hang("Shin", Shin, thigh, TipOf(thigh, Thigh), angle: side * -175);
        }

        foreach (var part in (Entity[])[head, torso])
        {
            part.OnLayer(NinjaTags.TrunkLayer(seat.Index)).With(
                new FloatingObject { floatingArea = new Vector2(0.7f) },
                new ChildScript { RocketPrefabPrefab = () => NinjaProps.Rocket(seat, root), SparkPrefab = NinjaProps.BoxSparks });
        }

        return root.With(new NinjaScript
        {
            Seat = seat,
            Stick = stick,
            MoveSpeed = seat.IsBot ? BotPush : HumanPush,
            MyTag = NinjaTags.Teams[seat.Index],
            Head = head,
            TorsoObject = torso,
            rbArray = [.. root.Below<Body3D>()],
            WeaponObject = [.. swords],
            CheckTarget = eyes,
            HealthBar = healthBar,
            ExplosionPrefab = () => NinjaProps.Knockout(seat.Color),
        });
    }

    /// <summary>Adds a part whose origin is its hinge and whose up direction runs along it.</summary>
    private Entity Hang(string name, Bone bone, Entity from, Vector2 pivot, float angle)
    {
        var middle = new Vector2(0, bone.Length / 2);
        var part = root.Add(new Entity(name).OnLayer(NinjaTags.LimbLayer).At(pivot).Turned(angle).With(
            Body(bone.Mass, spinDamping: 1),
            new Capsule3D(bone.Radius, bone.Length + (2 * bone.Radius)) { Offset = middle.XY0, Friction = 0.1f },
            new Hinge3D(from.Need<Body3D>()) { Limits = (-bone.Swing, bone.Swing), Spring = bone.Spring }));

        // The torso hangs downwards but is drawn upright.
        Dress(part, bone.Art, middle, bone.Order, bone.Damage, turn: bone == Torso ? 180 : 0);
        return part;
    }

    private void Dress(Entity part, Art art, Vector2 middle, int order, float damage, float turn = 0)
    {
        var picture = part.Add(new Sprite(art.InColor(seat.Color), FirstOrder + order).At(middle).Turned(turn));
        part.Tag = NinjaTags.Teams[seat.Index];
        part.Add<FighterPiece>(damage == 0
            ? new WooshScript { StarPrefab = NinjaProps.ClashSparks }
            : new PartScript
            {
                Damage = damage,
                WhiteLayer = picture.Add(new Sprite(art.InColor(Palette.White), picture.Order).Named("Flash").Faded(0.8f).Hidden()),
                StarPrefab = () => NinjaProps.HitStars(seat.Color),
            });
    }

    private Trail Scarf() => new Trail { Width = 0.26f, EndWidth = 0.04f, Lifetime = 0.3f, Color = seat.Color, Order = FirstOrder }.At(0, -0.25f);

    private Trail Glint() => new Trail
    {
        Width = 0.3f,
        EndWidth = 0,
        Lifetime = 0.12f,
        Color = Palette.White.Faded(0.55f),
        EndColor = seat.Color.Faded(0),
        Order = FirstOrder,
    }.At(0, Sword.Length - 0.1f);

    private static Body3D Body(float mass, float spinDamping) =>
        new() { Mass = mass, Damping = AirDrag, SpinDamping = spinDamping, Locks = Locks.PlaneXY };

    private static Vector2 TipOf(Entity part, Bone bone) => part.Position2D + (part.Up.XY * bone.Length);

    /// <param name="Damage">The health that a sword takes when it strikes here; 0 for a part that is itself a sword.</param>
    /// <param name="Swing">The degrees that its hinge gives either way.</param>
    private sealed record Bone(Art Art, float Length, float Radius, float Mass, float Damage, float Swing, float Spring, int Order);
}
