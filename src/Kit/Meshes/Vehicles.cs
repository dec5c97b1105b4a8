/*
 * Builds toy road vehicles from boxes, rods and balls and wraps them as models. Create takes its
 * mesh from MeshOf, which builds one for each pair of kind and colour when first asked and keeps
 * it in Built. MeshOf picks a recipe by kind: all but the tractor's lay a Chassis, set a Cabin on
 * it and may add details, while the tractor brings its own body. Recipes measure from the ground
 * at y = 0, and those with a chassis take their length from SizeOf, so body and collider agree
 * lengthwise.
 */
using System.Collections.Concurrent;

namespace Gambolia.Kit;

/// <summary>Toy-like road vehicles. Each stands on the origin and faces +z.</summary>
public static class Vehicles
{
    /// <summary>
    /// Wheel ends its tyres at a literal 1.1, half of this, so a new width needs new offsets there
    /// too.
    /// </summary>
    public const float Width = 2.2f;

    private static readonly Paint Glass = new(Color.Hex(0x3F6FB5), Color.Hex(0xA9E2FF));
    private static readonly Color Tyre = Color.Hex(0x353050);
    private static readonly Color Chrome = Color.Hex(0xE4E4F2);
    private static readonly Color Headlight = Color.Hex(0xFFF6BF);
    /// <summary>
    /// Nothing here removes an entry, and one mesh serves many models, so a change to a mesh shows
    /// in each of them.
    /// </summary>
    private static readonly ConcurrentDictionary<(VehicleKind Kind, Color Color), Mesh> Built = [];

    /// <summary>The box around a vehicle, for its collider.</summary>
    public static Vector3 SizeOf(VehicleKind kind) => kind switch
    {
        VehicleKind.Tractor => new(Width, 2.9f, 3.8f),
        VehicleKind.Car or VehicleKind.Taxi => new(Width, 2.2f, 4.2f),
        VehicleKind.Sports => new(Width, 1.6f, 4.5f),
        VehicleKind.Pickup => new(Width, 2.3f, 4.8f),
        VehicleKind.Van => new(Width, 2.6f, 4.9f),
        VehicleKind.Lorry => new(Width, 3.1f, 6.2f),
        _ => new(Width, 2.9f, 7),
    };

    /// <summary>A vehicle that casts a cheap shadow. Those of one kind and colour share their mesh; a taxi is always yellow.</summary>
    public static Model Create(VehicleKind kind, Color color)
    {
        // The shadow box keeps the footprint but 0.8 of the height: a car's 2.2 becomes 1.76,
        // centred at 0.88 so that it stands on the ground. RoundBox outgrows its size if a side is
        // under twice the radius of 0.6; the sports car comes closest, with 1.6 * 0.8 = 1.28
        // against 1.2.
        var size = SizeOf(kind) * new Vector3(1, 0.8f, 1);
        return new Model(MeshOf(kind, color), kind.ToString())
        {
            CastsShadow = true,
            ShadowMesh = new MeshBuilder().RoundBox(new(0, size.Y / 2, 0), size, 0.6f, color).Build(),
        };
    }

    /// <summary>
    /// Two threads that ask for a new key at once may both run the factory, but both receive the
    /// one mesh that was stored. Whatever shapes a mesh must be part of the key, or the cache would
    /// return one built for other settings.
    /// </summary>
    public static Mesh MeshOf(VehicleKind kind, Color color) => Built.GetOrAdd((kind, color), static key =>
    {
        var (mesh, length) = (new MeshBuilder(), SizeOf(key.Kind).Z);
        // The last arm takes every kind not named above, as in SizeOf, so a kind added to neither
        // switch comes out as a bus.
        return (key.Kind switch
        {
            VehicleKind.Tractor => mesh.Tractor(key.Color),
            VehicleKind.Car => mesh.Chassis(length, key.Color).Cabin(-0.25f, 2.7f, key.Color.Lighter(0.25f)),
            VehicleKind.Taxi => mesh.Taxi(length),
            VehicleKind.Sports => mesh.Sports(length, key.Color),
            VehicleKind.Pickup => mesh.Pickup(length, key.Color),
            VehicleKind.Van => mesh.Van(length, key.Color),
            VehicleKind.Lorry => mesh.Lorry(length, key.Color),
            _ => mesh.Bus(length, key.Color),
        }).Build();
    });

    /// <summary>
    /// A recipe must give Chassis and Cabin the same deck, the height where body meets glass; their
    /// defaults agree at 1.35. The body fills y = 0.3 up to deck, and the glass starts 0.2 below
    /// deck so that no gap shows.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        // Seven boxes, 0.24 long and 0.24 apart, form an unbroken chequered band from z = -0.84 to
        // 0.84, dark at both ends. At 2.14 wide they stand 0.02 out of each side of the 2.1 body;
        // flush faces would flicker.
        private MeshBuilder Taxi(float length) => mesh.Chassis(length, Palette.Yellow).Cabin(-0.2f, 2.6f, Palette.Yellow)
            .Box(new(0, 2.35f, -0.2f), new(0.9f, 0.3f, 0.45f), Palette.White)
            .Repeat(7, (_, i) => mesh.Box(new(0, 0.95f, (i - 3) * 0.24f), new(Width - 0.06f, 0.24f, 0.24f), i % 2 == 0 ? Tyre : Palette.White));

        private MeshBuilder Sports(float length, Color color) => mesh.Chassis(length, color, deck: 1.1f)
            .Cabin(-0.3f, 2.3f, color, deck: 1.1f, height: 0.6f)
            .Box(new(0, 1.1f, 0), new(0.5f, 0.04f, length - 0.7f), Palette.White)
            .Box(new(0, 1.6f, -2), new(2.1f, 0.1f, 0.55f), Palette.White, Turn.X(10))
            .BothSides((_, side) => mesh.Box(new(side * 0.6f, 1.3f, -1.95f), new(0.1f, 0.55f, 0.25f), Tyre));

        // The load zigzags: x runs -0.4, 0.4, -0.4 while z steps back by 0.4. Passing i as the
        // seed gives each lump its own.
        private MeshBuilder Pickup(float length, Color color) => mesh.Chassis(length, color).Cabin(0.5f, 1.9f, Palette.Cream)
            .Box(new(0, 1.35f, -1.3f), new(1.6f, 0.08f, 1.6f), color.Darker(0.45f))
            .Repeat(3, (_, i) => mesh.Blob(
                new((i % 2 * 0.8f) - 0.4f, 1.65f, -0.9f - (i * 0.4f)), new(0.48f, 0.42f, 0.48f), Palette.Orange, i, sides: 6));

        private MeshBuilder Van(float length, Color color) => mesh.Chassis(length, color, deck: 1.55f)
            .Cabin(-0.1f, 4.4f, Palette.Cream, deck: 1.55f, height: 0.85f, pillars: 3, slope: 0.9f)
            .Ball(new(0, 2.65f, -0.1f), new Vector3(0.45f, 0.09f, 1.8f), Palette.Orange, sides: 8);

        // The coloured band is 0.04 wider and taller than the white box, so it wraps round it
        // without sharing a face.
        private MeshBuilder Lorry(float length, Color color) => mesh.Chassis(length, color, deck: 1.5f)
            .Cabin(2, 1.8f, color, deck: 1.5f, pillars: 0)
            .RoundBox(new(0, 2.15f, -1), new(Width, 2, 4.1f), 0.15f, Paint.Shaded(Palette.White, 0.08f))
            .Box(new(0, 2.15f, -1), new(Width + 0.04f, 2.04f, 0.9f), color);

        // Here side moves the roof boxes along z, one to the front and one to the back. Their
        // undersides at 2.8 sink into the roof, whose top is at 2.83.
        private MeshBuilder Bus(float length, Color color) => mesh.Chassis(length, color, deck: 1.7f)
            .Cabin(0, length - 0.2f, color.Lighter(0.2f), deck: 1.7f, height: 1, pillars: 5, slope: 0.96f)
            .Box(new(0, 1.25f, 0), new(Width - 0.06f, 0.2f, length - 0.8f), Palette.Cream)
            .BothSides((_, side) => mesh.Box(new(0, 2.9f, side * 1.5f), new(1.1f, 0.2f, 1.3f), Palette.Cream));

        // The body's top, 1.15 + 0.55 = 1.7, is the cabin's deck, so the two must change together.
        private MeshBuilder Tractor(Color color) => mesh
            .RoundBox(new(0, 1.15f, 0.15f), new(1.3f, 1.1f, 3.4f), 0.3f, Paint.Shaded(color))
            .Cabin(-0.8f, 1.8f, Palette.Cream, deck: 1.7f, height: 1.1f, pillars: 0, slope: 0.9f)
            .Rod(new(0.3f, 1.6f, 1.1f), new(0.3f, 2.6f, 1.1f), 0.12f, 0.14f, Tyre, sides: 6)
            .BothSides((_, side) => mesh
                .Wheel(side, -0.9f, 0.95f, Palette.Yellow)
                .Wheel(side, 1.25f, 0.55f, Palette.Yellow)
                .Ball(new(side * 0.35f, 1.3f, 1.8f), 0.2f, Headlight, sides: 6));

        /// <summary>The body up to the windows, with wheels, lights and bumpers.</summary>
        private MeshBuilder Chassis(float length, Color color, float deck = 1.35f) => mesh
            .RoundBox(new(0, (deck + 0.3f) / 2, 0), new(Width - 0.1f, deck - 0.3f, length - 0.1f), 0.38f, Paint.Shaded(color))
            .BothSides((_, side) => mesh
                .Wheel(side, (length / 2) - 0.95f, 0.5f, Chrome)
                .Wheel(side, 0.95f - (length / 2), 0.5f, Chrome)
                .Ball(new(side * 0.62f, deck - 0.4f, (length / 2) - 0.14f), 0.25f, Headlight, sides: 6)
                .Box(new(side * 0.62f, deck - 0.45f, 0.1f - (length / 2)), new(0.42f, 0.22f, 0.2f), Palette.Red)
                .Box(new(0, 0.5f, side * ((length / 2) - 0.12f)), new(1.8f, 0.22f, 0.3f), Chrome));

        /// <summary>Glass all round under a roof. <paramref name="slope"/> is the roof's length as a part of the cabin's.</summary>
        private MeshBuilder Cabin(
            float z, float length, Color roof, float deck = 1.35f, float height = 0.8f, int pillars = 1, float slope = 0.68f) => mesh
            .RoundBox(new(0, deck + (height / 2) - 0.1f, z), new(1.9f, height + 0.2f, length), 0.2f, Glass, top: new(0.86f, slope))
            .RoundBox(new(0, deck + height, z), new(1.72f, 0.26f, (length * slope) + 0.12f), 0.13f, roof)
            .Repeat(pillars, (_, i) => mesh.Prism(
                new(0, deck, z + (length * slope * (((i + 1f) / (pillars + 1)) - 0.5f))),
                [new(-0.97f, -0.1f), new(-0.85f, height), new(0.85f, height), new(0.97f, -0.1f)], 0.18f, roof));

        // The axle lies one radius up, so a wheel of any size touches the ground. The turn points
        // the hub cap's upper side outwards, and 1.12 holds it just clear of the tyre's face at
        // 1.1.
        private MeshBuilder Wheel(float side, float z, float radius, Color hub) => mesh
            .Rod(new(side * 0.66f, radius, z), new(side * 1.1f, radius, z), radius, radius, Tyre, sides: 10)
            .Placed(new(side * 1.12f, radius, z), Turn.Z(-side * 90), 1, cap => cap.Disc(default, new(radius * 0.55f), hub, sides: 8));
    }
}
