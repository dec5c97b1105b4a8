/*
 * Builds nine bars of alternating colour that fill a portrait screen, and gives the hidden,
 * touch-blocking widget to a ScreenTransition.
 */
namespace Gambolia.Crossing;

/// <summary>Builds the screen transition: a zebra crossing as large as the screen.</summary>
internal static class Curtain
{
    private const int Stripes = 9;
    private const int OverEverything = 100;

    public static Canvas Create()
    {
        var size = new Screen { Orientation = Orientation.Portrait }.Size;
        // Bar i is centred at (i + 0.5) / 9 of the height; the 2 extra units overlap its
        // neighbours and hide seams.
        var curtain = new Widget("Curtain").Blocking().Hidden().With(Enumerable.Range(0, Stripes).Select(i =>
            new Picture(i % 2 == 0 ? Palette.Road : Palette.Cream).Sized(size.X, (size.Y / Stripes) + 2).Anchored(new(0.5f, (i + 0.5f) / Stripes))));
        return new Canvas("Transition").Ordered(OverEverything).With(curtain, new ScreenTransition { Curtain = curtain });
    }
}
