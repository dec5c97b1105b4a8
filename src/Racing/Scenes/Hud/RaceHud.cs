/*
 * Builds the race's display once, in the constructor, as three separate trees: Root holds the
 * gauges, counters and pads, Overlays the full-screen tints, and Signs the short messages. Parts
 * that change during play are exposed as properties or handed to behaviours attached here, which
 * then work on the same labels and pictures. After construction the class itself acts only through
 * Announce and ShowPush, which find children by name, so those names must match what the Ui
 * builders give.
 */
namespace Gambolia.Racing;

/// <summary>The play screen of a dog race, and the signs and overlays that show over the road at any time.</summary>
internal sealed class RaceHud
{
    /// <summary>
    /// VideoOffer names its clip with this and ButonEffectPlayer plays the clip by the same name,
    /// so the two must agree.
    /// </summary>
    private const string Nudge = "Nudge";

    private readonly Widget pushPad;
    /// <summary>
    /// Built from a two-language caption, blank for now, because Announce writes to both its "Text"
    /// and "English" labels.
    /// </summary>
    private readonly Widget banner = Ui.Title(new Caption(" ", " "), 104, Palette.Yellow).Named("Banner").At(0, 430).AsSign(1.8f);
    /// <summary>
    /// Separate from the constructor's blur, though it uses the same art, so ShowPush can switch it
    /// without touching the picture that ImageEffectsHandler holds.
    /// </summary>
    private readonly Picture rush = Overlay("Rush", HudArt.SpeedLines, Palette.White.Faded(0.4f)).With(Motion.Pulse(0.03f, 0.15f));

    public RaceHud(RaceLevel level, PathMover mover)
    {
        var laps = Ui.Counter(Icons.Flag, out var lap, width: 330).Named("Laps");
        CashCounter = Ui.Counter(Icons.Coin, out var cash).Named("Cash").With(new ShowCurrentCashCS { CashText = cash });
        // Exactly one of the two behaviours is attached, chosen by the mode, and either gets the
        // same bar that HealthBar exposes.
        HealthGauge = RaceWidgets.Gauge("Health", Icons.Heart, Palette.Red, out var healthBar, out var health)
            .With(level.Mode == RaceMode.Tutorial ? new HealthPickUpAndRiviveAnim { MyImage = healthBar } : new HealthPickUpAndRiviveAnimCS { MyImage = healthBar });
        StaminaGauge = RaceWidgets.Gauge("Stamina", HudArt.Bone, Palette.Green, out var staminaBar, out var stamina);
        // The icon and count go to the attached behaviour, while the plus-one is exposed as a
        // property for other code.
        var boosts = RaceWidgets.Stock("Boosts", Icons.Bolt, out var boostIcon, out var boostCount, out var boostPlusOne)
            .With(new BoostPickupsMang { Icon = boostIcon, MyText = boostCount });
        var slows = RaceWidgets.Stock("Slows", Icons.Clock, out var slowIcon, out var slowCount, out var slowPlusOne)
            .With(new SlowPickupsMang { Icon = slowIcon, MyText = slowCount });
        (HealthBar, Health, StaminaBar, Stamina) = (healthBar, health, staminaBar, stamina);
        (Lap, BoostPlusOne, SlowPlusOne) = (lap, boostPlusOne, slowPlusOne);
        pushPad = PushPad();

        // The push strip takes its x from SwipeCS.boost_rect, so the picture follows that
        // rectangle sideways, but its height of 170 is fixed here. The ring is 385 by 285 round a
        // pad of 350 by 250, which leaves a rim of 17.5 on each side.
        Root = new Widget("PlayScreenObjects").With(
            Motion.FadeIn(),
            laps.Anchored(Anchors.TopLeft, 235, -84),
            CashCounter.Anchored(Anchors.TopLeft, 660, -84),
            HealthGauge.Anchored(Anchors.TopLeft, 268, -205),
            StaminaGauge.Anchored(Anchors.TopRight, -268, -205),
            Ui.Pill(430, 84, RaceWidgets.Backing).Anchored(Anchors.Top, 0, -315).With(Position.At(0, 2)),
            boosts.Anchored(Anchors.TopLeft, 115, -315),
            slows.Anchored(Anchors.TopLeft, 115, -405),
            Videos.Anchored(Anchors.TopRight, -78, -410),
            Speedometer(mover).Anchored(Anchors.BottomLeft, 112, 130),
            new Widget("PushStrip").Anchored(Anchors.BottomLeft, SwipeCS.boost_rect.Center.X, 170).With(PushRing, pushPad),
            Steering().Anchored(Anchors.BottomRight, -232, 170));

        var blur = Overlay("Blur", HudArt.SpeedLines, Palette.White).With(Motion.Pulse(0.05f, 0.12f));
        var slow = Overlay("Slow", HudArt.Vignette, Palette.Blue);
        Overlays = new Widget("Overlays").With(new ImageEffectsHandler { BlurrEffect = blur, SlowEffect = slow }, rush, blur, slow, HitFlash);
        Signs = new Widget("Signs").With(
            new Widget("Message").Tagged(RaceTags.PickupMessage).At(0, 130).With(PickupMessage),
            new Widget("Praise").Tagged(RaceTags.JumpPraise).At(0, 270)
                .With(Ui.Title("", 96, Palette.Yellow).Turned(5).AsSign(1.1f).With(new ShowRandomText())),
            banner);
        // Pause exists in every mode, but the tutorial gets neither it nor the intro from these
        // trees.
        if (level.Mode != RaceMode.Tutorial)
        {
            Root.Add(Pause);
            Signs.Add(Intro(level));
        }
    }

    public Widget Root { get; }

    /// <summary>Below everything else on the canvas.</summary>
    public Widget Overlays { get; }

    public Widget Signs { get; }

    /// <summary>The tutorial race puts it on a screen of its own.</summary>
    public Button Pause { get; } = Ui.IconButton("Pause", Icons.Pause, Palette.Orange).Anchored(Anchors.TopRight, -88, -84)
        .With(KeyCaps.Of(Key.Escape, 34).At(-92, -32));

    public Label Lap { get; }

    public Label Position { get; } = Ui.Title("", 60, Palette.Yellow).Named("Position").Hidden();

    public Widget CashCounter { get; }

    public Widget HealthGauge { get; }

    public Picture HealthBar { get; }

    public Label Health { get; }

    public Widget StaminaGauge { get; }

    public Picture StaminaBar { get; }

    public Label Stamina { get; }

    public Entity BoostPlusOne { get; }

    public Entity SlowPlusOne { get; }

    public Label PickupMessage { get; } = Ui.Title("", 84).AsSign(0.9f);

    /// <summary>
    /// Opacity falls as 1 - t, so it is half gone after 0.225 seconds. The cue at the end
    /// deactivates the widget, so each new flash needs it activated again.
    /// </summary>
    public Widget HitFlash { get; } = Overlay("Hit", HudArt.Vignette, Palette.Red).With(
        ClipPlayer.Playing(new Clip("Flash", 0.45f).Fade("", t => 1 - t).When(1, flash => flash.Active = false), realTime: true));

    /// <summary>
    /// The offers wiggle every 4 and 4.6 seconds, so they drift apart: at 4 and 4.6, then 8 and
    /// 9.2. VideoOffer picks the period by comparing the name, so renaming "BloodButton" changes
    /// its rhythm.
    /// </summary>
    public Widget Videos { get; } =
        Ui.Column(150, VideoOffer("BloodButton", Icons.Heart), VideoOffer("EnergButton", HudArt.Bone)).Named("VideoButton");

    /// <summary>Pulses round the push pad while its clip player is enabled.</summary>
    public Widget PushRing { get; } =
        Ui.Pill(385, 285, Palette.Yellow.Faded(0.55f), radius: 66).Named("PushRing").With(Stilled(Motion.Pulse(0.08f, 0.7f)));

    /// <summary>
    /// Both texts are set before the banner is shown, so it never appears with the previous words.
    /// There is one banner, so a new call replaces whatever it still shows.
    /// </summary>
    public void Announce(Caption caption)
    {
        (banner["Text"].Need<Label>().Text, banner["English"].Need<Label>().Text) = caption;
        banner.ShowAfresh();
    }

    /// <summary>
    /// Sets absolute values, so repeating a call with the same argument changes nothing further.
    /// The ring is not touched here.
    /// </summary>
    public void ShowPush(bool pushing)
    {
        (rush.Active, pushPad.Scale) = (pushing, new Vector3(pushing ? 0.92f : 1));
        pushPad["Slab"].Need<Picture>().Color = pushing ? Palette.Haze : Palette.White;
    }

    /// <summary>
    /// Keeps the ring from pulsing until other code sets Enabled on its clip player.
    /// </summary>
    private static ClipPlayer Stilled(ClipPlayer clips)
    {
        clips.Enabled = false;
        return clips;
    }

    /// <summary>
    /// Starts hidden, so something must activate it. The art passed in is white, which lets the
    /// tint decide the colour.
    /// </summary>
    private static Picture Overlay(string name, Art art, Color color) =>
        new Picture(art, Screen.ShortSide, Screen.LongSide).Named(name).Tinted(color).Hidden();

    /// <summary>A rewarded video, which wiggles now and then to be noticed.</summary>
    private static Button VideoOffer(string name, Art reward) =>
        Ui.Slab(name, 116, 116, Palette.Violet, new Picture(reward, 76), new Picture(Icons.Video, 54).At(-46, -38)).With(
            new ClipPlayer(new Clip(Nudge, 0.6f).Turn("", t => 12 * Maths.Wave(2 * t) * (1 - t)).Scale("", t => 1 + (0.1f * float.SinPi(t)))),
            new ButonEffectPlayer { animName = Nudge, EffectOuccrenceTime = name == "BloodButton" ? 4 : 4.6f });

    /// <summary>Only a picture: the strip behind it is read from the touches.</summary>
    private static Widget PushPad() => Ui.Panel(350, 250, Palette.Blue, radius: 52).Named("PushPad").With(
        new Picture(HudArt.Paw, 96).At(-92, 42),
        Ui.Title(new Caption("冲刺", "Push"), 56).Sized(190, 0).At(58, 42),
        KeyCaps.Of(Key.Space, 60).At(0, -58));

    private static Widget Speedometer(PathMover mover) => Ui.Pill(164, 164, RaceWidgets.Backing).Named("Speed").With(
        Ui.Title("0", 68).At(0, 18).As(out var speed),
        Ui.Text("km/h", 28, Palette.White).At(0, -42),
        new DisplaySpeedCS { ParentMover = mover, MyText = speed, Mutiplier = 1 });

    private static Widget Steering() => Ui.Pill(400, 250, RaceWidgets.Backing, radius: 52).Named("Steering").With(
        SteeringRow(new Caption("跳跃", "Jump"), Key.Up).At(0, 56),
        SteeringRow(new Caption("换道", "Change lane"), Key.Left, Key.Right).At(0, -56));

    /// <summary>
    /// Keys and caption have fixed centres, so the captions line up whether a row has one key or
    /// two.
    /// </summary>
    private static Widget SteeringRow(Caption caption, params Key[] keys) => new Widget("Row").With(
        Ui.Row(76, keys.Select(key => KeyCaps.Of(key, 66))).At(-98, 0),
        Ui.Title(caption, 44).Sized(170, 0).At(88, 0));

    /// <summary>The race's name and aim during the camera's flight, then the two calls.</summary>
    private static Widget Intro(RaceLevel level)
    {
        // The title is given LetsStartAt, the same constant that cues "Go!" below, so changing it
        // moves both.
        var title = Ui.Pill(860, 330, RaceWidgets.Backing, radius: 60).At(0, 600).AsSign(MainCamAnimationPlayerCS.LetsStartAt).With(
            Ui.Title(level.Name, 92, Palette.Yellow).At(0, 66),
            new Picture(Icons.Flag, 84).At(-320, -88),
            Ui.Title(level.Objective, 50).Sized(600, 0).At(30, -88));
        var ready = Ui.Title(new Caption("预备", "Get ready"), 150).At(0, 230).AsSign(1);
        var go = Ui.Title(new Caption("跑!", "Go!"), 220, Palette.Grass).At(0, 230).AsSign(1.2f);
        // Cues are placed by fraction of the clip, hence the divisions: a cue 1 second in would be
        // 0.25. Both camera times must stay within these 4 seconds, or their fractions pass 1, the
        // clip's end.
        const float seconds = 4;
        return new Widget("Intro").With(title, ready, go, ClipPlayer.Playing(new Clip("Cues", seconds)
            .When(0, _ => title.Active = true)
            .When(MainCamAnimationPlayerCS.GetReadyAt / seconds, _ => ready.Active = true)
            .When(MainCamAnimationPlayerCS.LetsStartAt / seconds, _ => go.Active = true)));
    }
}
