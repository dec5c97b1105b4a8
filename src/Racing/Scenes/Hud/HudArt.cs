namespace Gambolia.Racing;

/// <summary>The pictures that only the race's displays use.</summary>
public static class HudArt
{
    private static readonly ArtFolder Folder = new(typeof(HudArt), "Scenes/Hud");

    /// <summary>Stamina.</summary>
    public static Art Bone => Folder["bone"];

    public static Art Paw => Folder["paw"];

    /// <summary>The face of a dog that has lost.</summary>
    public static Art SadDog => Folder["sad-dog"];

    /// <summary>White streaks that rush out from the middle of the screen.</summary>
    public static Art SpeedLines { get; } = Art.Centered(270, 480, Svg.Repeat(30, i =>
        Svg.Place(Svg.Shape($"M0 {-105 - (i * 37 % 70)}l3.5-200h-7z", Palette.White.Faded(0.55f)), 0, -40, angle: (i * 12) + (i * 7 % 5))));

    /// <summary>A white glow along the edges of the screen, to be tinted.</summary>
    public static Art Vignette { get; } = Art.Draw(108, 192,
        """<radialGradient id="v" r=".72"><stop offset=".5" stop-color="#fff" stop-opacity="0"/>"""
        + """<stop offset="1" stop-color="#fff"/></radialGradient>"""
        + """<rect width="108" height="192" fill="url(#v)"/>""");
}
