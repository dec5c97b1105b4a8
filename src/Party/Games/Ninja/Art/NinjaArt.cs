namespace Gambolia.Party;

/// <summary>The Ninja game's pictures. A fighter's are drawn in red, and its limbs and sword point up.</summary>
public static class NinjaArt
{
    private const float BambooJoint = 78;

    private static readonly ArtFolder Folder = new(typeof(NinjaArt), "Games/Ninja/Art");
    private static readonly Color Bamboo = Color.Hex(0x9BD65A);

    public static Art Garden => Folder["garden"];

    public static Art Head => Folder["head"];

    public static Art Torso => Folder["torso"];

    public static Art Limb => Folder["limb"];

    public static Art Shin => Folder["shin"];

    public static Art Sword => Folder["sword"];

    public static Art Swords => Folder["swords"];

    public static Art Mask => Folder["mask"];

    public static Art Petal => Folder["petal"];

    /// <summary>The rope that ties two poles together.</summary>
    public static Art Lashing => Folder["lashing"];

    /// <summary>The round track of the saws; its radius is in world units.</summary>
    public static Art Rail(float radius)
    {
        var r = radius * Art.UnitsPerWorldUnit;
        var dotted = Svg.Outline(9) + """stroke-opacity=".45" stroke-dasharray="4 19" """;
        return Art.Centered((2 * r) + 20, (2 * r) + 20, Svg.Circle(0, 0, r, Color.Clear, dotted));
    }

    /// <summary>A bamboo pole that lies along x; its length is in world units.</summary>
    public static Art Pole(float length)
    {
        var width = length * Art.UnitsPerWorldUnit;
        var joints = (int)(width / BambooJoint);
        var step = width / joints;
        return Art.Centered(width + 12, 48, Svg.Rect(-width / 2, -14, width, 28, Bamboo, 12, Svg.Outline())
            + Svg.Stroke($"M{12 - (width / 2)} -8H{(width / 2) - 12}", Bamboo.Darker(0.25f), 6)
            + Svg.Repeat(joints, i => Svg.Stroke($"M{(i * step) - (width / 2) + 18} 4h{step - 42}", Palette.White.Faded(0.5f), 4))
            + Svg.Repeat(joints - 1, i => Svg.Rect(((i + 1) * step) - (width / 2) - 5, -17, 10, 34, Bamboo.Lighter(0.35f), 5, Svg.Outline(4))));
    }
}
