/*
 * Looks up particle shapes by key in one ArtFolder; the styles in Effects pick a shape here and
 * supply its colour through Colors or Tinted.
 */
namespace Gambolia.Kit;

/// <summary>White shapes for particles and glows, made to be tinted.</summary>
public static class Motes
{
    /// <summary>
    /// A separate path from that of Icons, so "star" is a different entry here.
    /// </summary>
    private static readonly ArtFolder Folder = new(typeof(Motes), "Art/Effects");

    public static Art Dot => Folder["dot"];

    public static Art Glow => Folder["glow"];

    public static Art Puff => Folder["puff"];

    public static Art Spark => Folder["spark"];

    public static Art Star => Folder["star"];

    public static Art Ring => Folder["ring"];

    public static Art Confetti => Folder["confetti"];

    public static Art Drop => Folder["drop"];

    public static Art Shard => Folder["shard"];

    public static Art Sunburst => Folder["sunburst"];

    public static Art Cloud => Folder["cloud"];
}
