/*
 * Builds the splash canvas first, because the two labels captured in it are then handed to
 * IntroLanguage on the camera. The progress bar follows the clock and not any loading.
 */
namespace Gambolia.Party;

/// <summary>The splash: the title over the four seats dancing at the fair.</summary>
internal static class IntroScene
{
    public static void Build(Scene scene)
    {
        // Each seat has its own dance, so DancerClips.Dances needs an entry for every colour in
        // Palette.Seats.
        var dancers = Palette.Seats.Select((color, seat) => Dancer.Create(color, DancerClips.Dances[seat]).Scaled(0.95f));
        var canvas = new Canvas().With(
            new Picture(HubScenery.Fair),
            Effects.ConfettiRain(),
            new Widget("Logo").At(0, 310).With(Motion.PopIn(0.5f), Ui.Title("", 200, Palette.Yellow).With(Motion.Sway(2, 3)).As(out var logo)),
            MenuParts.Words("多人派对", 76).At(0, 150),
            Ui.Row(290, dancers).At(0, -345),
            Ui.Bar(760, 48, Palette.Yellow, out var bar).At(0, -420),
            Ui.Title("", 44).At(0, -486).As(out var loading));
        scene.Add(PartyEntry.PersistentObjects());
        scene.Add(
            Camera.Flat().With(new ShowAds(), new Intro(), new IntroLanguage { LogoText = logo, LoadingText = loading }),
            new Entity("Jingle").With(new Speaker { Sound = HubSounds.Winner, Volume = 0.6f, PlaysOnEnable = true }),
            canvas);
        // Fills evenly over Intro.Seconds, so the bar is half full at half that time.
        bar.Tween().Value(0, 1, Intro.Seconds, fill => bar.Fill = fill, Ease.Linear);
    }
}
