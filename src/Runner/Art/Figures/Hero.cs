/*
 * Makes the hero's figure and changes its look without rebuilding it. Create assembles the first
 * outfit's meshes, adds the clip player, and hangs a hidden model for each extra piece on its
 * joint. Dress then works on that same figure: it swaps the meshes on the joints and shows the
 * chosen pieces, so a running clip and anything attached to the joints stay in place. Both get
 * their meshes from FigureOf, which builds them from an Outfit's colours, stripes and crest and
 * keeps them for later use.
 */
using System.Collections.Concurrent;

namespace Gambolia.Runner;

/// <summary>The runner itself, in any of its skins.</summary>
internal static class Hero
{
    /// <summary>
    /// Half sizes of the head ball. The face and much of the crests are placed through On from
    /// these, so a change here moves them too; the hat, glasses and hair in Gear have fixed
    /// positions and would need fitting again.
    /// </summary>
    private static readonly Vector3 HeadRadii = new(0.37f, 0.34f, 0.35f);
    /// <summary>
    /// Meshes already built for each outfit. GetOrAdd may run the builder twice if two threads ask
    /// for a new outfit together, but it stores one result and gives that to both.
    /// </summary>
    private static readonly ConcurrentDictionary<Outfit, Figure> Figures = [];

    /// <summary>
    /// Create and Dress both walk this table, so a new extra needs just one row here. The joint and
    /// the piece's name together form the path by which Dress finds the model.
    /// </summary>
    private static readonly (Pieces Piece, string Joint, Mesh Mesh)[] Extras =
    [
        (Pieces.kruk, Figure.LeftHand, Gear.Hook),
        (Pieces.cap, Figure.HeadJoint, Gear.PirateHat),
        (Pieces.spectate, Figure.HeadJoint, Gear.Sunglasses),
        (Pieces.hair, Figure.HeadJoint, Gear.Hair),
        (Pieces.sword, Figure.Body, Gear.Sword),
    ];

    /// <summary>The figure in the first skin, with its clips and every extra piece hidden.</summary>
    public static Entity Create(out ClipPlayer clips)
    {
        var figure = FigureOf(Outfit.All[0]).Assemble().With(new ClipPlayer(HeroClips.All).As(out clips));
        foreach (var (piece, joint, mesh) in Extras)
        {
            // The enum's text becomes the entity's name, so the cap is later found at
            // "Body/Head/cap".
            figure[joint].Add(new Model(mesh, $"{piece}").Hidden());
        }

        return figure;
    }

    public static void Dress(Entity figure, int skin, Pieces pieces)
    {
        // Skins count from 1: skin 1 is All[0]. A skin of 0 or one past the end fails here, before
        // the figure is touched.
        var outfit = Outfit.All[skin - 1];
        FigureOf(outfit).PutOn(figure);
        foreach (var (piece, joint, _) in Extras)
        {
            // This needs a figure from Create, which put the model at this path.
            var model = (Model)figure[$"{joint}/{piece}"];
            // Set in both directions, so pieces left from an earlier outfit are hidden again.
            model.Active = pieces.HasFlag(piece);
            // The hair mesh is white and takes the outfit's trim colour here; the other pieces
            // carry their own colours, and white leaves them as they are.
            model.Color = piece == Pieces.hair ? outfit.Trim : Color.White;
        }
    }

    /// <summary>
    /// The head is built about Skull, so Face and AddCrest measure from the middle of the head,
    /// while Gear's head pieces measure from the neck: y 0.11 here is 0.39 there.
    /// </summary>
    private static Figure FigureOf(Outfit outfit) => Figures.GetOrAdd(outfit, static look => new Figure(
        Torso(look),
        new MeshBuilder().Placed(Figure.Skull, null, 1, head => AddCrest(Face(head, look), look)).Build(),
        new MeshBuilder().Capsule(default, new(0, -Figure.ArmPart, 0), 0.085f, 0.072f, look.Limbs).Build(),
        new MeshBuilder()
            .Capsule(default, new(0, -0.15f, 0), 0.072f, 0.066f, look.Limbs)
            .Rod(new(0, -0.09f, 0), new(0, -0.14f, 0), 0.082f, 0.082f, look.Trim)
            .Ball(new(0, -0.21f, 0), 0.092f, look.Head, sides: 10).Build(),
        new MeshBuilder().Capsule(default, new(0, -Figure.LegPart, 0), 0.108f, 0.09f, look.Limbs.Darker(0.08f)).Build(),
        new MeshBuilder()
            .Capsule(default, new(0, -0.18f, 0), 0.09f, 0.078f, look.Limbs.Darker(0.08f))
            .Ball(new(0, -0.22f, 0.05f), new Vector3(0.108f, 0.088f, 0.17f), look.Shoes, squareness: 0.25f, sides: 10)
            .Ball(new(0, -0.29f, 0.05f), new Vector3(0.114f, 0.03f, 0.178f), look.Trim, squareness: 0.4f, sides: 10).Build()));

    /// <summary>
    /// A striped shirt has three bands, at heights 0.07, 0.195 and 0.32, the middle one slightly
    /// larger because the torso bulges there. A plain shirt keeps just the lowest as a belt and
    /// gets a star on the chest and on the back, at z 0.185 and -0.185.
    /// </summary>
    private static Mesh Torso(Outfit look) => new MeshBuilder()
        .Ball(new(0, 0.2f, 0), new Vector3(0.235f, 0.29f, 0.19f), Paint.Shaded(look.Shirt, 0.12f), squareness: 0.3f, sides: 14)
        .Repeat(look.Striped ? 3 : 1, (torso, i) => torso.Ball(
            new(0, 0.07f + (i * 0.125f), 0), new Vector3(0.243f, 0.034f, 0.2f) * (i == 1 ? 1.03f : 0.99f),
            look.Trim, squareness: 0.35f, sides: 12))
        .Repeat(look.Striped ? 0 : 2, (torso, i) => torso.Prism(new(0, 0.26f, (i - 0.5f) * 0.37f), Gear.Star(0.105f), 0.03f, look.Trim))
        .Build();

    /// <summary>
    /// The inner lambdas add to head itself and ignore the builder they are given, which relies on
    /// the builder being changed in place.
    /// </summary>
    private static MeshBuilder Face(MeshBuilder head, Outfit look) => head
        .Ball(default, HeadRadii, Paint.Shaded(look.Head, 0.1f), squareness: look.Crest == Crest.Aerial ? 0.12f : 0, sides: 20)
        .BothSides((_, side) => head
            .Ball(On(side * 22, -2) * 0.95f, new Vector3(0.092f, 0.108f, 0.05f), Palette.White, sides: 12, turn: Turn.Y(side * 22))
            .Ball(On(side * 44, -22) * 0.97f, new Vector3(0.06f, 0.04f, 0.025f), Palette.Pink, sides: 8, turn: Turn.Euler(22, side * 44, 0)))
        .Eyes(On(19.5f, -2) * 1.02f, 0.06f)
        .Repeat(4, (_, i) => head.Capsule(Smile(i), Smile(i + 1), 0.014f, 0.014f, Palette.Ink, sides: 4));

    /// <summary>
    /// Five points, for i from 0 to 4, joined by four capsules. They run from 14 degrees left to 14
    /// right, at heights of -26, -30.5, -32, -30.5 and -26, so the corners turn up.
    /// </summary>
    private static Vector3 Smile(int i) => On((i - 2) * 7, -32 + ((i - 2) * (i - 2) * 1.5f)) * 1.02f;

    /// <summary>
    /// A point on the head, by degrees sideways and upwards from the middle of the face. Scaling
    /// the result below 1 sinks a part into the head, and above 1 lifts it off.
    /// </summary>
    private static Vector3 On(float right, float up) => RoundShapes.OnBall(HeadRadii, right, up);

    /// <summary>
    /// Adds the crest to the finished face. None falls to the last arm and gets plain round ears,
    /// as would any new Crest value without an arm of its own. The spikes use upward angles beyond
    /// 90 degrees to go over the top and down the back: their roots run from 55 to 183. The
    /// aerial's side knobs are one rod through the head, 0.88 long against a width of 0.74.
    /// </summary>
    private static MeshBuilder AddCrest(MeshBuilder head, Outfit look) => look.Crest switch
    {
        Crest.Headband => head
            .Rod(new(0, 0.11f, 0), new(0, 0.2f, 0), 0.362f, 0.312f, look.Trim, sides: 20)
            .Ball(new(0, 0.15f, -0.33f), 0.065f, look.Trim, sides: 8)
            .BothSides((_, side) => head.Capsule(new(0, 0.15f, -0.35f), new(side * 0.16f, 0.05f + (side * 0.05f), -0.53f),
                0.025f, 0.065f, look.Trim, sides: 6)),
        Crest.CatEars => head.BothSides((_, side) => head
            .Rod(On(side * 90, 48) * 0.85f, On(side * 90, 54) * 1.6f, 0.15f, 0.01f, new Paint(look.Head, look.Trim))),
        Crest.RoundEars => head.BothSides((_, side) => head.Ball(On(side * 90, 46) * 1.1f, new Vector3(0.13f, 0.13f, 0.07f), look.Trim)),
        Crest.LongEars => head.BothSides((_, side) => head
            .Ball(new(side * 0.17f, 0.5f, 0), new Vector3(0.1f, 0.27f, 0.06f), look.Head, turn: Turn.Z(-side * 12))
            .Ball(new(side * 0.17f, 0.5f, 0.035f), new Vector3(0.055f, 0.19f, 0.04f), look.Shirt, sides: 8, turn: Turn.Z(-side * 12))),
        Crest.Sprout => head
            .Rod(new(0, 0.3f, 0), new(0, 0.48f, 0), 0.03f, 0.02f, look.Shirt)
            .BothSides((_, side) =>
                head.Ball(new(side * 0.14f, 0.53f, 0), new Vector3(0.16f, 0.06f, 0.1f), look.Trim, turn: Turn.Z(side * 25))),
        Crest.Aerial => head
            .Rod(new(0, 0.3f, 0), new(0, 0.52f, 0), 0.025f, 0.02f, look.Limbs).Ball(new(0, 0.55f, 0), 0.07f, look.Shoes)
            .Rod(new(-0.44f, 0, 0), new(0.44f, 0, 0), 0.12f, 0.12f, look.Trim, sides: 10),
        Crest.Spikes => head.Repeat(5,
            (_, i) => head.Rod(On(0, 55 + (i * 32)) * 0.9f, On(0, 60 + (i * 32)) * 1.55f, 0.11f, 0.01f, look.Trim, sides: 6)),
        Crest.Feelers => head.BothSides((_, side) => head
            .Rod(On(side * 60, 62), On(side * 70, 62) * 1.65f, 0.02f, 0.02f, look.Trim, sides: 5)
            .Ball(On(side * 70, 62) * 1.7f, 0.065f, look.Trim, sides: 8)),
        Crest.Horns => head.BothSides((_, side) => head
            .Capsule(On(side * 90, 35) * 0.9f, On(side * 90, 35) * 1.35f, 0.1f, 0.075f, look.Trim)
            .Capsule(On(side * 90, 35) * 1.35f, On(side * 90, 52) * 1.75f, 0.075f, 0.015f, look.Trim)),
        Crest.Crown => head
            .Rod(new(0, 0.25f, 0), new(0, 0.39f, 0), 0.22f, 0.25f, look.Trim, sides: 12)
            .Ball(new(0, 0.38f, 0), new Vector3(0.19f, 0.1f, 0.19f), look.Shirt)
            .Repeat(6, (_, i) => head.Placed(default, Turn.Y(i * 60), 1,
                point => point.Rod(new(0, 0.37f, 0.2f), new(0, 0.55f, 0.27f), 0.07f, 0.015f, look.Trim, sides: 5))),
        _ => head.BothSides((_, side) => head.Ball(On(side * 90, -5), 0.075f, look.Head, sides: 8)),
    };
}
