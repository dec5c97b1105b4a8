/*
 * Checks how raw finger, key and text events turn into touches, clicks, picks, scrolling and typed
 * text. A test builds a small app through Sandbox, puts events into app.Input.Feed, runs frames,
 * and then reads the widgets or a list that their handlers filled. Fed events take effect as
 * frames run, and several fed together may be spread over more than one frame, so a test has to
 * run enough frames before it asserts. Press and Phases wrap the common patterns of feeding and
 * advancing, and BackListener stands in as the host for the back key.
 */
namespace Gambolia.Tests;

public class InputTests
{
    /// <summary>
    /// The centre of the screen, from which At counts with y upwards: a widget at (0, 300) is
    /// touched at (540, 1260).
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void A_swipe_that_arrives_in_one_poll_gets_a_frame_for_each_phase()
    {
        var app = Sandbox.With();
        app.Input.Feed.FingerDown(0, Middle);
        app.Input.Feed.FingerMove(0, Middle + new Vector2(200, 0));
        app.Input.Feed.FingerUp(0);

        // Three phases need three frames; the two frames left over show that nothing follows
        // Ended.
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], Phases(app, 5));
    }

    [Fact]
    public void Twenty_clicks_in_one_poll_are_twenty_clicks()
    {
        var clicks = 0;
        var app = Sandbox.With(new Canvas().With(new Button("Go").Sized(200, 100).OnClick(() => clicks++)));
        for (var i = 0; i < 20; i++)
        {
            // No frame runs inside the loop, so all forty events are waiting when the first frame
            // starts. Merging a release with the press after it would lose clicks.
            app.Input.Feed.FingerDown(0, Middle);
            app.Input.Feed.FingerUp(0);
        }

        app.Seconds(1);
        Assert.Equal(20, clicks);
    }

    /// <summary>
    /// Taps whose press and release each arrive in one poll with another's. A panel that the first tap opens or closes in a
    /// frame lets no press, release or click of the second reach what lies beneath it. The mouse's second press of one poll
    /// waits a frame behind its first release, and still belongs to what it pressed, as a bouncing mouse button shows.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, "open", "")]
    [InlineData(true, true, 1, "close", "")]
    [InlineData(false, false, 1, "open", "press release")]
    [InlineData(false, true, 0, "open", "")]
    [InlineData(true, true, 0, "close", "")]
    public void A_touch_belongs_to_the_widget_where_it_began(bool panelOpen, bool oneAfterTheOther, int second, string tapped, string beneath)
    {
        // Holds what Under heard, in order. A complete tap on it would read "press release click".
        List<string> heard = [];
        // Under has the same place and size as the panel's Close button, so a tap at (540, 660)
        // would reach it as soon as the panel let anything through.
        var under = new Button("Under").Sized(300, 200).At(0, -300);
        under.Pressed += () => heard.Add("press");
        under.Released += () => heard.Add("release");
        under.Clicked += () => heard.Add("click");
        var panel = new Widget("Panel") { Active = panelOpen }.Blocking();
        var app = Sandbox.With(new Canvas().With(
            under,
            new Button("Open").Sized(200, 100).At(0, 300).OnClick(() => panel.Active = true),
            panel.With(new Button("Close").Sized(300, 200).At(0, -300).OnClick(() => panel.Active = false))));
        // The first tap goes to Open at 960 + 300 = 1260 or to Close at 960 - 300 = 660. The
        // second always goes to 660, which for "close" is the very point just tapped.
        var (button, beneathIt) = (new Vector2(540, 960 + (tapped == "open" ? 300 : -300)), new Vector2(540, 660));

        if (oneAfterTheOther)
        {
            Tap(0, button);
            // With second 0 the same finger taps again, so its new press has to queue behind its
            // own release; with second 1 another finger does it.
            Tap(second, beneathIt);
        }
        else
        {
            // The second finger is down on the widget beneath before the panel opens over it.
            app.Input.Feed.FingerDown(0, button);
            app.Input.Feed.FingerDown(1, beneathIt);
            // Finger 0's release clicks Open, so the panel covers Under before finger 1 has
            // lifted. Under pressed first and therefore still gets its release, but the cover
            // takes the click away: "press release".
            app.Input.Feed.FingerUp(0);
            app.Input.Feed.FingerUp(1);
        }

        // Leaves time for the queued phases to play out, so a stray late event would be in the
        // list too.
        app.Seconds(0.5f);
        Assert.Equal(tapped == "open", panel.Active);
        Assert.Equal(beneath, string.Join(" ", heard));

        void Tap(int finger, Vector2 at)
        {
            app.Input.Feed.FingerDown(finger, at);
            app.Input.Feed.FingerUp(finger);
        }
    }

    [Fact]
    public void Enter_presses_only_the_main_button_that_is_not_covered()
    {
        List<string> clicked = [];
        // Both buttons are main buttons and both are active, so the cover alone decides which of
        // them Enter reaches.
        var app = Sandbox.With(new Canvas().With(
            new Button("Under").Sized(200, 100).Main().OnClick(() => clicked.Add("under")),
            new Widget("Veil").Blocking().As(out var veil).With(new Button("Over").Sized(200, 100).At(0, 300).Main().OnClick(() => clicked.Add("over")))));

        Press(app, Key.Enter);
        // With the veil inactive, the button under it is uncovered and takes the next Enter.
        veil.Active = false;
        Press(app, Key.Enter);

        Assert.Equal(["over", "under"], clicked);
    }

    /// <summary>
    /// A cover over the whole screen that shows one button, as a dialog with a close button does, gives Enter that button without
    /// any main button being named; a cover with more choices, or with a field, a panel that leaves the screen around it open, and a
    /// screen with no cover leave Enter to the main button alone.
    /// </summary>
    [Theory]
    [InlineData("veil: Close", "Close")]
    [InlineData("under: Main; veil: Close", "Close")]
    [InlineData("veil: Close, Other", "")]
    [InlineData("under: Main; veil: Close, Other", "")]
    [InlineData("veil: Close, field", "")]
    [InlineData("veil: Close, Main", "Main")]
    [InlineData("panel: Close", "")]
    [InlineData("under: Close", "")]
    [InlineData("under: Main", "Main")]
    public void Enter_presses_the_only_button_of_a_cover(string layout, string pressed)
    {
        List<string> clicked = [];
        // Makes one widget from a name in the layout. Select passes the index as the second
        // argument, and it sets the place in the row.
        Widget Built(string name, int at)
        {
            if (name == "field")
            {
                return new TextField("Field") { Display = new Label("", 40) }.Sized(300, 100).At(0, -300);
            }

            // Buttons are 200 wide and 250 apart, so they don't overlap: the first is centred at
            // -250, the second at 0.
            var button = new Button(name).Sized(200, 100).At(-250 + (at * 250), 300).OnClick(() => clicked.Add(name));
            return name == "Main" ? button.Main() : button;
        }

        var canvas = new Canvas();
        // A layout reads "kind: name, name; kind: name". Parts are added in the order written, so
        // a veil after "under" lies on top of it.
        foreach (var part in layout.Split("; "))
        {
            // For "veil: Close, Other" the kind is the text before the colon, and the names start
            // two characters after the colon's index, past the space.
            var (kind, names) = (part[..part.IndexOf(':')], part[(part.IndexOf(':') + 2)..].Split(", ").Select(Built));
            // The veil gets no size and covers the screen; the panel blocks as well, but its 800
            // by 800 leaves an open border. Anything else is a plain widget that covers nothing.
            canvas.Add(kind switch
            {
                "veil" => new Widget("Veil").Blocking().With(names),
                "panel" => new Widget("Panel").Sized(800, 800).Blocking().With(names),
                _ => new Widget("Under").With(names),
            });
        }
        var app = Sandbox.With(canvas);
        Press(app, Key.Enter);

        // No click gives an empty text, which is what the cases with no taker expect; two clicks
        // would show as two names.
        Assert.Equal(pressed, string.Join(" ", clicked));
    }

    [Fact]
    public void Tab_picks_buttons_in_reading_order_from_the_main_one_and_Enter_presses_the_pick()
    {
        List<string> clicked = [];
        Button Named(string name, float x, float y) => new Button(name).Sized(160, 100).At(x, y).OnClick(() => clicked.Add(name));
        var field = new TextField("Name") { Display = new Label("", 40) }.Sized(300, 100).At(0, -300);
        var off = Named("Off", 300, 300);
        off.Enabled = false;
        // Reading order is A, C, Main, D, Name. D lies 20 higher than Main yet comes after it, so
        // a small difference in height still counts as one row, read from left to right.
        var app = Sandbox.With(new Canvas().With(Named("A", -300, 300), Named("C", 0, 300), off, Named("D", 300, 20), Named("Main", 0, 0).Main(), field));
        List<string?> picks = [];
        // Sends one Tab, or Shift with Tab, and notes the name of what is picked afterwards, or
        // null for no pick.
        void Pick(bool back = false)
        {
            // Shift goes down before Tab and comes up after it, so it is held for the whole of the
            // Tab press.
            Array.ForEach<Key>(back ? [Key.Shift, Key.Tab] : [Key.Tab], app.Input.Feed.KeyDown);
            Array.ForEach<Key>(back ? [Key.Tab, Key.Shift] : [Key.Tab], app.Input.Feed.KeyUp);
            app.Frames(2);
            picks.Add(app.Input.Picked?.Name);
        }

        Pick();
        Pick();
        Pick();
        Pick();
        // The fourth Tab wrapped from Name at the end to A at the start; going back from A wraps
        // the other way, to Name.
        Pick(back: true);
        Assert.Equal(["Main", "D", "Name", "A", "Name"], picks);

        // Two more picks lead from Name to A and then to C, so Enter must click C although Main is
        // on the same screen.
        Pick();
        Pick();
        Press(app, Key.Enter);
        Assert.Equal(["C"], clicked);

        // A real touch puts the pick away, and Enter is the main button's again.
        app.Input.Feed.FingerDown(0, new Vector2(100, 100));
        app.Input.Feed.FingerUp(0);
        Press(app, Key.Enter);
        Assert.Null(app.Input.Picked);
        Assert.Equal(["C", "Main"], clicked);

        // With the pick gone, the count starts again at the main button: Main, D, Name. Enter on a
        // picked field gives it the focus instead of a click.
        Pick();
        Pick();
        Pick();
        Press(app, Key.Enter);
        Assert.Same(field, app.Input.Focus);
    }

    /// <summary>The back key goes to the scene's own test or to the host, never to both, and never presses a button: not even the
    /// only one, and no key binding can be tied to it.</summary>
    [Theory]
    [InlineData(true, "scene")]
    [InlineData(false, "host")]
    public void The_back_key_has_one_taker_and_no_button_is_it(bool sceneReads, string taker)
    {
        // Collects whoever reacted to the key. Since the whole list is compared, a second taker or
        // a repeated one fails the test.
        List<string> takers = [];
        var scene = new SceneDefinition("Test", scene =>
        {
            scene.ReadsBackKey = sceneReads;
            scene.Add(new Canvas().With(
                new Button("Back").Sized(200, 100).OnClick(() => takers.Add("button"))));
        });
        var app = Sandbox.Open(new AppSetup { Scenes = new SceneCatalog(scene), Host = new BackListener(() => takers.Add("host")) });
        app.Input.Feed.KeyDown(Key.Escape);
        app.Input.Feed.KeyUp(Key.Escape);
        // Reading BackPressed in three frames also catches a press that stays visible for longer
        // than one frame, which would add "scene" twice.
        for (var i = 0; i < 3; i++)
        {
            app.Advance();
            takers.AddRange(app.Input.BackPressed ? ["scene"] : []);
        }

        Assert.Equal([taker], takers);
        // Escape is refused even as the second key in the list, behind one that is allowed.
        Assert.Throws<ArgumentException>(() => new Button("Back").Keys(Key.Enter, Key.Escape));
    }

    [Fact]
    public void Two_seats_steer_at_once_and_losing_the_focus_releases_both()
    {
        Stick red = NewStick(KeyCross.Wasd).At(-300, 0), blue = NewStick(KeyCross.Arrows).At(300, 0);
        var app = Sandbox.With(new Canvas().With(red, blue));
        // W and D together make a diagonal of length one at 45 degrees, not (1, 1), while the
        // arrow key moves the other stick alone.
        Array.ForEach([Key.W, Key.D, Key.Left], app.Input.Feed.KeyDown);
        app.Advance();
        Assert.True(Vector2.Distance(Maths.Direction(45), red.Value) < 1e-4f);
        Assert.Equal(-Vector2.UnitX, blue.Value);

        // No KeyUp is fed: ReleaseAll by itself must bring both sticks back to zero on the next
        // frame.
        app.Input.Feed.ReleaseAll();
        app.Advance();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (red.Value, blue.Value));
    }

    [Fact]
    public void A_key_swipe_is_a_touch_that_presses_no_button_in_its_way()
    {
        var app = Sandbox.With(
            new Entity().With(new KeySwipe(KeyCross.Solo)),
            new Canvas().With(new Button("Resume").OnClick(() => Assert.Fail("The swipe pressed a button."))));
        app.Input.Feed.KeyDown(Key.Left);
        app.Advance();
        // Taken in the first frame, before Phases starts to collect, so the list below lacks this
        // touch's first phase.
        var touch = Assert.Single(app.Input.Touches);

        // The key is never let go, so the swipe has to end by itself. Its whole way is 300 to the
        // left.
        Assert.Equal([TouchPhase.Moved, TouchPhase.Ended], Phases(app, 5));
        Assert.Equal(new Vector2(-300, 0), touch.Position - touch.Start);
    }

    [Fact]
    public void A_held_key_lets_go_when_its_button_is_hidden()
    {
        var button = new Button("Fire").Keys(Key.Space);
        var app = Sandbox.With(new Canvas().With(button));
        app.Input.Feed.KeyDown(Key.Space);
        app.Advance();
        Assert.True(button.IsHeld);

        // The key stays down, so hiding the button is the one thing that can end the hold.
        button.Active = false;
        app.Advance();
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_to_its_end_and_clicks_nothing()
    {
        var content = new Widget().Sized(400, 1000).With(new Button("Item").OnClick(() => Assert.Fail("The drag clicked.")));
        var list = new ScrollView("List", content).Sized(400, 400);
        var app = Sandbox.With(new Canvas().With(list));
        // The progress runs from 1 at the top of the list to 0 at its bottom.
        Assert.Equal(1, list.Progress.Y);
        // The list spans y 760 to 1160. The content hangs from 1160 down to 160, so y 660 lies
        // within the content but outside the list, where the part cut off must not be found.
        Assert.Null(app.Screen.WidgetAt(Middle - new Vector2(0, 300)));

        app.Input.Feed.FingerDown(0, Middle);
        for (var i = 1; i <= 10; i++)
        {
            // The finger travels 10 * 30 = 300, but the content is 1000 - 400 = 600 longer than
            // the list. The rest of the way has to come from the list moving on after the release.
            app.Input.Feed.FingerMove(0, Middle + new Vector2(0, 30 * i));
            app.Advance();
        }

        app.Input.Feed.FingerUp(0);
        app.Seconds(3);
        Assert.Equal(0, list.Progress.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scroll_bar_shows_how_far_its_list_has_come_and_a_drag_on_the_bar_moves_the_list_as_far(bool vertical)
    {
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        // Along the scrolling axis the content is 1200 and the bar 500 long; across it they
        // measure 400 and 20. One set of numbers thus serves both directions.
        var (length, breadth) = (new Vector2(400) + (along * 800), new Vector2(20) + (along * 480));
        var list = new ScrollView("List", new Widget().Sized(length.X, length.Y)) { StartsAt = Vector2.Zero }.Sized(400, 400);
        var thumb = new Widget("Thumb").Sized(20 + (along.X * 80), 20 + (along.Y * 80));
        var bar = new ScrollBar("Bar", list, thumb) { Vertical = vertical }.Sized(breadth.X, breadth.Y).At(vertical ? 300 : 0, vertical ? 0 : -300);
        var app = Sandbox.With(new Canvas().With(list, bar));
        app.Advance();
        float Thumb() => Vector2.Dot(thumb.LocalPosition.XY, along);
        // The thumb is 100 long in a bar of 500, so its centre runs from -200 to 200, and a list
        // at its start puts it at -200.
        Assert.Equal(-200, Thumb());

        // The thumb travels 400, from half a thumb inside one end of the bar to half a thumb inside the other.
        var grip = bar.Area.Center;
        // The press lands on the middle of the bar, away from the thumb. The thumb doesn't jump
        // there but moves by the drag: -200 + 300 = 100, and 300 / 400 = 0.75.
        Slide(0, grip, grip + (along * 300));
        Assert.Equal((0.75f, 100f), (bar.Value, Thumb()));
        Assert.Equal(0.75f, vertical ? list.Progress.Y : list.Progress.X);
        app.Input.Feed.FingerUp(0);
        app.Advance();

        // A tap on the bar without a drag leaves the value alone, even well away from the thumb.
        app.Input.Feed.FingerDown(0, grip - (along * 200));
        app.Input.Feed.FingerUp(0);
        app.Advance();
        Assert.Equal(0.75f, bar.Value);

        // Dragging the list itself by 400, of the 1200 - 400 = 800 it can scroll, takes 0.5 off:
        // 0.75 becomes 0.25, and the thumb stands at -200 + 0.25 * 400 = -100.
        Slide(1, Middle, Middle + (along * 400));
        Assert.Equal((0.25f, -100f), (bar.Value, Thumb()));

        // Moves a finger in four equal steps with a frame after each, and leaves it down. The
        // caller lifts it if needed, so values are read before a release can set the list moving
        // on.
        void Slide(int finger, Vector2 from, Vector2 to)
        {
            app.Input.Feed.FingerDown(finger, from);
            for (var i = 1; i <= 4; i++)
            {
                app.Input.Feed.FingerMove(finger, Vector2.Lerp(from, to, i / 4f));
                app.Advance();
            }
        }
    }

    [Fact]
    public void A_text_field_counts_and_deletes_whole_characters_and_keeps_the_keys_to_itself()
    {
        var field = new TextField("Name") { Display = new Label("", 40), MaxLength = 3 };
        var stick = NewStick(KeyCross.Wasd);
        var app = Sandbox.With(new Canvas().With(field, stick));
        field.TakeFocus();
        app.Input.Feed.KeyDown(Key.W);
        // The third character takes two UTF-16 units but counts as one, so three characters are
        // kept and the last two dropped. W is held all the while, yet the stick stays at zero
        // because the field has the focus.
        app.Input.Feed.Type("w小𠮷多余");
        app.Advance();
        Assert.Equal(("w小𠮷", Vector2.Zero), (field.Text, stick.Value));

        // One backspace removes both units of that character; taking one unit would leave half a
        // pair behind.
        app.Input.Feed.Type(Input.Backspace.ToString());
        app.Advance();
        Assert.Equal("w小", field.Text);

        // What comes in one frame is taken in its order: the backspace deletes the letter typed before it, not the one after.
        app.Input.Feed.Type($"{Input.Backspace}x{Input.Backspace}ab");
        app.Advance();
        Assert.Equal("wab", field.Text);
    }

    [Fact]
    public void A_text_field_bounds_the_marks_on_a_letter_and_the_units_of_its_text()
    {
        var field = new TextField("Name") { Display = new Label("", 40), MaxLength = 16 };
        var app = Sandbox.With(new Canvas().With(field));
        field.TakeFocus();
        var heavy = "a" + new string('\u0301', 1000);
        // Four pairs and three joiners: 11 UTF-16 units that count as one character.
        var family = "\ud83d\udc68\u200d\ud83d\udc69\u200d\ud83d\udc67\u200d\ud83d\udc66";

        (string Typed, string Kept)[] cases =
        [
            (string.Concat(Enumerable.Repeat(heavy, 17)), string.Concat(Enumerable.Repeat("a\u0301\u0301", 16))),
            ("Vi\u1ec7t e\u0323\u0302 \u0915\u094d\u0937\u093f", "Vi\u1ec7t e\u0323\u0302 \u0915\u094d\u0937\u093f"),
            ("a" + new string('\u200d', 500) + "b", ""),
            (string.Concat(Enumerable.Repeat(family, 16)), string.Concat(Enumerable.Repeat(family, 11))),
        ];
        foreach (var (typed, kept) in cases)
        {
            // Each case starts from an empty field, or the text kept from the last one would use
            // up its limits.
            field.Text = "";
            app.Input.Feed.Type(typed);
            app.Advance();
            Assert.Equal(kept, field.Text);
        }
    }

    private static Stick NewStick(KeyCross keys) => new Stick("Stick") { Knob = new Entity() }.Sized(200, 200).With(new KeyStick([keys]));

    /// <summary>
    /// Feeds a whole key press and runs enough frames for both halves to act, so the caller can
    /// assert at once.
    /// </summary>
    private static void Press(App app, Key key)
    {
        app.Input.Feed.KeyDown(key);
        app.Input.Feed.KeyUp(key);
        app.Frames(3);
    }

    /// <summary>
    /// Runs the frames and lists the phases seen, frame by frame. The query is lazy: building the
    /// list is what makes the frames run, and each advance comes before its touches are read.
    /// </summary>
    private static List<TouchPhase> Phases(App app, int frames) => [.. Enumerable.Range(0, frames).SelectMany(_ =>
    {
        app.Advance();
        return app.Input.Touches.Select(touch => touch.Phase).ToList();
    })];

    /// <summary>
    /// A host that reports the back key and ignores requests, since the test that uses it makes
    /// none.
    /// </summary>
    private sealed class BackListener(Action heard) : IHost
    {
        public void Back() => heard();

        public void Call(HostRequest request)
        {
        }

        public void DeliverAnswers(App app)
        {
        }
    }
}
