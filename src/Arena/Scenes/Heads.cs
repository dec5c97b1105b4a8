/*
 * Builds each contestant as a tree: the root carries the controller, the head below it carries the
 * body, the trigger and the collector, and the face carries the looks. Player and Bot assemble
 * these from the shared helpers, add a name label to the screen's labels and return the collector,
 * through which the round reaches the rest.
 */
namespace Gambolia.Arena;

/// <summary>The templates of the contestants: a root that stays put, the head below it, and the face below that.</summary>
internal static class Heads
{
    private const float Radius = 1.45f;
    private const float WanderRadius = 30;

    private static readonly Vector2 LabelOffset = new(0, 112);

    public static Collector Player(Vector2 start, RoundScreen screen, bool isTeam, FirstGameHints? hints = null)
    {
        // One instance serves twice: it hangs on the face, and the controller holds it as its
        // SpeedBurst.
        var sparks = new Particles(Effects.Sparks with { Speed = (0.4f, 1.4f), Life = (0.5f, 0.9f), Colors = [Palette.Yellow, Palette.White] })
            .Ordered(DrawOrder.Bot).Scaled(1.4f);
        var head = new TailCollecting { Face = Face(DrawOrder.Player, sparks), Message = screen.Message, Hints = hints };
        var body = Body(head, Palette.Yellow);
        // TailCollecting casts its chain to PlayerController, so the controller for either kind of
        // round must be one.
        var controller = isTeam
            ? new QuibPlayerController { rb = body, joystick = screen.Joystick, SpeedBurst = sparks }
            : new PlayerController { rb = body, joystick = screen.Joystick, SpeedBurst = sparks };
        new Entity("Player").Tagged(ArenaTags.Player).At(start.X0Z).With(controller, body.Entity);
        // This name makes the label show the saved player name; without it, the label would draw a
        // bot's.
        screen.Labels.Add(Label(head, 40, Palette.Yellow).Named(QuibTrackGameObject.PlayerLabel));
        return head;
    }

    /// <param name="side">The side whose colour the bot shows, in a team round.</param>
    public static Collector Bot(string name, Vector2 start, float speed, RoundScreen screen, Side? side = null)
    {
        // Without a side the colour stays null, which leaves out the halo and passes no colour to
        // the label.
        var color = side is { } team ? ArenaColors.Of(team) : (Color?)null;
        var head = new TailCollectingAi { Face = Face(DrawOrder.Bot) };
        var body = Body(head, color);
        // The navigator belongs on the head and not on the root, because the end of the round
        // looks for it on the collector's entity to switch it off.
        var agent = body.Entity.Add(new Navigator { Area = Island.Area });
        // The name matters in a team round: only a bot whose name contains HeadNames.Boss founds a
        // base there.
        new Entity(name).Tagged(ArenaTags.Ai).At(start.X0Z)
            .With(new QuibAiControl { rb = body, agent = agent, wanderSpeed = speed, wanderRadius = WanderRadius }, body.Entity);
        screen.Labels.Add(Label(head, 34, color?.Lighter(0.55f)));
        return head;
    }

    private static HeadBehaviour Face(int order, params IEnumerable<Node> extras)
    {
        var anchor = new QuibNamePosition();
        var face = new HeadBehaviour { NameAnchor = anchor };
        // Waddle sits on the face, so the rocking and squashing leave the trigger sphere on the
        // head above it untouched.
        ArenaArt.OnGround(face.Skin.EyeOpened, order).Named("Face").With(face, new Waddle(), new Entity("Name").With(anchor)).With(extras);
        return face;
    }

    private static Body3D Body(Collector head, Color? halo)
    {
        var body = new Body3D { Kind = BodyKind.Kinematic };
        var entity = new Entity("Head").With(body, new Sphere3D(Radius) { IsTrigger = true }, head, head.Face.Entity);
        // The halo hangs on the head beside the face, so it does not rock with it.
        if (halo is { } color)
        {
            entity.Add(ArenaArt.OnGround(ArenaArt.Halo, DrawOrder.Halo).Tinted(color).At(0, 0, -1.2f));
        }

        return body;
    }

    private static Label Label(Collector head, float size, Color? color) =>
        Ui.Title("", size, color).Sized(340, 0).With(new QuibTrackGameObject { TrackObject = head.Face.NameAnchor, Offset = LabelOffset });
}
