namespace Gambolia.Racing;

/// <summary>The widgets that any race's displays and dialogs are made of.</summary>
public static class RaceWidgets
{
    public static readonly Color Backing = Palette.Ink.Faded(0.55f);

    private const float SwipeReach = 130;

    /// <summary>A bar with its icon and a text on it.</summary>
    public static Widget Gauge(string name, Art icon, Color color, out Picture bar, out Label text) => new Widget(name).Sized(440, 70).With(
        Ui.Bar(380, 60, color, out bar).At(34, 0),
        Ui.Title("100%", 38).At(34, 2).As(out text),
        new Picture(icon, 96).At(-188, 0));

    /// <summary>The indicator of a stock: its icon and its count. A "+1" sign rises from it when shown.</summary>
    public static Widget Stock(string name, Art icon, out Picture picture, out Label count, out Entity plusOne) =>
        Ui.Pill(150, 70, Backing).Named(name).With(
            new Picture(icon, 80).At(-42, 0).As(out picture),
            Ui.Title("0", 44).Sized(70, 0).At(30, 2).As(out count),
            Ui.Title("+1", 64, Palette.Yellow).At(130, 0).AsSign(2).As(out plusOne));

    /// <summary>Hides a widget; each time it is shown it pops in, drifts up, fades, and hides itself again.</summary>
    public static T AsSign<T>(this T widget, float seconds)
        where T : Widget => widget.Hidden().With(ClipPlayer.Playing(
            new Clip("Sign", seconds)
                .Scale("", t => float.Lerp(0.4f, 1, Ease.OutBack.At(t * seconds / 0.25f)))
                .Move("", t => new Vector3(0, 30 * t, 0))
                .Fade("", t => 1 - Maths.Fraction(seconds - 0.25f, seconds, t * seconds))
                .When(1, entity => entity.Active = false),
            realTime: true));

    /// <summary>A hidden panel that asks for a swipe: a hand that makes it, its words, and its keys. A sideways swipe goes both ways.</summary>
    public static Widget SwipePrompt(string name, Caption caption, Vector2 direction)
    {
        Vector2[] ways = direction.X == 0 ? [direction] : [-Vector2.UnitX, Vector2.UnitX];
        var keys = KeyCross.Solo.Reverse().Select(cross =>
            Ui.Row(84, ways.Select(way => KeyCaps.Of(cross.Directions.First(key => key.Direction == way).Key, 72))));
        var gesture = new Clip("Gesture", 1.3f, ClipEnd.Loop)
            .Move("", t => direction.XY0 * (direction.X == 0 ? (Ease.InOutSine.At(t * 1.4f) - 0.5f) * SwipeReach : Maths.Wave(t) * SwipeReach));
        var arrows = ways.Select(way =>
            new Picture(Icons.Arrow, 130).Tinted(Palette.Yellow).Turned(way.Angle - 90).At(way.X == 0 ? -150 : way.X * 270, 30));
        var hand = new Picture(Icons.Hand, 150).At(0, 20).With(ClipPlayer.Playing(gesture, realTime: true));
        return Prompt(name, caption, [.. arrows, hand, Alternatives(keys)]);
    }

    /// <summary>A hidden panel over the upper half of the road, with its words on top.</summary>
    public static Widget Prompt(string name, Caption caption, params IEnumerable<Node> content) =>
        Ui.Pill(760, 540, Palette.Ink.Faded(0.78f), radius: 60).Named(name).Hidden().At(0, 230)
            .With(Motion.PopIn(), Ui.Title(caption, 68).Sized(700, 0).At(0, 195)).With(content);

    /// <summary>A button that plays a video for a reward.</summary>
    public static Button VideoButton(string name, Caption caption, Art reward, Color color) => Ui.Slab(
        name,
        390,
        130,
        color,
        new Picture(reward, 84).At(-132, 0),
        Ui.Title(caption, 46).Sized(230, 0).At(36, 0),
        new Picture(Icons.Video, 70).At(172, 56).With(Motion.Sway(8)));

    private static Widget Alternatives(IEnumerable<Widget> keys) =>
        new Widget("Keys").At(0, -195).With(Ui.Row(280, keys), Ui.Text("/", 56, Palette.Grey));
}
