/*
 * Builds the four scenes around the older races: the menu, the garage, the level selection and the
 * slideshow. Each public method fills the Scene it is given once and in the same order: the
 * loading cover, the widgets, a manager holding references to them, then the click handlers, which
 * are methods of that manager. After that the attached behaviours do the work; the class itself
 * keeps only constant tables. The order of children on a canvas matters, because later ones lie
 * over earlier ones: the backdrop goes first and the loading cover last.
 */
using System.Globalization;

namespace Gambolia.Racing.Legacy;

/// <summary>The menu, the garage, the level selection and the slideshow of the older car races.</summary>
public static class LegacyMenus
{
    /// <summary>
    /// Index 0 is car 1: Shop takes the paint of i + 1 and names the widget Nav1Bck. CarStats and
    /// ShopManager.Prices follow the same order, while ShopManager.Cars sets how many models are
    /// built, so a new car touches all four.
    /// </summary>
    private static readonly Caption[] CarNames =
    [
        new("小红", "Little Red"), new("蓝色跑车", "Blue Roadster"), new("绿色皮卡", "Green Pickup"),
        new("橙色房车", "Orange Camper"), new("紫色越野", "Violet Jeep"),
    ];

    /// <summary>Speed, grip and toughness of each car, out of five; only the garage shows them.</summary>
    private static readonly int[][] CarStats = [[2, 3, 2], [4, 3, 2], [3, 4, 4], [3, 3, 5], [5, 4, 4]];

    /// <summary>
    /// PaintShow builds one picture for each entry, in this order, so the list alone sets how many
    /// paints the roadster has.
    /// </summary>
    private static readonly Color[] RoadsterPaints =
    [
        Palette.Blue, Palette.Yellow, Palette.Pink, Palette.Violet, Palette.Grass, Palette.Cream, Palette.Orange, Palette.Red, Palette.Green,
    ];

    /// <summary>
    /// A clip is found by its name at run time, so the compiler would not notice a mismatch. The
    /// constants keep the clip and the behaviour that plays it in step.
    /// </summary>
    private const string MapHop = "Hop";
    private const string ArrowDart = "Dart";

    /// <summary>
    /// Builds the main menu. The main objects, the flags and the quit dialog are siblings on the
    /// canvas, so the manager can show or hide each without the others.
    /// </summary>
    public static void Menu(Scene scene)
    {
        scene.ReadsBackKey = true;
        var cover = LoadingOverlay.Create(LegacyArt.Car, Palette.Blue, out var loading);
        var sound = Ui.IconButton("Sound", Icons.SoundOn, Palette.Blue).Anchored(Anchors.TopRight, -88, -84);
        var shop = Ui.Button("Shop", new Caption("进入车库", "To the garage"), Icons.Play, Palette.Green, 640, 170).At(0, -420).Main();
        // This expression also sets car2 and hint through As, so it has to run before the
        // behaviours below that take them. The sunburst comes before the showcase so that it lies
        // behind the cars.
        var main = new Widget("MainObj").With(
            Ui.Title(new Caption("经典赛车", "Classic Car Races"), 124, Palette.Yellow).Anchored(Anchors.Top, 0, -330),
            new Picture(Motes.Sunburst, 1100).At(0, 180).Faded(0.3f).With(Motion.Spin(14)),
            Showcase().At(0, 140),
            PaintShow().At(330, -260).As(out var car2),
            new Picture(Icons.Hand, 130).Named("Hint").At(300, -560).Turned(20).With(Motion.Pulse(0.08f, 0.8f)).Hidden().As(out var hint),
            Ui.Text(new Caption("三条车道，二十辆车，一箱油", "Three lanes, twenty cars, one tank of fuel"), 48).At(0, -180),
            shop,
            sound);
        // The five flags fan out around the middle one: (i - 2) * 8 gives turns of -16, -8, 0, 8
        // and 16 degrees. Each also gets its own sway value, 5 to 9, so they do not move as one.
        var flags = new Widget("Flags").Anchored(Anchors.Top, 0, -560).With(
            Ui.Row(200, Enumerable.Range(0, 5).Select(i => new Picture(Icons.Flag, 110).Turned((i - 2) * 8f).With(Motion.Sway(5 + i)))));
        var quit = Ui.Dialog("QuitObj", new Caption("要退出游戏吗？", "Quit the game?"), 860, 640, Palette.Orange,
            new Picture(LegacyArt.Car, 300).At(0, 90),
            Ui.Row(380,
                Ui.Button("Quit", new Caption("退出游戏", "Quit"), Icons.Exit, Palette.Red, 340, 130).As(out var leave),
                Ui.Button("Stay", new Caption("留下", "Stay"), Icons.Back, Palette.Green, 340, 130).Main().As(out var stay)).At(0, -170))
            .Hidden();
        // The manager gets the picture inside the sound button, looked up by its path, and not the
        // button itself. The path has to match the parts that Ui.IconButton builds.
        var manager = new Game_Manager_Main_Menu
        {
            SoundButtonn = sound["Face/Icon"].Need<Picture>(),
            MainObj = main,
            Flags = flags,
            QuitObj = quit,
            LoadingObjects = loading,
        };
        sound.OnClick(manager.SoundButtonManager);
        shop.OnClick(manager.LoadShopScene);
        leave.OnClick(manager.QuitGame);
        stay.OnClick(manager.ShowMainObjects);
        scene.Add(
            Camera.Flat().With(
                new Service(),
                manager,
                new Car2Activator { Car2 = car2 },
                new ActivationManager { Object = hint },

                // The pointing hand goes when the window is put away, and stays away when it comes back.
                new CheckGameState { Canvass = hint }),
            new Entity("Music").With(Speaker.Music(RaceSounds.Theme, 0.45f)),
            new Canvas().With(new ButtonSoundManager(), new Picture(Backdrops.Meadow), flags, main, quit, cover));
    }

    /// <summary>Three cars, one at a time: a tap shows the next, a sideways swipe spins it, and now and then it hops.</summary>
    private static Button Showcase()
    {
        // The same three entities go to the switcher, which picks the one to show, and to the Hop
        // widget, which is their parent.
        Entity[] cars = [.. new[] { Palette.Red, Palette.Green, Palette.Orange }.Select((color, i) => new Picture(LegacyArt.CarPicture(color), 760).Named($"Car{i + 1}"))];
        // Over the 0.8 seconds t runs from 0 to 1. Wave(t / 2) covers half a wave, so the car goes
        // up and comes down once; Wave(t) covers a whole one, so it tilts to one side and then the
        // other.
        var hop = new Clip(animate_it.Clip, 0.8f).Move("", t => new Vector3(0, 90 * Maths.Wave(t / 2), 0)).Turn("", t => 6 * Maths.Wave(t));
        var switcher = new SwitchCarSelected { Cars = cars };
        // The clip sits on the parent of the cars, so one player makes whichever car is showing
        // hop, and switching cars does not interrupt it.
        var hopper = new Widget("Hop").With(cars).With(new animate_it(), new ClipPlayer(hop));
        return Ui.Pressable("Showcase", 760, 480, [hopper]).Silent().With(switcher, new TouchCode()).OnClick(switcher.SwitchNext);
    }

    /// <summary>The little roadster by the garage button, in nine paints, one at a time: a tap shows the next.</summary>
    private static Button PaintShow()
    {
        Entity[] paints = [.. RoadsterPaints.Select((color, i) => new Picture(LegacyArt.CarPicture(color), 220).Named($"Paint{i + 1}"))];
        var switcher = new SwitchCar { Cars = paints };
        // The bobbing sits on an inner widget, so the pictures move while the button keeps its
        // place.
        return Ui.Pressable("Roadster", 220, 140, [new Widget("Bob").With(paints).With(Motion.Bob(6, 0.4f))]).With(switcher).OnClick(switcher.SwitchNext);
    }

    /// <summary>
    /// Builds the garage: a turntable with a full set of hidden cars at each of its two ends, and
    /// the names, stats and locks that go with them. ShopManager gets both sets, so the next car
    /// can be made ready at the far end while the turntable carries it round.
    /// </summary>
    public static void Shop(Scene scene)
    {
        scene.ReadsBackKey = true;
        var cover = LoadingOverlay.Create(LegacyArt.Car, Palette.Blue, out var loading);
        // The first clip turns from 0 to 180 degrees and the second from 180 to 360. Played in
        // turn they keep going the same way, and since 360 looks like 0 the first can follow the
        // second without a jump. Hold keeps the end pose between them.
        var turntable = new Entity("Turntable").With(
            new ClipPlayer(
                new Clip("CarRotating", 1, ClipEnd.Hold).Turn("", t => new Vector3(0, 180 * Ease.InOutSine.At(t), 0)),
                new Clip("CarRotating2", 1, ClipEnd.Hold).Turn("", t => new Vector3(0, 180 + (180 * Ease.InOutSine.At(t)), 0))),
            new Model(Showroom.Turntable, "Deck") { CastsShadow = true });
        // The two points are half a turn apart in both place and facing: z is -9 against 9, and
        // -60 + 180 = 120. After a half turn one point therefore stands just where the other
        // stood, and its car faces the camera at the same angle.
        var point1 = turntable.Add(new Entity("Point1").At(0, Showroom.DeckHeight, -9).Turned(0, -60, 0));
        var point2 = turntable.Add(new Entity("Point2").At(0, Showroom.DeckHeight, 9).Turned(0, 120, 0));
        // ShowCar adds the spinners of its wheels to this list as a side effect. The two array
        // expressions below run their queries at once, so the list holds the wheels of both sets
        // before the manager is made.
        List<WheelRotatorShop> tyres = [];
        Entity[] cars1 = [.. Enumerable.Range(1, ShopManager.Cars).Select(car => point1.Add(ShowCar(car, tyres)))];
        Entity[] cars2 = [.. Enumerable.Range(1, ShopManager.Cars).Select(car => point2.Add(ShowCar(car, tyres)))];

        var camera = Camera.Perspective(50).At(0, 20, -60).Turned(20, 0, 0);
        camera.With(new Service(), new camRot { target = turntable, distanceMin = 48, distanceMax = 80, distanceInitial = 62, yMinLimit = 6, yMaxLimit = 50 });
        (camera.Near, camera.Far) = (3, 600);

        Entity[] backdrops = [.. CarNames.Select((name, i) => Ui.Title(name, 84, LegacyArt.Paint(i + 1)).Named($"Nav{i + 1}Bck").Hidden())];
        Entity[] stats = [.. CarStats.Select((values, i) => Stats(values).Named($"Car{i + 1}Stats").Hidden())];
        // The leading null keeps the index at car number less one: car 1 has no lock, and car 2
        // has its lock at locks[1] and its price at Prices[1]. Range takes a start and a count, so
        // (2, Cars - 1) ends at the last car.
        Entity?[] locks = [null, .. Enumerable.Range(2, ShopManager.Cars - 1).Select(car => new Widget($"Car{car}LockImg").Hidden().With(
            new Picture(Icons.Lock, 150).At(0, 330).With(Motion.Sway(6)),
            Ui.Pill(400, 96, RaceWidgets.Backing).At(0, -640).With(
                new Picture(Icons.Coin, 80).At(-130, 0),
                Ui.Title(ShopManager.Prices[car - 1].ToString("N0", CultureInfo.InvariantCulture), 56).At(40, 2))))];
        // Buy and Next have no offset inside the Buying widget, so they lie at the same spot and
        // can only be read one at a time. ShopManager is given both.
        var buy = Ui.Button("Buy", new Caption("购买", "Buy"), Icons.Cart, Palette.Orange, 560, 160).Main();
        var next = Ui.Button("Next", new Caption("选择赛道", "Choose a race"), Icons.Next, Palette.Green, 560, 160).Main();
        var notice = Ui.Title(new Caption("现金不够", "Not enough cash"), 72, Palette.Red).Named("InsuffCashImg").At(0, 560).AsSign(1.6f);
        var counter = Ui.Counter(Icons.Coin, out var cash, width: 380).Anchored(Anchors.TopRight, -220, -84);
        // The names, stats, locks and both sets of cars are parallel arrays indexed by car number
        // less one. Keep their order and length the same.
        var manager = new ShopManager
        {
            NextButton = next,
            PurchaseButton = buy,
            CashTExt = cash,
            InsuffCashImg = notice,
            NavBck = backdrops,
            CarStats = stats,
            CarLockImg = locks,
            Point1Cars = cars1,
            Point2Cars = cars2,
            Turntable = turntable.Need<ClipPlayer>(),
            Tyres = tyres,
            LoadingObjects = loading,
        };
        buy.OnClick(manager.OnPurchaseButtonPressed);
        next.OnClick(manager.LoadLevelSelectionScene);
        scene.Atmosphere.SkyTop = Palette.Blue;
        // The locks pass through OfType to drop the null of car 1, which the manager's array needs
        // but the widget tree cannot take. The confetti is given as a function, so each call
        // builds a new burst.
        scene.Add(
            camera.With(manager),
            Showroom.Hall(),
            new Entity("Confetti").At(0, 14, 0).With(new GunFire { projectile = () => Effects.Burst(Effects.Paper, 60), Fire = true }, new ToAndFroMotion()),
            new Entity("Spare").At(-24, 0, 16).Turned(0, 60, 0).Scaled(3.2f).With(
                new Model(Showroom.Stand, "Stand"), VehicleArt.Spare().At(0, 1.2f, 0).With(new WheelRotator())),
            turntable,
            new Canvas().With(
                new ButtonSoundManager(),
                Ui.IconButton("Back", Icons.Back, Palette.Orange).Anchored(Anchors.TopLeft, 88, -84).OnClick(manager.LoadMenu),
                counter,
                Ui.Title(new Caption("车库", "Garage"), 80).Anchored(Anchors.Top, 0, -200),
                new Widget("Names").Anchored(Anchors.Bottom, 0, 700).With(backdrops),
                new Widget("Stats").Anchored(Anchors.Bottom, 0, 500).With(stats),
                new Widget("Locks").Anchored(Anchors.Center).With(locks.OfType<Entity>()),
                Ui.IconButton("Left", Icons.Arrow, Palette.Blue, 140).Turned(90).Anchored(Anchors.Left, 110, 0).OnClick(manager.OnLeftKeyPressed),
                Ui.IconButton("Right", Icons.Arrow, Palette.Blue, 140).Turned(-90).Anchored(Anchors.Right, -110, 0).OnClick(manager.OnRightKeyPressed),
                new Widget("Buying").Anchored(Anchors.Bottom, 0, 170).With(buy, next),
                notice,
                cover));
    }

    /// <summary>
    /// Builds one page for each race, with arrows to leaf through them. The manager gets the pages
    /// and the locks as parallel arrays, indexed by level less one.
    /// </summary>
    public static void LevelSelection(Scene scene)
    {
        scene.ReadsBackKey = true;
        var cover = LoadingOverlay.Create(LegacyArt.Car, Palette.Blue, out var loading);
        var play = Ui.Button("Play", new Caption("开始比赛", "Race"), Icons.Play, Palette.Green, 600, 170).Main();
        // As in the garage, the null stands for the first page, which has no lock. The lock of
        // page 2 asks for a win in race 1, and so on.
        Entity?[] locks = [null, .. Enumerable.Range(2, LevelSelectionManager.Pages - 1).Select(page => new Widget($"Level{page}LockImage").Hidden().With(
            Ui.Pill(700, 700, Palette.Ink.Faded(0.55f), radius: 50),
            new Picture(Icons.Lock, 230).With(Motion.Sway(5)),
            Ui.Title(new Caption($"先赢下第{page - 1}关", $"Win race {page - 1} first"), 60).At(0, -210)))];
        // Each lock becomes a child of its page, so it comes and goes with it. The index is the
        // level less one, so locks needs an entry for every level: LevelSelectionManager.Pages
        // must not be less than the highest level in LegacyRace.All.
        Entity[] pages = [.. LegacyRace.All.Select(race => Page(race, locks[race.Level - 1]))];
        var manager = new LevelSelectionManager { LevelObjs = pages, LockImages = locks, PlayButton = play, LoadingObjects = loading };
        play.OnClick(manager.OnPlayPressed);
        scene.Add(
            Camera.Flat().With(new Service(), manager),
            new Canvas().With(
                new ButtonSoundManager(),
                new Picture(Backdrops.Rays(Orientation.Portrait, Palette.Sky, Palette.Blue)),
                Ui.IconButton("Back", Icons.Back, Palette.Orange).Anchored(Anchors.TopLeft, 88, -84).OnClick(manager.LoadShopScene),
                Ui.Title(new Caption("选择赛道", "Choose a race"), 96).Anchored(Anchors.Top, 0, -230),
                new Widget("Pages").At(0, 80).With(pages),
                Arrow("Left", 90, reverse: true).Anchored(Anchors.Left, 100, 80).OnClick(manager.OnLeftKeyPressed),
                Arrow("Right", -90, reverse: false).Anchored(Anchors.Right, -100, 80).OnClick(manager.OnRightKeyPressed),
                play.Anchored(Anchors.Bottom, 0, 330),
                Ui.Button("Tutorial", new Caption("怎么玩", "How to play"), Icons.Info, Palette.Violet, 460, 130)
                    .Anchored(Anchors.Bottom, 0, 150).OnClick(manager.LoadTutorialScene),
                cover));
    }

    /// <summary>
    /// Builds the slideshow. The title and the fuel hint sit on the canvas itself and stay while
    /// the slides change; this scene has no buttons, and TutMang is given the slides and the
    /// loading object.
    /// </summary>
    public static void Tutorial(Scene scene)
    {
        var cover = LoadingOverlay.Create(LegacyArt.Car, Palette.Blue, out var loading);
        // The order of the array is the order of the slides. The vector gives the prompt its
        // direction and has to agree with the caption: UnitY for up, its negative for down.
        Entity[] pictures =
        [
            Slide("Img2", RaceWidgets.SwipePrompt("Lanes", new Caption("左右滑动换道，躲开车辆", "Swipe sideways to dodge the cars"), Vector2.UnitX)),
            Slide("Img3", RaceWidgets.SwipePrompt("Boost", new Caption("向上滑动加速", "Swipe up to boost"), Vector2.UnitY)),
            Slide("Img4", RaceWidgets.SwipePrompt("Slow", new Caption("向下滑动慢动作", "Swipe down for slow motion"), -Vector2.UnitY)),
        ];
        scene.Add(
            Camera.Flat().With(new Service(), new TutMang { Pictures = pictures, LoadingObjects = loading }),
            new Canvas().With(
                new Picture(Backdrops.Rays(Orientation.Portrait, Palette.Sky, Palette.Blue)),
                Ui.Title(new Caption("怎么玩", "How to play"), 96).Anchored(Anchors.Top, 0, -230),
                new Picture(LegacyArt.FuelCan, 170).Anchored(Anchors.Bottom, -300, 330),
                Ui.Title(new Caption("捡起油桶，别让油箱见底", "Pick up fuel cans: never let the tank run dry"), 44).Sized(560, 0).Anchored(Anchors.Bottom, 90, 330))
                .With(pictures).With(cover));
    }

    /// <summary>A page of the level selection: the race's name, its road and its laps. The road hops as the page is shown.</summary>
    private static Widget Page(LegacyRace race, Entity? locked)
    {
        var hop = new Clip(MapHop, 0.45f).Move("", t => new Vector3(0, 40 * Maths.Wave(t / 2), 0));
        // The hop passes through three links: the page's PlayClildJerkAnim holds this picture's
        // PlayJerkAnim, which names the clip, and the ClipPlayer beside it owns that clip.
        var map = new Picture(LegacyArt.Map(race.Track, 560, LegacyArt.Paint(race.Level)), 560).At(0, -50)
            .With(new ClipPlayer(hop), new PlayJerkAnim { animationName = MapHop, animPlayTime = 0.15f });
        // The lock is added after the panel so that it covers the race's details. A race without a
        // lock adds an empty list.
        return new Widget($"Level{race.Level}Objs").Hidden().With(
            Ui.Panel(780, 1000).With(
                Ui.Title(new Caption($"第{race.Level}关", $"Race {race.Level}"), 72, Palette.Yellow).At(0, 390),
                Ui.Text(race.Name, 56).At(0, 260),
                map,
                Ui.Text(new Caption($"{race.Laps}圈", race.Laps == 1 ? "1 lap" : $"{race.Laps} laps"), 48).At(0, -380)),
            new PlayClildJerkAnim { PJA = map.Need<PlayJerkAnim>() })
            .With(locked is null ? [] : [locked]);
    }

    /// <summary>A page arrow, whose arrow darts out and back when pressed: the clip forwards on the one side, backwards on the other.</summary>
    private static Button Arrow(string name, float turn, bool reverse)
    {
        // The clip moves only the icon, along the button's own upward axis, so the area to press
        // stays put. A turn of 90 degrees makes up point left, and -90 makes it point right. The
        // factor (1 - t) shrinks the 26 units as time passes, to 13 at the halfway point, so the
        // dart peaks early and settles slowly.
        var dart = new Clip(ArrowDart, 0.3f).Move("Face/Icon", t => new Vector3(0, 26 * Maths.Wave(t / 2) * (1 - t), 0));
        var arrow = Ui.IconButton(name, Icons.Arrow, Palette.Blue, 140).Turned(turn).With(new ClipPlayer(dart));
        // Played backwards, the same clip starts slowly and peaks late. The behaviour is made
        // first because it is both attached to the arrow and bound to its click.
        if (reverse)
        {
            var play = new PlayAnimationInReverse { AnimationName = ArrowDart };
            return arrow.With(play).OnClick(play.PlayReverseAnimation);
        }

        var forward = new PlayAnimationInForward { AnimationName = ArrowDart };
        return arrow.With(forward).OnClick(forward.PlayAnimation);
    }

    private static Widget Slide(string name, Widget prompt)
    {
        // The slide carries the hidden state, so the prompt inside must be active itself;
        // otherwise showing the slide would leave it blank.
        prompt.Active = true;
        return new Widget(name).Hidden().With(prompt.At(0, 60));
    }

    /// <summary>
    /// Builds one hidden car for the turntable and adds its wheel spinners to the caller's list. It
    /// is called once for each car at each point, so the two sets share no entities.
    /// </summary>
    private static Entity ShowCar(int number, List<WheelRotatorShop> tyres)
    {
        var model = VehicleArt.Car(number).Scaled(LegacyArt.CarScale);
        // First throws if the model has no part with the paintwork's name, so each car model needs
        // one.
        model.Below<Model>().First(part => part.Name == VehicleArt.Paintwork).Color = LegacyArt.Paint(number);
        // The jerk moves the model inside the outer entity. The outer one keeps its place on the
        // turntable and carries the name and the hidden state.
        model.With(new PlayJerkAnim { animationName = "Jerk", animPlayTime = 0.1f }, new ClipPlayer(new Clip("Jerk", 0.5f)
            .Move("", t => new Vector3(0, 0.6f * Maths.Wave(t / 2), 0)).Turn("", t => new Vector3(-4 * Maths.Wave(t), 0, 0))));
        // ToList fixes the set of wheels before the loop starts adding to them, so the walk over
        // the tree is not disturbed.
        foreach (var wheel in model.Below<Entity>().Where(part => part.Name == VehicleArt.Wheel).ToList())
        {
            var spin = new WheelRotatorShop();
            // 720 degrees is two full turns, so the wheel ends in the pose it started from.
            // OutQuad starts it fast and lets it slow down.
            wheel.With(spin, new ClipPlayer(new Clip(WheelRotatorShop.SpinUp, 1.2f).Turn("", t => new Vector3(720 * Ease.OutQuad.At(t), 0, 0))));
            tyres.Add(spin);
        }

        return new Entity($"Car{number}").Hidden().With(model);
    }

    /// <summary>
    /// Takes the three ratings in the order of the names below: speed, grip, toughness. A shorter
    /// array would throw.
    /// </summary>
    private static Widget Stats(int[] values)
    {
        Caption[] names = [new("速度", "Speed"), new("抓地", "Grip"), new("耐撞", "Toughness")];
        // The rows sit at heights 70, 0 and -70. A star is filled while step is less than the
        // rating: for 3, steps 0, 1 and 2 are filled and 3 and 4 are empty. A rating of 0 shows
        // five empty stars, and one above 5 looks like 5.
        return Ui.Panel(760, 230).With(names.Select((name, i) => new Widget(name.English).At(0, 70 - (i * 70)).With(
            Ui.Text(name.Chinese, 40).At(-270, 0),
            Ui.Row(84, Enumerable.Range(0, 5).Select(step => new Picture(step < values[i] ? Icons.Star : Icons.StarEmpty, 64))).At(110, 0))));
    }
}
