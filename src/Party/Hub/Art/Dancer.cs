namespace Gambolia.Party;

/// <summary>A seat's figure seen from the front, jointed for <see cref="DancerClips"/>. It stands on its position, about 380 high.</summary>
internal static class Dancer
{
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string Glad = "Body/Head/Glad";
    public const string Sad = "Body/Head/Sad";
    public const string LeftArm = "Body/LeftArm";
    public const string RightArm = "Body/RightArm";
    public const string LeftLeg = "Body/LeftLeg";
    public const string RightLeg = "Body/RightLeg";

    private const float HipHeight = 112;
    private static readonly Vector2 Hip = new(22, 4);
    private static readonly Vector2 Shoulder = new(36, 84);
    private static readonly Vector2 Neck = new(0, 104);

    /// <summary>The figure, playing a clip until it is told otherwise.</summary>
    public static Widget Create(Color color, Clip clip)
    {
        return new Widget("Dancer").With(
            new Picture(Motes.Dot, 170, 34).Tinted(Palette.Shadow),
            new Widget(Body).At(0, HipHeight).With(
                Limb("LeftLeg", "leg", Hip, -1),
                Limb("RightLeg", "leg", Hip, 1),
                Part("torso"),
                Part("head").Named("Head").At(Neck).With(Part("glad").Named("Glad").Faded(0), Part("sad").Named("Sad").Faded(0)),
                Limb("LeftArm", "arm", Shoulder, -1),
                Limb("RightArm", "arm", Shoulder, 1)),
            new ClipPlayer(DancerClips.All) { Default = clip.Name });

        Picture Part(string name) => new(HubArt.DancerPart(name, color));

        Widget Limb(string name, string part, Vector2 joint, int side) =>
            new Widget(name).At(joint.X * side, joint.Y).With(Part(part).Scaled(side, 1));
    }

    /// <summary>The head alone, which stands for a person in the menu.</summary>
    public static Picture Face(Color color, float size) => new(HubArt.DancerPart("face", color), size);
}
