/*
 * Builds the standings for single colours and for teams from the same parts. Podiums makes one
 * stand per seat, a CupStandings behaviour receives them and runs the reveal, and Build puts
 * everything on the canvas. The behaviour raises Won only after its timed reveals, by which time
 * Build has subscribed and can swap the round banner for the finale.
 */
namespace Gambolia.Party;

/// <summary>The standings: four figures on podiums, each in the dark until its points are told.</summary>
internal static class StandingsScene
{
    /// <summary>
    /// One cover per seat at this width lies edge to edge with the next, so together they darken
    /// the full width of the stage.
    /// </summary>
    private const float ColumnWidth = Screen.LongSide / MatchKeys.SeatCount;
    private const float PodiumY = -250;
    /// <summary>
    /// The figures stand 94 above the middle of their podium, at -156.
    /// </summary>
    private const float FeetY = PodiumY + 94;

    /// <summary>The podiums stand a little closer than their covers, to keep clear of the curtains.</summary>
    private const float PodiumSpacing = 440;

    public static void BuildForColours(Scene scene)
    {
        var (podiums, menu) = (Podiums(scene.App, columns: [0, 1, 2, 3], Palette.Seats), MenuButton());
        Build(scene, new TournamentScript { Podiums = podiums, ButtonMenu = menu }, menu);
    }

    public static void BuildForTeams(Scene scene)
    {
        // Columns are listed by seat: seat 0 stands in column 0, seat 1 in 2, seat 2 in 3 and seat
        // 3 in 1. That puts seats 0 and 3 side by side on red podiums at the left, and seats 1 and
        // 2 on blue ones at the right.
        var (podiums, menu) = (Podiums(scene.App, columns: [0, 2, 3, 1], [Palette.Red, Palette.Blue, Palette.Blue, Palette.Red]), MenuButton());
        var versus = Ui.Title("VS", 130, Palette.Yellow).At(0, 230).Turned(8).With(Motion.Pulse());
        Build(scene, new TournamentScriptVS { Podiums = podiums, ButtonMenu = menu }, menu, versus);
    }

    /// <summary>The round's points, which rise from a total to above the figure's head and fade there.</summary>
    public static Label FloatingGain(int points) => Ui.Title($"+{points}", 130, Palette.Yellow).With(ClipPlayer.Playing(new Clip("Rise", 2.2f)
        .Move("", t => new Vector3(0, 590 * Ease.OutCubic.At(t * 3), 0))
        .Fade("", t => 1 - Maths.Fraction(0.85f, 1, t))
        .When(1, label => label.Destroy())));

    private static void Build(Scene scene, CupStandings standings, Button menu, params IEnumerable<Node> extras)
    {
        var camera = scene.Add(Camera.Flat().With(new ShowAds(), standings, Speaker.Music(HubSounds.Standings, 0.6f).As(out var music)));
        // The stored count is still that of the rounds before this one, as CupStandings advances
        // it only when it goes on. Adding 1 gives the round just ended: a stored 0 lights one
        // star.
        var rounds = Rounds(scene.App.Match.TournamentLevelCount + 1, standings.Rounds);
        var finale = new Widget("Finale").Hidden().With(Effects.ConfettiRain(), Banner(Icons.Crown, "冠军诞生！", 490));
        menu.OnClick(standings.MainMenuButton);
        standings.Won += () =>
        {
            (rounds.Active, finale.Active) = (false, true);
            music.Stop();
            // ShowWinners starts the winner's jingle just before it raises Won, so waiting for the
            // jingle's length brings the music back as it ends.
            camera.After(HubSounds.Winner.Duration, music.Play);
        };
        // All the stands come before all the covers, so each cover darkens what is behind it. The
        // extras follow the covers and stay bright.
        scene.Add(new Canvas()
            .With(new Picture(HubScenery.Stage))
            .With(standings.Podiums.Select(podium => podium.Entity))
            .With(standings.Podiums.Select(podium => podium.BlackLight))
            .With(extras)
            .With(rounds, finale, menu));
    }

    /// <summary>
    /// Hidden until CupStandings activates it after the celebration. The click is bound in Build,
    /// because the behaviour needs this button before it can exist.
    /// </summary>
    private static Button MenuButton() => Ui.Button("Menu", new Caption("返回菜单"), Icons.Home, Palette.Green, 460, 110)
        .At(0, -462).Silent().ByEnter(inset: 14).Hidden().With(Motion.PopIn());

    private static Widget Banner(Art icon, string text, float width) => Ui.Panel(width, 124, Palette.Orange).At(0, 446).With(
        Motion.PopIn(),
        new Picture(icon, 100).Anchored(Anchors.Left, 80, 6),
        MenuParts.Words(text, 60).Aligned(Align.Left, width - 160).At(66, 8));

    /// <summary>A star for each round of the cup, lit for those that have been played.</summary>
    private static Widget Rounds(int played, int all)
    {
        const float spacing = 78;
        var stars = Enumerable.Range(0, all).Select(round => new Picture(round < played ? Icons.Star : Icons.StarEmpty, 74));
        // The banner widens by one star's spacing per round, so five rounds give 400 + 5 * 78 =
        // 790.
        return Banner(Icons.Trophy, $"第 {played} 局", 400 + (all * spacing)).With(Ui.Row(spacing, stars).At(170, 8));
    }

    /// <summary>By seat, each in the given column and on a podium of the given colour.</summary>
    private static List<Podium> Podiums(App app, int[] columns, IReadOnlyList<Color> colors) => [.. columns.Select((column, seat) =>
    {
        // Measures columns from the middle of the stage: four columns give -1.5, -0.5, 0.5 and
        // 1.5, which puts the podiums at -660, -220, 220 and 660.
        var fromCentre = column - ((columns.Length - 1) / 2f);
        var dancer = Dancer.Create(Palette.Seats[seat], DancerClips.Idle).At(0, FeetY);
        var crown = new Picture(Icons.Crown, 130).At(0, 186).Turned(-8).Hidden().With(Motion.PopIn());
        // Hung on the head and not on the stand, so that the crown follows the dance.
        dancer[Dancer.Head].Add(crown);
        var stand = new Widget($"Podium{seat + 1}").At(fromCentre * PodiumSpacing, 0).With(
            new Picture(HubScenery.Spotlight).At(0, 150),
            new Widget("Glow").At(0, 20).Hidden().As(out var glow).With(
                Motion.PopIn(),
                new Picture(Motes.Sunburst, 500).Tinted(Palette.Yellow).With(Motion.Spin(24))),
            new Picture(HubScenery.Podium(colors[seat])).At(0, PodiumY),
            new Particles(Effects.Paper) { Rate = 26, Burst = 50 }.At(0, 60).Scaled(80).Hidden().As(out var confetti),
            dancer,
            Ui.Title("0", 124).At(0, PodiumY - 24).As(out var total),
            Stars().As(out var stars));
        // People fill the first seats and bots the next. With 2 people and 4 seats taken, seats 2
        // and 3 get the robot badge.
        if (seat >= app.Match.PlayerNumers && seat < app.Match.SeatsTaken)
        {
            stand.Add(new Picture(Icons.Robot, 64).At(122, PodiumY - 14));
        }

        // The cover is not a child of the stand, so it needs its own position from the centre.
        // Build adds it later, over the stands.
        var cover = new Picture(Palette.Ink.Faded(0.68f)).Named($"Cover{seat + 1}")
            .Sized(ColumnWidth, Screen.ShortSide).At(fromCentre * ColumnWidth, 0);
        return stand.Add(new Podium
        {
            Anim = dancer.Need<ClipPlayer>(),
            BlackLight = cover,
            Stars = stars,
            PlusObj = glow,
            Confetti = confetti,
            Crown = crown,
            CountText = total,
        });
    })];

    private static Particles Stars()
    {
        var style = Effects.Sparks with { Art = Motes.Star, Life = (0.8f, 1.3f), Speed = (4, 8), Drag = 3, Colors = [Palette.Yellow, Palette.White] };
        return new Particles(style) { Burst = 22, Rate = 3 }.At(0, 40).Scaled(110).Hidden();
    }
}
