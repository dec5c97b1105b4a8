namespace Gambolia.Racing;

/// <summary>What the racing menus share: their canvas, backdrop, wallet, ways back and loading cover.</summary>
internal static class MenuWidgets
{
    public static readonly Color Inset = Palette.Shade(Palette.Cream).Lighter(0.45f);

    /// <summary>The names of the six dogs, in their order.</summary>
    public static readonly Caption[] DogNames =
    [
        new("柴犬小橙", "Shiba"), new("比格豆豆", "Beagle"), new("斗牛阿壮", "Bulldog"),
        new("贵宾露露", "Poodle"), new("斑点闪电", "Dalmatian"), new("哈士奇雪风", "Husky"),
    ];

    /// <summary>A canvas whose buttons click by the racing sound switch, with the loading cover last.</summary>
    public static Canvas Canvas(out LoadingOverlay loading, params IEnumerable<Entity> content)
    {
        var cover = LoadingOverlay.Create(ShellArt.Dog, Palette.Blue, out loading);
        return new Canvas("Canvas").With(new ButtonSoundManager()).With(content).With(cover);
    }

    /// <summary>The menus' tune, which follows the music switch.</summary>
    public static Entity Music() => new Entity("Music").With(
        Speaker.Music(MenuSounds.Theme, volume: 0).As(out var speaker),
        new AudioSourceVolumeManager { SoundSource = speaker, is_Music = true, MaxVolume = 0.9f });

    /// <summary>The cover behind the very first load of a race, with its note apart.</summary>
    public static Widget FirstLoad(out Widget note)
    {
        note = Ui.Title(new Caption("第一次加载需要一点时间", "The first load takes a moment"), 50).Named("TempLoadingText").At(0, -140).Hidden();
        return new Picture(Palette.Blue).Named("TempLoadingBackground").Blocking().Hidden().With(
            new Picture(ShellArt.Dog, 360).At(0, 120).With(Motion.Bob(20, 0.6f)));
    }

    public static Picture Backdrop() => new(Backdrops.Hills(Orientation.Portrait, Palette.Blue, Palette.Haze, Palette.Grass));

    public static Widget Wallet(out Label cash) => Ui.Counter(Icons.Cash, out cash, 330).Named("Wallet").Anchored(Anchors.TopRight, -200, -88);

    public static Button Corner(string name, Art icon, Color color) => Ui.IconButton(name, icon, color, 116).Anchored(Anchors.TopLeft, 92, -88);

    /// <summary>A banner heading for a full screen.</summary>
    public static Widget Heading(Caption caption, Color color, float y = -290) =>
        Ui.Panel(640, 160, color).Named("Heading").Anchored(Anchors.Top, 0, y).With(Motion.PopIn(), Ui.Title(caption, 66).Sized(580, 0).At(0, 8));

    /// <summary>A short message that appears, fades and hides itself.</summary>
    public static Widget Notice(string name, Caption caption, Art icon, Color color) =>
        Ui.Pill(760, 130, color).Named(name).Hidden().With(
            new Picture(icon, 96).At(-300, 0),
            Ui.Title(caption, 46).Sized(560, 0).At(50, 4),
            Motion.PopIn()).As(out var notice).With(new insufCashCon { MyImage = notice });

    /// <summary>An arrow that pages, with the key that presses it.</summary>
    public static Button Arrow(string name, bool right)
    {
        Key[] keys = right ? [Key.Right, Key.D] : [Key.Left, Key.A];
        return Ui.IconButton(name, right ? Icons.Next : Icons.Back, Palette.Violet, 140).Keys(keys).With(KeyCaps.Of(keys[0]).At(0, -118));
    }
}
