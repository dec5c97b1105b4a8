namespace Gambolia.Runner;

/// <summary>The meshes of a jointed figure, each about its own joint. The hero and the chaser share this skeleton.</summary>
internal sealed record Figure(Mesh Torso, Mesh Head, Mesh UpperArm, Mesh Forearm, Mesh Thigh, Mesh Shin)
{
    public const string Body = "Body";
    public const string HeadJoint = "Body/Head";
    public const string LeftHand = "Body/ArmL/Lower";
    public const string RightHand = "Body/ArmR/Lower";
    public const string LeftFoot = "Body/LegL/Lower";
    public const string RightFoot = "Body/LegR/Lower";

    public const float HipHeight = 0.56f;
    public const float ArmPart = 0.2f;
    public const float LegPart = 0.24f;

    /// <summary>The middle of the head, from the neck.</summary>
    public static readonly Vector3 Skull = new(0, 0.28f, 0);

    /// <summary>A clip that sets every joint from a pose for each moment.</summary>
    public static Clip Animate(string name, float seconds, ClipEnd end, Func<float, Pose> pose)
    {
        var clip = new Clip(name, seconds, end)
            .Move(Body, t => pose(t).Shift).Scale(Body, t => 1 - pose(t).Shrink)
            .Turn(Body, t => pose(t).Body).Turn(HeadJoint, t => pose(t).Head);
        Limb("ArmL", side: -1, bend: -1, t => pose(t).ArmL);
        Limb("ArmR", side: 1, bend: -1, t => pose(t).ArmR);
        Limb("LegL", side: -1, bend: 1, t => pose(t).LegL);
        Limb("LegR", side: 1, bend: 1, t => pose(t).LegR);
        return clip;

        void Limb(string limb, float side, float bend, Func<float, Vector3> angles) => clip
            .Turn($"{Body}/{limb}", t => new Vector3(-angles(t).X, 0, side * angles(t).Y))
            .Turn($"{Body}/{limb}/Lower", t => new Vector3(bend * angles(t).Z, 0, 0));
    }

    /// <summary>The figure, standing on the origin and facing +z.</summary>
    public Entity Assemble(float shoulders = 0.24f) => new Entity("Figure").With(
        new Model(Torso, Body).At(0, HipHeight).With(
            new Model(Head, "Head").At(0, 0.44f),
            Arm("ArmL").At(-shoulders, 0.36f),
            Arm("ArmR").At(shoulders, 0.36f),
            Leg("LegL").At(-0.12f, 0),
            Leg("LegR").At(0.12f, 0)));

    /// <summary>Gives an assembled figure these meshes.</summary>
    public void PutOn(Entity figure)
    {
        Set(figure[Body], Torso);
        Set(figure[HeadJoint], Head);
        foreach (var (path, upper, lower) in new[]
        {
            (LeftHand, UpperArm, Forearm), (RightHand, UpperArm, Forearm), (LeftFoot, Thigh, Shin), (RightFoot, Thigh, Shin),
        })
        {
            Set(figure[path], lower);
            Set(figure[path].Parent!, upper);
        }

        static void Set(Entity joint, Mesh mesh) => ((Model)joint).Mesh = mesh;
    }

    private Model Arm(string name) => new Model(UpperArm, name).With(new Model(Forearm, "Lower").At(0, -ArmPart));

    private Model Leg(string name) => new Model(Thigh, name).With(new Model(Shin, "Lower").At(0, -LegPart));
}
