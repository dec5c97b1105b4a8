namespace Gambolia.Racing.Legacy;

/// <summary>The pause, complete and failed screens of an older race.</summary>
internal sealed class Screens
{
    /// <summary>The height of the failed screen's earnings, above the pause's and the failed screen's dialogs.</summary>
    private const float EarningsY = 790;

    public Widget Pause { get; } = new Widget("PauseScreenObjects").Hidden();

    public Widget Complete { get; } = new Widget("LevelCompleteObjects").Hidden();

    public Widget Failed { get; } = new Widget("LevelFailedObjects").Hidden();

    /// <summary>Fills the dialogs, whose buttons need the manager that in turn needs their roots.</summary>
    public void Furnish(LegacyRace race, Game_Manager manager)
    {
        var objective = new Caption($"跑完{race.Laps}圈，别让油箱见底", $"Drive {race.Laps} laps before the tank runs dry");
        void Restart() => manager.LoadScene(race.Level);
        Pause.Add(RaceDialogs.Pause(objective, manager.ShowPlayScreenObjects, Restart, manager.LoadMenu, LegacyArt.Car));

        var isLast = race.Level == LegacySceneNames.Races;
        Complete.With(
            RaceDialogs.Result(
                new Caption("冠军!", "You won!"),
                Palette.Green,
                new Widget("Prize").With(
                    new Picture(Motes.Sunburst, 460).Tinted(Palette.Yellow).With(Motion.Spin(25)),
                    new Picture(LegacyArt.Car, 300).At(-80, -20).With(Motion.Bob(10, 0.6f)),
                    new Picture(Icons.Trophy, 200).At(150, 10).With(Motion.Sway(6)),
                    Ui.Text(race.Name, 50).At(0, -200)),
                Earnings(),
                Ui.Button("Next", isLast ? new Caption("选择赛道", "Choose a race") : new Caption("下一关", "Next race"), Icons.Next, Palette.Green, 640)
                    .OnClick(isLast ? manager.LoadLevelSelectionScene : () => manager.LoadScene(race.Level + 1)),
                RaceDialogs.Again(Restart),
                Races(manager)),
            Effects.ConfettiRain().Hidden().As(out var confetti),
            new EnableOtherObjectOnEnable { ObjectToEnable = confetti, DelayTime = 0.4f });
        var failed = RaceDialogs.Result(
            new Caption("油箱空了", "Out of fuel"),
            Palette.Red,
            new Widget("Reason").With(
                new Picture(LegacyArt.FuelCan, 260).At(0, 30).With(Motion.Sway(4)),
                new Picture(Icons.Close, 150).At(110, -60)),
            Ui.Text(new Caption("下次多捡几个油桶", "Pick up more fuel cans next time"), 44).Sized(700, 0),
            Ui.Button("Retry", new Caption("再试一次", "Try again"), Icons.Restart, Palette.Green, 640).OnClick(Restart),
            Races(manager));

        // The pause shows this group too, so what it shares with the pause lies outside the card: the cash of the race so far, above
        // either dialog. The card itself shows only on the failed screen.
        Failed.With(failed, Earnings(Palette.Cream).At(0, EarningsY), new FailedCard { Manager = manager, Card = failed });
    }

    private static Button Races(Game_Manager manager) =>
        RaceDialogs.Small("Races", new Caption("选赛道", "Races"), Icons.Menu, Palette.Orange).OnClick(manager.LoadLevelSelectionScene);

    /// <summary>The cash that this race's packs brought, which is already in the wallet.</summary>
    private static Widget Earnings(Color? back = null) => Ui.Pill(520, 110, back ?? Palette.Ink.Faded(0.12f), outline: back is null ? 0 : 6).Named("Earnings").With(
        new Picture(Icons.Coin, 90).At(-170, 0),
        Ui.Text("0", 64).At(40, 0).As(out var cash).With(new ShowCurrentCashCS { CashText = cash }));
}

/// <summary>Shows the failed screen's card while that screen is up, and not when the pause shows its group.</summary>
internal sealed class FailedCard : Behaviour
{
    public required Game_Manager Manager { get; init; }

    public required Entity Card { get; init; }

    protected override void OnEnable() => Card.Active = Manager.Level_Failed_Screen;

    protected override void OnFrame() => Card.Active = Manager.Level_Failed_Screen;
}

/// <summary>The race camera: it rides behind and above the car, and plays a shot at each lap and for each boost or slow motion.</summary>
internal sealed class Cameras
{
    private const string Rest = "Rest";
    private const float Distance = 58;
    private const float Height = 23;

    public Cameras()
    {
        Clips = new ClipPlayer(
            Shot(Rest, 1, ClipEnd.Hold, t => default, t => default),
            Shot(LapCompleteAnimationPlayer.LapClips[0], 2.4f, ClipEnd.Stop, t => new Vector3(0, -6, 14) * Maths.Wave(t), t => new Vector3(-8, 0, 0) * Maths.Wave(t / 2)),
            Shot(LapCompleteAnimationPlayer.LapClips[1], 2.4f, ClipEnd.Stop, t => new Vector3(0, 4, -12) * Maths.Wave(t), t => new Vector3(4, 0, 0) * Maths.Wave(t / 2)),
            Shot(LapCompleteAnimationPlayer.LapClips[2], 2.4f, ClipEnd.Stop, t => new Vector3(-18, -4, 8) * Maths.Wave(t), t => new Vector3(0, 22, 0) * Maths.Wave(t / 2)),
            Shot(LapCompleteAnimationPlayer.LapClips[3], 2.4f, ClipEnd.Stop, t => new Vector3(18, -4, 8) * Maths.Wave(t), t => new Vector3(0, -22, 6) * Maths.Wave(t / 2)))
        { Default = Rest };
        Shots = new LapCompleteAnimationPlayer { Clips = Clips };
    }

    public ClipPlayer Clips { get; }

    public LapCompleteAnimationPlayer Shots { get; }

    /// <summary>
    /// The chase rig. Its mount looks down at the aim; the level entity under it undoes that, so that the start's flights can circle
    /// the car, and at rest the flight's clip looks down again as the mount does.
    /// </summary>
    public Entity Rig(Entity aim)
    {
        var camera = Camera.Perspective(64).Tagged("MainCamera").With(new Service(), Clips, Shots);
        (camera.Near, camera.Far) = (3, 900);
        var flight = new Entity("Flight").With(new ClipPlayer(Flights) { Default = Rest }, new StartUpAnimationPlayer(), camera);
        return new Entity("Chase").At(0, Height, -Distance).With(
            new SmoothFollowCS { target = aim, distance = Distance, height = Height, rotationDamping = 5, heightDamping = 4 },
            new Entity("Mount").With(new Entity("Level").Turned(-Pitch, 0, 0).With(flight)));
    }

    private static Clip Shot(string name, float seconds, ClipEnd end, Func<float, Vector3> move, Func<float, Vector3> turn) =>
        new Clip(name, seconds, end) { Next = Rest }.Move("", move).Turn("", turn);

    /// <summary>Where the camera looks from at rest: behind and above the aim.</summary>
    private static readonly View Behind = new(Around: 0, Distance, Height, AimHeight: 0);

    private static readonly float Pitch = new Vector2(Distance, Height).Angle;

    /// <summary>The flight at rest, and the seven flights of the start, each from a place round the car back to the rest.</summary>
    private static readonly Clip[] Flights =
    [
        Flight(Rest, 1, ClipEnd.Hold, Behind, Behind),
        .. StartUpAnimationPlayer.ClipNames.Select((name, i) => Flight(
            name, StartUpAnimationPlayer.StartSeconds, ClipEnd.Stop, new(170 - (i * 55), 34 + (i % 4 * 8), 18 + (i % 3 * 4), 3), Behind)),
    ];

    /// <summary>A flight through places round the aim, given in the level frame, which has the camera's place at rest for its origin.</summary>
    private static Clip Flight(string name, float seconds, ClipEnd end, params View[] views)
    {
        var around = Curve.Through([.. views.Select(view => view.Around)]);
        var boom = Curve.Through([.. views.Select(view => new Vector3(view.Distance, view.Height, view.AimHeight))]);
        var aim = new Vector3(0, -Height, Distance);
        return new Clip(name, seconds, end) { Next = Rest }
            .Move("", t => aim + Vector3.Transform(new Vector3(0, boom(t).Y, -boom(t).X), Turn.Y(around(t))))
            .Turn("", t => new Vector3(new Vector2(boom(t).X, boom(t).Y - boom(t).Z).Angle, around(t), 0));
    }

    /// <summary>A place on a circle round the aim, 0 being behind it, and the height over the aim at which the camera looks.</summary>
    private readonly record struct View(float Around, float Distance, float Height, float AimHeight);
}

/// <summary>Keeps the camera's aim over the car's lane, but only partly, so that the whole road stays in view.</summary>
internal sealed class LaneAim : Behaviour
{
    private const float Share = 0.55f;
    private const float Rate = 4;

    public required Entity Lane { get; init; }

    protected override void OnLateFrame()
    {
        var wanted = Lane.LocalPosition.X * Share;
        Entity.LocalPosition = Entity.LocalPosition with { X = Maths.Blend(Entity.LocalPosition.X, wanted, Rate * Time.Delta) };
    }
}
