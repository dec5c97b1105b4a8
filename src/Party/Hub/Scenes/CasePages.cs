/*
 * Builds each page from a list of slots, one for every round, holding the round's script, its real
 * picture and its title. Page gives the scripts to a CaseScript and lays out the cards in the same
 * order, so the round number in the Opened event finds its card. Until then a cover with a
 * spinning reel hides the picture, and Open takes the cover away. The chest listens to the same
 * event and bursts.
 */
namespace Gambolia.Party;

/// <summary>The panels of the two random cups: a rattling case under three reels, which stop one by one as it bursts open.</summary>
internal static class CasePages
{
    private const float SlotWidth = 500;
    /// <summary>
    /// The clip's length is this times the number of pictures, so the 13 four-colour games take
    /// 1.43 seconds a turn and a longer list spins no faster.
    /// </summary>
    private const float ReelSecondsPerPicture = 0.11f;

    /// <summary>The random cup's three rounds, always these and in this order: the reels only make a show of choosing them.</summary>
    public static IReadOnlyList<string> RandomCupRounds { get; } = [PartySceneNames.Color, PartySceneNames.RaceMaps[2], PartySceneNames.Bomb];

    public static Widget Games()
    {
        // The query makes a new script and picture whenever it runs, so it is spread into a list
        // just once. Single throws unless exactly one four-colour game holds the scene.
        var slots = RandomCupRounds.Select(scene => new Slot(
            new RandomLevel { LevelName = scene },
            MenuParts.Framed(MapThumbnail.Of(scene), SlotWidth),
            PartyGame.FourColour.Single(game => game.Scenes.Contains(scene)).Title));
        return Page("RandomCase", "随机杯", [.. slots], [.. PartyGame.FourColour.Select(game => HubArt.Tile(game.Tile))]);
    }

    public static Widget Tanks()
    {
        Art[] maps = [.. PartySceneNames.TankMaps.Select(MapThumbnail.Of)];
        List<Slot> slots = [];
        while (slots.Count < MatchKeys.CupRounds)
        {
            var image = MenuParts.Framed(maps[0], SlotWidth);
            // Earlier copies the levels made so far, none for the first round and two for the
            // third, which is why the slots are built one by one.
            var level = new RandomLevelTanks { Image = image, LevelSprite = maps, Earlier = [.. slots.Select(slot => slot.Level)] };
            slots.Add(new Slot(level, image, PartyGame.Tanks.Title));
        }

        return Page("TankCase", "坦克杯", slots, maps);
    }

    private static Widget Page(string name, string heading, List<Slot> slots, Art[] reel)
    {
        var rattle = new Speaker { Sound = HubSounds.CaseScroll, Loops = true, PlaysOnEnable = true, Volume = 0.7f };
        var script = new CaseScript { Levels = [.. slots.Select(slot => slot.Level)], Source = rattle };
        // The handler below must reach the very widgets that stand in the row, so they are built
        // once into a list, indexed from 0 by round.
        List<Widget> cards = [.. slots.Select((slot, round) => Card(slot, round, reel))];
        script.Opened += round => Open(cards[round]);
        return MenuParts.Page(name, heading, Icons.Dice, back: null, Case(script).At(0, -370), Ui.Row(580, cards).At(0, 130)).With(rattle, script).AtTheFair();
    }

    /// <summary>
    /// The cover follows the real picture and hides it at the same place and size. The reels start
    /// at pictures 0, 3 and 6, so the three differ on the games' page.
    /// </summary>
    private static Widget Card(Slot slot, int round, Art[] reel) => Ui.Panel(SlotWidth + 44, 410).Named($"Slot{round + 1}").With(
        slot.Level,
        slot.Image.At(0, 42),
        MenuParts.InkWords(slot.Title, 56).Named("Title").At(0, -142).Hidden(),
        new Widget("Cover").With(
            Reel(reel, slot.Image.Size, first: round * 3).At(0, 42),
            new Picture(HubScenery.Frame(slot.Image.Size.X, slot.Image.Size.Y, Palette.Cream)).At(0, 42),
            Ui.Text("? ? ?", 56, Palette.Muted).At(0, -142)),
        MenuParts.Disc($"{round + 1}", Palette.Violet, 88, out _).Anchored(Anchors.TopLeft, 20, -16));

    /// <summary>Pictures that run down through a window for ever: two at a time, which take the next pictures as they wrap round.</summary>
    private static Widget Reel(Art[] pictures, Vector2 size, int first)
    {
        var spin = new Clip("Spin", pictures.Length * ReelSecondsPerPicture, ClipEnd.Loop);
        var window = new Widget("Reel") { ClipsChildren = true }.Sized(size.X, size.Y);
        foreach (var (place, name) in ((string[])["Leaving", "Coming"]).Index())
        {
            window.Add(new Picture(pictures[0], size.X, size.Y).Named(name));
            // Of 13 pictures with first 3, at t = 0.5 the product is 6.5: Leaving is half a height
            // down with picture 9, Coming half a height up with picture 10. At 7 Leaving jumps
            // back to the middle and takes picture 10, just where Coming brought it, so no seam
            // shows. The modulo joins the clip's end to its start in the same way.
            spin.Move(name, t => new Vector3(0, (place - (t * pictures.Length % 1)) * size.Y, 0))
                .Drive<Picture>(name, (picture, t) => picture.Art = pictures[(first + place + (int)(t * pictures.Length)) % pictures.Length]);
        }

        return window.With(ClipPlayer.Playing(spin));
    }

    /// <summary>
    /// Finds the parts by the names that Card gives them, so the two must change together.
    /// </summary>
    private static void Open(Widget card)
    {
        card["Cover"].Active = false;
        card["Title"].Active = true;
        card.Punch(0.2f);
        card.Add(Effects.Sparkle().Scaled(300));
    }

    private static Widget Case(CaseScript script)
    {
        // The clips reach their targets by path, so these must match the names in the chest below.
        // The lid is a child of the box and turns with it.
        var rattle = new Clip("Rattle", 0.3f, ClipEnd.Loop)
            .Turn("Box", t => 4 * Maths.Wave(t))
            .Move("Box/Lid", t => new Vector3(0, 10 * Math.Abs(Maths.Wave(t)), 0));
        var burst = new Clip("Burst", 0.4f, ClipEnd.Hold)
            .Move("Box/Lid", t => (new Vector3(-230, -20, 0) * Ease.OutCubic.At(t)) + new Vector3(0, 110 * Maths.Wave(t / 2), 0))
            .Turn("Box/Lid", t => 52 * Ease.OutBack.At(t))
            .Scale("Glow", t => 1 + (0.7f * Ease.OutBack.At(t)));
        var player = new ClipPlayer(rattle, burst) { Default = rattle.Name };
        var chest = new Widget("Case").With(
            new Widget("Glow").At(0, 70).With(new Picture(Motes.Sunburst, 520).Tinted(Palette.Yellow).With(Motion.Spin(50))),
            new Picture(HubArt.Case, 380).Named("Box").With(new Picture(HubArt.CaseLid, 380).Named("Lid").At(0, 138)),
            player);
        // The round is ignored: each opening plays the burst and adds another shower of confetti.
        script.Opened += _ =>
        {
            player.Play(burst.Name);
            chest.Add(Effects.Confetti(40).At(0, 80).Scaled(100));
        };
        return chest;
    }

    private sealed record Slot(RandomLevel Level, Picture Image, string Title);
}
