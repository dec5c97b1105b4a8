/*
 * Builds the dog store: a lit showroom with a dog at each spot, and over it a canvas with stats,
 * prices, buying and free cash. Build makes the parts first, because the StoreManager needs
 * references to them, then joins the buttons to it by name and adds everything to the scene. The
 * camera hangs from a cube that the manager holds, which is how the view can pass from dog to dog.
 * Dogs are numbered from 1 while the arrays handed to the manager start at 0, so dog n is at index
 * n - 1 in them.
 */
namespace Gambolia.Racing;

/// <summary>"DogStore", also "Store": the six dogs on their plinths, with their stats and prices, and a video for cash.</summary>
internal static class StoreScene
{
    /// <summary>The camera rides this far from the dog shown.</summary>
    private static readonly Vector3 CameraOffset = new(0, 4.3f, -13.5f);

    public static void Build(Scene scene)
    {
        scene.ReadsBackKey = true;
        MenuStage.Light(scene.Atmosphere);
        // These are empty markers for the manager. The models are added separately at the end of
        // Build, at the same StoreSpot, so both must keep using it.
        Entity[] spots = [.. Enumerable.Range(1, DogArt.Count).Select(dog => new Entity($"Bike{dog}").At(MenuStage.StoreSpot(dog)))];
        var camera = Camera.Perspective(46).At(CameraOffset).Turned(15, 0, 0).With(new Service(), new AdsManager());
        // As the camera is the cube's child, moving the cube carries it along with its offset and
        // tilt unchanged.
        var cube = new Entity("PositionCube").With(camera);
        Entity[] stats = [.. Enumerable.Range(1, DogArt.Count).Select(Stats)];
        // The first dog has no price, and the null holds its place so that dog 2 stays at index 1.
        // The range starts at 2 and takes one fewer than the count, so six dogs give 2 to 6.
        Entity?[] prices = [null, .. Enumerable.Range(2, DogArt.Count - 1).Select(Price)];
        var rewarded = Rewarded();
        var videoButton = RaceWidgets.VideoButton("FreeCash", new Caption("免费现金", "Free cash"), Icons.Cash, Palette.Violet)
            .Anchored(Anchors.TopRight, -220, -540);
        var badge = Ui.Pill(150, 60, Palette.Red).Named("Badge").With(Ui.Title("+5000", 34).At(0, 2), Motion.Pulse(0.08f, 0.8f))
            .Anchored(Anchors.TopRight, -120, -452);
        // The stars are made ahead of the button because they are used twice: as its children here
        // and as the two rods that the twinkling switches.
        var (twinkle1, twinkle2) = (Twinkle().At(-182, 38), Twinkle().At(-84, -40));
        var prize = Ui.Slab("Prize", 390, 130, Palette.Pink, new Picture(Icons.Gift, 84).At(-132, 0).With(Motion.Sway(8)), twinkle1, twinkle2,
            Ui.Title(new Caption("+3000", "Take 3000"), 46).Sized(230, 0).At(36, 0)).Anchored(Anchors.TopLeft, 220, -540);

        // The gift's two stars twinkle again at each of the first five prizes that the app hands out.
        var twinkles = new EnableOnTimeScale1 { Rod1 = twinkle1, Rod2 = twinkle2 };
        prize.Add(twinkles);
        // "Buy" and "Go" have the same place and size and are both the main button, so that one
        // can stand in for the other; the manager receives both. The null price is left out here
        // by OfType, since only real entities can be children.
        var canvas = MenuWidgets.Canvas(out var loading,
            MenuWidgets.Corner("Menu", Icons.Back, Palette.Orange),
            MenuWidgets.Wallet(out var cash),
            videoButton,
            badge,
            prize,
            MenuWidgets.Heading(new Caption("狗狗商店", "Dog store"), Palette.Blue, -310),
            MenuWidgets.Arrow("Previous", right: false).Anchored(Anchors.Left, 90, 180),
            MenuWidgets.Arrow("Next", right: true).Anchored(Anchors.Right, -90, 180),
            new Widget("Stats").Anchored(Anchors.Bottom, 0, 560).With(stats).With(prices.OfType<Entity>()),
            Ui.Slab("Buy", 620, 170, Palette.Orange, new Picture(Icons.Cart, 100).At(-210, 0), Ui.Title(new Caption("买下它", "Buy"), 60).At(50, 0))
                .Anchored(Anchors.Bottom, 0, 160).Main().As(out var purchase),
            Ui.Button("Go", new Caption("出发", "Let's go"), Icons.Play, Palette.Green, 620, 170).Anchored(Anchors.Bottom, 0, 160).Main()
                .With(Motion.Pulse(0.025f)).As(out var next),
            MenuWidgets.Notice("InsuffTextObj", new Caption("钱不够哦", "Not enough cash"), Icons.Cash, Palette.Red).Anchored(Anchors.Bottom, 0, 960)
                .As(out var notice),
            rewarded);
        var prizes = new videoReward();
        // BikeLockText keeps its null at index 0, so code that goes through it must allow for
        // that. The prizeButton2 is the "+5000" badge above the free cash button, not a second
        // gift.
        var store = new StoreManager
        {
            PositionCube = cube,
            Bikes = spots,
            BikeStats = stats,
            BikeLockText = prices,
            PurchaseButton = purchase,
            NextButton = next,
            InsuffTextObj = notice,
            TotalCashText = cash,
            RewardedVideoObjects = rewarded,
            LoadingObjects = loading,
            prizeButton = prize,
            prizeButton2 = badge,
            videoBtn = videoButton,
        };
        // The free cash dialog is already part of the canvas, so its "Watch", "Now" and
        // "CloseVideo" buttons are joined here as well.
        foreach (var button in canvas.Below<Button>())
        {
            // The names are the only link between a button and its action. Renaming one without
            // its case makes the scene throw as it is built.
            button.Clicked += button.Name switch
            {
                "Menu" => store.LoadMenu,
                "Previous" => store.OnLeftButtonClicked,
                "Next" => store.OnRightButtonClicked,
                "Buy" => store.OnPurchaseButtonClick,
                "Go" => store.LoadModeSelectionScene,
                "FreeCash" => store.ShowRewardedVideoObjects,
                "Watch" => store.PlayRewardedVideo,
                "CloseVideo" => store.HideRewardedVideoObjects,
                "Now" => store.AddCash,
                "Prize" => () =>
                {
                    // The gift goes through videoReward and not the store manager, with "store"
                    // passed along with the request. The stars are told of the press only after
                    // that call.
                    prizes.ShowAd("store");
                    twinkles.OnAdClicked();
                }
                ,
                _ => throw new InvalidOperationException($"The button \"{button.Name}\" does nothing."),
            };
        }

        // The manager and the prizes share the "GM" entity, and the manager has had its references
        // set by now, before it joins the scene.
        scene.Add(cube, MenuWidgets.Music(), MenuStage.ShowroomModel(), new Entity("GM").With(store, prizes), canvas);
        scene.Add(spots);
        // Dog 5 has number 4 to itself and the others share 1 to 3: dogs 1 to 4 give 2, 3, 1 and
        // 2, and dog 6 gives 1. The ClipPlayer is taken from the model just made, so whatever
        // DogArt.Dog returns must carry one.
        scene.Add(Enumerable.Range(1, DogArt.Count).Select(dog => DogArt.Dog(dog).At(MenuStage.StoreSpot(dog)).Turned(0, 200, 0).As(out var model)
            .With(new model_anim { model_no = dog == 5 ? 4 : (dog % 3) + 1, modl_anim = model.Need<ClipPlayer>(), barking_sound = RaceSounds.Bark })));
    }

    /// <summary>The panel of dog 1 to 6: its name and how it runs, measured by what it adds to the first dog.</summary>
    private static Widget Stats(int dog)
    {
        // Additions is read by the dog's own number, while DogNames and the store prices are read
        // at dog - 1. The divisors set what counts as a full bar: an addition of 2.5 for speed, 25
        // for push and 3 for start.
        var (push, max, start) = PlayerCarAI_CS.Additions[dog];
        return Ui.Panel(900, 350).Named($"Bike{dog}Stats").Hidden().With(
            Ui.Text(MenuWidgets.DogNames[dog - 1], 52).At(0, 112),
            Stat(new Caption("速度", "Speed"), Palette.Green, max / 2.5f).At(0, 20),
            Stat(new Caption("冲刺", "Push"), Palette.Orange, push / 25).At(0, -55),
            Stat(new Caption("起跑", "Start"), Palette.Blue, start / 3).At(0, -130));
    }

    /// <summary>
    /// Draws one line of the stats panel, with fill as a share of the bar where 1 is full.
    /// </summary>
    private static Widget Stat(Caption caption, Color color, float fill)
    {
        var bar = Ui.Bar(520, 48, color, out var filled).At(110, 0);
        // A dog that adds nothing still shows a stub of 0.12, so its bar doesn't look empty. Half
        // gives 0.12 + 0.44 = 0.56 and 1 gives a full bar; the clamp holds larger or negative
        // additions within the bar.
        filled.Fill = Math.Clamp(0.12f + (0.88f * fill), 0, 1);
        return new Widget("Stat").With(
            Ui.Text(caption.Chinese, 38).Aligned(Align.Right, 140).At(-260, 8),
            Ui.Text(caption.English, 24, Palette.Muted).Aligned(Align.Right, 140).At(-260, -22),
            bar);
    }

    /// <summary>The lock and price of dog 2 to 6, shown while it is not owned.</summary>
    private static Widget Price(int dog) => Ui.Pill(440, 96, Palette.Ink.Faded(0.75f)).Named($"Bike{dog}LockText").At(0, 240).Hidden().With(
        new Picture(Icons.Lock, 72).At(-170, 0),
        new Picture(Icons.Cash, 80).At(-90, 0),
        Ui.Title($"{RacerPrices.Store[dog - 1]}", 54).At(70, 2));

    /// <summary>A little star that pops in each time it is shown.</summary>
    private static Widget Twinkle() => new Picture(Icons.Star, 44).Named("Twinkle").Turned(14).With(Motion.PopIn(0.45f));

    /// <summary>The free cash: a video for 5000, or 5000 at once.</summary>
    private static Widget Rewarded() => Ui.Dialog("RewardedVideoObjects", new Caption("免费现金", "Free cash"), 860, 860, Palette.Violet,
        new Picture(Motes.Sunburst, 560).At(0, 150).Tinted(Palette.Yellow).Faded(0.5f).With(Motion.Spin(20)),
        new Picture(Icons.Cash, 240).At(0, 160).With(Motion.Bob(10, 0.8f)),
        Ui.Text(new Caption("看一段视频，得 5000 现金", "Watch a video for 5000 cash"), 46).At(0, -40),
        Ui.Button("Watch", new Caption("看视频", "Watch"), Icons.Video, Palette.Green, 560).At(0, -180).Main(),
        Ui.Row(390,
            Ui.Button("Now", new Caption("直接领 5000", "5000 now"), Icons.Cash, Palette.Orange, 360, 120),
            Ui.Button("CloseVideo", new Caption("不用了", "No thanks"), Icons.Close, Palette.Grey, 360, 120)).At(0, -340)).Hidden();
}
