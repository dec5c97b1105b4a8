namespace Gambolia.Arena;

/// <summary>The colours that tell who is who.</summary>
internal static class ArenaColors
{
    public static readonly Color PlayerRow = Palette.Orange;
    public static readonly Color RivalRow = Palette.Ink.Lighter(0.12f).Faded(0.84f);

    public static Color Of(Side side) => side == Side.Alliance ? Palette.Blue : Palette.Red;
}
