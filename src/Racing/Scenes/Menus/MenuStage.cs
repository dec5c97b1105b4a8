namespace Gambolia.Racing;

/// <summary>The 3D behind the menus: the menu's paddock with its running track, and the store's row of plinths.</summary>
internal static class MenuStage
{
    public const float PlinthHeight = 0.45f;

    /// <summary>The centre of the paddock's oval and its radii.</summary>
    private static readonly Vector3 OvalCentre = new(0, 0, 27);
    private static readonly Vector2 OvalRadii = new(15, 8);

    private static readonly Color Turf = Color.Hex(0x7FD548);
    private static readonly Color Dirt = Color.Hex(0xE9A561);
    private static readonly Color Stone = Color.Hex(0xB9B3D6);
    private static readonly Paint Paving = Paint.Shaded(Color.Hex(0xEADFC6), 0.15f);

    /// <summary>The menu's loop of 100 waypoints, run anticlockwise seen from above, so that the near straight runs to the left.</summary>
    public static WaypointPath Loop { get; } = new(Enumerable.Range(0, MenuOppAI.Loop).Select(i => OnOval(-i * 360f / MenuOppAI.Loop, 0)));

    private static Mesh Paddock { get; } = BuildPaddock();

    private static Mesh Plinth { get; } = new MeshBuilder()
        .Disc(new(0, 0.03f, 0), new(2.4f), Turf.Darker(0.18f), sides: 24)
        .Rod(default, new(0, PlinthHeight * 0.6f, 0), 2.1f, 2.0f, Paint.Shaded(Stone), sides: 24)
        .Rod(new(0, PlinthHeight * 0.6f - 0.01f, 0), new(0, PlinthHeight, 0), 1.9f, 1.85f, Palette.Violet, sides: 24)
        .Disc(new(0, PlinthHeight + 0.005f, 0), new(1.7f), Palette.Cream, sides: 24)
        .Build();

    private static Mesh Showroom { get; } = BuildShowroom();

    /// <summary>A plinth for a dog, its top at <see cref="PlinthHeight"/>.</summary>
    public static Model PlinthModel() => new(Plinth, "Plinth");

    public static Model PaddockModel() => new(Paddock, "Paddock");

    public static Model ShowroomModel() => new(Showroom, "Showroom");

    /// <summary>Daylight for the menus, from the front left so that faces turned to the camera are lit.</summary>
    public static void Light(Atmosphere air)
    {
        (air.SkyTop, air.Horizon) = (Color.Hex(0x3D8BF2), new Color(0.76f, 0.91f, 0.98f));
        (air.FogStart, air.FogEnd, air.FogStrength) = (45, 160, 0.7f);
        (air.Sun, air.TowardsSun) = (new Color(0.41f, 0.36f, 0.14f), new Vector3(0.45f, 0.78f, -0.45f));
    }

    private static Vector3 OnOval(float degrees, float grow) =>
        OvalCentre + new Vector3(Maths.Cos(degrees) * (OvalRadii.X + grow), 0, Maths.Sin(degrees) * (OvalRadii.Y + grow));

    private static Mesh BuildPaddock()
    {
        const int Sides = 48;
        var mesh = new MeshBuilder().Ground(new Rect(-60, -20, 120, 110), 0, Turf, columns: 6, rows: 8);

        // The dirt oval with a kerb each side, and the white rail outside it.
        for (var i = 0; i < Sides; i++)
        {
            var (a, b) = (i * 360f / Sides, (i + 1) * 360f / Sides);
            mesh.Quad(Lift(OnOval(a, -2.6f), 0.02f), Lift(OnOval(b, -2.6f), 0.02f), Lift(OnOval(b, 2.6f), 0.02f), Lift(OnOval(a, 2.6f), 0.02f), Dirt)
                .Quad(Lift(OnOval(a, 2.6f), 0.025f), Lift(OnOval(b, 2.6f), 0.025f), Lift(OnOval(b, 3.1f), 0.025f), Lift(OnOval(a, 3.1f), 0.025f),
                    i % 2 == 0 ? Palette.Red : Palette.White)
                .Quad(Lift(OnOval(a, -3.1f), 0.025f), Lift(OnOval(b, -3.1f), 0.025f), Lift(OnOval(b, -2.6f), 0.025f), Lift(OnOval(a, -2.6f), 0.025f),
                    i % 2 == 0 ? Palette.White : Palette.Red);
            if (i % 2 == 0)
            {
                mesh.Fence(OnOval(a, 4.2f), OnOval(b + 7.5f, 4.2f), Palette.White, postSpacing: 2.2f);
            }
        }

        // The near field: flowers and tufts, two kennels, a bowl and bones for the dogs at play.
        var dice = new Dice(11);
        mesh.Repeat(70, (_, i) =>
        {
            var at = new Vector3(dice.Float(-14, 14), 0, dice.Float(-4, 15));
            if (Math.Abs(at.X) > 2.8f || at.Z > 4)
            {
                _ = i % 3 == 0 ? mesh.Flower(at, 0.55f, dice.Pick([Palette.White, Palette.Pink, Palette.Yellow])) : mesh.Tuft(at, 0.5f, Turf.Darker(0.2f));
            }
        });
        mesh.Placed(new(-10.5f, 0, 14), Turn.Y(25), 0.9f, _ => mesh.Kennel(Palette.Red))
            .Placed(new(10.5f, 0, 14.5f), Turn.Y(-30), 0.9f, _ => mesh.Kennel(Palette.Blue))
            .Rod(new(3.9f, 0, 7.2f), new(3.9f, 0.3f, 7.2f), 0.55f, 0.7f, Paint.Shaded(Palette.Blue), sides: 14)
            .Disc(new(3.9f, 0.31f, 7.2f), new(0.55f), Color.Hex(0xB9805C), sides: 14)
            .Capsule(new(-3.9f, 0.15f, 7.4f), new(-3.1f, 0.15f, 7.7f), 0.13f, 0.13f, Palette.Cream, sides: 6);

        // The far side: trees, bushes, hills and clouds.
        mesh.Repeat(16, (_, i) =>
        {
            var x = -48 + (i * 6.4f) + dice.Spread(1.5f);
            mesh.Tree(new(x, 0, 44 + dice.Spread(4)), dice.Float(1.1f, 1.6f), i % 4 == 0 ? Color.Hex(0xFFA9CB) : Scenery.Leaf, i)
                .Bush(new(x + 3, 0, 39 + dice.Spread(2)), 1.6f, i % 3 == 0 ? Color.Hex(0x8FD63F) : Scenery.Leaf, i);
        });
        mesh.BothSides((_, side) => mesh
            .Tree(new(side * 14, 0, 6), 1.5f, Scenery.Leaf, (int)side + 3)
            .Bush(new(side * 11.5f, 0, 2), 1.4f, Color.Hex(0x55B544), (int)side + 4)
            .Hill(new(side * 50, 0, 95), new(55, 16, 20), Color.Hex(0x7FD68A))
            .Cloud(new(side * 30, 34, 110), 7));
        return mesh.Hill(new(0, 0, 110), new(40, 24, 20), Color.Hex(0x6FC98A)).Build();

        static Vector3 Lift(Vector3 point, float height) => point with { Y = height };
    }

    /// <summary>Six plinths along x, 8 apart, on a lawn before bunting and a row of kennels.</summary>
    private static Mesh BuildShowroom()
    {
        var mesh = new MeshBuilder().Ground(new Rect(-40, -30, 120, 90), 0, Turf, columns: 8, rows: 6);
        var dice = new Dice(5);
        for (var dog = 0; dog < DogArt.Count; dog++)
        {
            var x = StoreSpot(dog + 1).X;
            mesh.Add(Plinth, new(x, 0, 0))
                .Placed(new(x + 2.5f, 0, 13), Turn.Y(dice.Spread(12)), 0.9f, _ => mesh.Kennel(Palette.Festive[dog % Palette.Festive.Count]))
                .Bush(new(x + 4, 0, 8 + dice.Spread(1)), 1.3f, dog % 2 == 0 ? Scenery.Leaf : Color.Hex(0xFFA9CB), dog)
                .Repeat(5, (_, i) => mesh.Disc(new(x + (i % 2 == 0 ? 0.18f : -0.18f), 0.02f, -3.2f - (i * 1.1f)), new(0.42f, 0.32f), Paving, sides: 10))
                .Repeat(30, (_, i) =>
                {
                    // Beds of flowers along both sides of the stepping stones, thickest in front where the panel leaves the lawn in view.
                    var at = new Vector3(x + ((i % 2 == 0 ? 1 : -1) * dice.Float(0.75f, 2.6f)), 0, dice.Float(-9, -2.6f));
                    _ = i % 4 == 3 ? mesh.Tuft(at, 0.45f, Turf.Darker(0.22f)) : mesh.Flower(at, 0.5f, dice.Pick([Palette.White, Palette.Pink, Palette.Yellow, Palette.Violet]));
                });
        }

        mesh.Bunting(new(-6, 7, 5), new(StoreSpot(DogArt.Count).X + 6, 7, 5), sag: 1.2f);
        mesh.Repeat(12, (_, i) => mesh.Tree(new(-20 + (i * 7), 0, 22 + dice.Spread(3)), dice.Float(1.1f, 1.5f), Scenery.Leaf, i));

        // A wood behind, in two greens with a pink one now and then, before low hills and clouds.
        mesh.Repeat(16, (_, i) => mesh.Tree(new(-26 + (i * 5.5f) + dice.Spread(1.2f), 0, 36 + dice.Spread(4)), dice.Float(1.3f, 1.8f),
            i % 5 == 2 ? Color.Hex(0xFFA9CB) : i % 2 == 0 ? Scenery.Leaf : Color.Hex(0x8FD63F), i + 20));
        return mesh.Hill(new(20, 0, 80), new(70, 9, 20), Color.Hex(0x7FD68A)).Hill(new(-30, 0, 90), new(40, 14, 16), Color.Hex(0x6FC98A))
            .Hill(new(70, 0, 95), new(45, 16, 18), Color.Hex(0x6FC98A)).Cloud(new(0, 20, 90), 6).Cloud(new(40, 22, 95), 7).Build();
    }

    /// <summary>Where dog 1 to 6 stands in the store.</summary>
    public static Vector3 StoreSpot(int dog) => new((dog - 1) * 8, PlinthHeight, 0);
}
