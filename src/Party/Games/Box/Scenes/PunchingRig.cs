/*
 * Builds a seat's figure, launcher, spring and fist along a right axis, turns the whole towards
 * the podium, and sets a push button in the fist's path. The Punch clip moves the fist's trigger
 * circle into the button's tagged contact box, which Boxplayer.OnEnter answers by scoring and
 * pressing the cap. Clip and builder meet only through the children's names, and the distances are
 * derived from the constants, so that the fist reaches the button just before its full stretch.
 */
namespace Gambolia.Party;

/// <summary>A seat of the Box game, along its right axis: the figure, the launcher, the fist on its spring, the push button.</summary>
internal static class PunchingRig
{
    private const float Muzzle = 1.5f;
    private const float RestingSpring = 0.45f;
    private const float Reach = 1.55f;
    private const float FistRadius = 0.5f;
    private const float CapTravel = 0.22f;

    private static readonly Vector2 Corner = new(6.3f, 2.5f);

    /// <summary>Out in four frames, held for two, and clear of the button again before the next punch is allowed.</summary>
    private static readonly Func<float, Vector3> Thrust =
        Curve.Timed((0, Vector3.Zero), (0.25f, Vector3.UnitX), (0.4f, Vector3.UnitX), (1, Vector3.Zero));

    /// <summary>
    /// Paths must match the names given in Build. Thrust points along x alone, so the spring grows
    /// in length, up to 1 + 1.55 / 0.45, about 4.4 times, while its width stays. Its pivot at the
    /// left end makes it stretch forwards only.
    /// </summary>
    private static readonly Clip Punch = new Clip(Boxplayer.PunchClip, 0.26f)
        .Move("Fist", t => Thrust(t) * Reach)
        .Scale("Spring", t => Vector3.One + (Thrust(t) * Reach / RestingSpring))
        .Move("Launcher", t => Thrust(t) * -0.14f)
        .Move("Boxer", t => Thrust(t) * 0.16f);

    /// <summary>
    /// Multiplied component by component: the seat's corner supplies the signs, and Corner the
    /// distances.
    /// </summary>
    public static Vector2 Place(Seat seat) => seat.Corner * Corner;

    public static Entity Build(Scene scene, Seat seat, Button? control, BoxGameController round)
    {
        const float fist = Muzzle + RestingSpring + FistRadius;
        // The heading points from the seat back to the centre: from (-6.3, 2.5) it is about -22
        // degrees.
        var (place, heading) = (Place(seat), (-Place(seat)).Angle);

        // The cap's face is where the fist's knuckles are just before the end of a punch.
        var capFace = fist + FistRadius + Reach - CapTravel;
        // The fist's middle rests at 2.45, so the knuckles go from 2.95 to 4.5 and meet the cap's
        // face at 4.28. The last 0.22 is the cap's travel. The button is added to the scene, not
        // to the rig, as it must not be part of what punches.
        var button = scene.Add(PushButton(seat.Color).At(place + (Maths.Direction(heading) * capFace)).Turned(heading));
        var rig = new Entity().At(place).Turned(heading).With(
            Figure.Create(seat.Color, facesRight: true).Named("Boxer").Scaled(1.35f),
            new Sprite(BoxGameArt.Spring, DrawOrder.Item) { Pivot = new Vector2(0, 0.5f) }
                .Named("Spring").At(Muzzle - 0.1f, 0).Scaled((RestingSpring + 0.1f) / BoxGameArt.SpringLength, 1),
            new Sprite(BoxGameArt.Launcher(seat.Color), DrawOrder.Item + 1).Named("Launcher").At(Muzzle - 0.45f, 0),
            new Entity("Fist").At(fist, 0).With(
                new Sprite(BoxGameArt.Glove(seat.Color), DrawOrder.Figure).At(-0.1f, 0).Scaled(1, -seat.Corner.X),
                new Circle2D(FistRadius) { IsTrigger = true }),
            new Body2D { Kind = BodyKind.Kinematic },
            Dizziness().As(out var dizzy),
            new ClipPlayer(Punch).As(out var anim));
        var player = rig.Add(new Boxplayer
        {
            Seat = seat,
            Controller = round,
            Anim = anim,
            Dizzy = dizzy,
            ButtonObject = button["Cap"],
            Transform1 = button["Up"],
            Transform2 = button["Down"],
        });
        // A seat without a button gets no subscription; bots punch from Boxplayer.OnFrame instead.
        control?.Pressed += player.PressButton;
        return rig;
    }

    /// <summary>
    /// The origin is the cap's face. Contact reaches from there to 0.5 and stays put while the cap
    /// moves between Up and Down, so Up must equal the cap's own starting place.
    /// </summary>
    private static Entity PushButton(Color color) => new Entity("Push button").With(
        new Sprite(BoxGameArt.Cap(color), DrawOrder.Item).Named("Cap").At(0.22f, 0),
        new Sprite(BoxGameArt.Socket, DrawOrder.Item + 1).At(0.58f, 0),
        new Entity("Up").At(0.22f, 0),
        new Entity("Down").At(0.22f + CapTravel, 0),
        new Entity("Contact").Tagged(Boxplayer.ButtonTag).At(0.25f, 0).With(new Box2D(0.5f, 1)));

    private static Entity Dizziness() => new Entity("Dizziness").Hidden().With(
        new Sprite(BoxGameArt.DizzyFace, DrawOrder.Sky).Scaled(1.35f).With(Motion.Sway(14, 0.7f)),
        Figure.DizzyStars().Scaled(1.6f),
        Ui.Title("晕!", 56).Ordered(DrawOrder.Sky + 1).At(0, 1.1f).Scaled(0.01f),
        new Gaze());
}
