/*
 * Plays gravity-run courses in a simulated game and checks finishing, flipping, boosts, scoring
 * and the bots' choices. A test starts a round through PartyRounds.Start, stages a situation by
 * teleporting runners or adding areas and slabs to the scene, advances the game and compares the
 * outcome. Runners gives the players indexed by seat, and SeatOf turns a colour's initial into the
 * same index. What is staged is only met once frames pass, so an advance has to come between
 * staging and asserting.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class GravityRunTests
{
    private const string Course = "RunMap1";

    public static TheoryData<string> Courses => [.. PartySceneNames.RunMaps];

    /// <summary>
    /// The sorted points must be exactly 0, 1, 2 and 3, so a tie fails as well as a round that
    /// never ends. The runners and the finish are read before PlayOut, because playing a cup round
    /// out can leave its scene.
    /// </summary>
    [Theory]
    [MemberData(nameof(Courses))]
    public void ThePilotAndMostBotsFinishEveryCourse(string course)
    {
        var play = PartyRounds.Start(course, cup: true);
        var (runners, finish) = (Runners(play), play.Round<RunGameController>().Course.FinishX);

        Assert.Equal([0, 1, 2, 3], play.PlayOut(60).Points.Order());
        // A runner counts as home from one unit before the finish. Red must be among them, and at
        // most one bot may be missing.
        var home = runners.FindAll(runner => runner.Entity.Position.X > finish - 1);
        Assert.Contains(runners[Seat.Red], home);
        Assert.InRange(home.Count, 3, 4);
    }

    [Fact]
    public void ATapFlipsARunnerOnlyFromTheGroundAlsoAfterBrushingAnother()
    {
        var play = PartyRounds.Start(Course, people: 2).Wait(0.1f);
        var (red, blue) = (Runners(play)[Seat.Red], Runners(play)[Seat.Blue]);
        // Blue is put right beside Red for three frames and then taken two units away, so that the
        // end of that contact comes before the taps. Red must still count as standing on the
        // ground afterwards.
        blue.rb.Teleport(red.Entity.Position2D - (Vector2.UnitX * 0.51f));
        play.Frames(3);
        blue.rb.Teleport(red.Entity.Position2D - (Vector2.UnitX * 2));

        // The first tap flips Red, and 0.3 seconds later it is still between floor and ceiling.
        // The second tap must be ignored there: if it were obeyed, IsFlipped would be false again
        // and Red would not come to rest at 1.5.
        play.Wait(0.5f).Press(Key.W).Wait(0.3f);
        Assert.Equal((true, false), (red.IsFlipped, red.IsGrounded));
        play.Press(Key.W).Wait(0.5f);
        Assert.Equal((true, true), (red.IsFlipped, red.IsGrounded));
        Assert.Equal(1.5f, red.Entity.Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public void TwoBoostsAtOnceThrowARunnerForwardAndGiveItsGravityBack()
    {
        var play = PartyRounds.Start(Course, people: 2).UntilPlay();
        var red = Runners(play)[Seat.Red];
        red.rb.Teleport(new Vector2(10, -1.5f));
        // The areas are half a unit apart, so Red meets the second while the boost from the first
        // is still running. Overlapping boosts must not leave the runner with the wrong gravity
        // scale at the end.
        play.Scene.Add(Area(RunTags.SpeedUp, new Vector2(11, -1.5f)), Area(RunTags.SpeedUp, new Vector2(11.5f, -1.5f)));

        // The tap falls within the boost and must not flip Red, which is why IsFlipped is expected
        // to be false below.
        play.Until(() => red.IsSpeedUp, 1).Press(Key.W).Until(() => !red.IsSpeedUp, 0.4f).Wait(0.3f);
        Assert.InRange(red.Entity.Position.X, 14, 17);
        Assert.Equal((false, PlayerScript.GravityScale), (red.IsFlipped, red.rb.GravityScale));
    }

    /// <summary>In the events, a capital finishes and a small letter goes out; those in one word do so together.</summary>
    [Theory]
    [InlineData(4, true, "g R y B", "R", new[] { 3, 2, 0, 1 })]
    [InlineData(4, true, "y r g", "B", new[] { 1, 3, 2, 0 })]
    [InlineData(3, true, "r g", "B", new[] { 0, 3, 1, 0 })]
    [InlineData(2, true, "B R", "B", new[] { 2, 3, 0, 0 })]
    [InlineData(4, true, "b y rg", "", new[] { 2, 0, 2, 1 })]
    [InlineData(3, false, "G", "G", null)]
    [InlineData(3, false, "RB", "", null)]
    [InlineData(2, false, "rb", "", null)]
    public void ARoundEndsWithItsLastEvent(int people, bool cup, string events, string winners, int[]? points)
    {
        // Points are listed in the order red, blue, green, yellow. In "g R y B" green goes out
        // first for 0 and yellow next for 1, while red finishes first for 3 and blue second for 2.
        // In "b y rg" the last two go out together, so both get 2 and nobody wins.
        var play = PartyRounds.Start(Course, people, cup: cup).UntilPlay();
        foreach (var together in events.Split(' '))
        {
            // Checked before each group, so the round must outlast all events but the last.
            Assert.False(play.Round().IsGameOver);
            foreach (var initial in together)
            {
                // Two areas for each, since a runner must be counted once however many it meets.
                var place = Runners(play)[SeatOf(initial)].Entity.Position2D;
                // The two tags are easily confused: FinishLine brings a runner home, while Finish
                // puts it out.
                var tag = char.IsUpper(initial) ? RunTags.FinishLine : RunTags.Finish;
                play.Scene.Add(Area(tag, place), Area(tag, place));
            }

            play.Frames(2);
        }

        var result = play.PlayOut(0.1f);
        Assert.Equal(winners.Select(SeatOf), result.Winners);
        // Rounds outside a cup give null here, and only their winners are compared.
        if (points is not null)
        {
            Assert.Equal(points, result.Points);
        }
    }

    [Fact]
    public void ARunnerLeftStandingAfterTheFirstFinishCannotHoldUpACup()
    {
        // Red gets no input after Blue's finish, yet the round must end within eight seconds. Red
        // then scores 0, not the 2 that a second finisher gets.
        var play = PartyRounds.Start(Course, people: 2, cup: true).Wait(2);
        var round = play.Round<RunGameController>();
        Assert.Equal([3.5f, 3], round.FP.Select(layer => layer.Speed));
        Runners(play)[Seat.Blue].rb.Teleport(new Vector2(round.Course.FinishX, 0));
        // Taken just after the first finish and compared again at the end, so the view must stand
        // still in between.
        var view = play.Frames(2).Round().Entity.Position;

        play.Until(() => round.IsGameOver, 8);
        Assert.Equal([0, 3, 0, 0], round.Result!.Points);
        Assert.Equal(view, round.Entity.Position);
        Assert.Equal([-0.5f, 0], round.FP.Select(layer => layer.Speed));
    }

    /// <summary>On a strip of its own far below the course: a gap in the floor ahead, or something in the bot's way.</summary>
    [Theory]
    [InlineData(RunTags.Ground3, null, true)]
    [InlineData(RunTags.Ground, null, false)]
    [InlineData(RunTags.Ground, "", true)]
    [InlineData(RunTags.Ground, RunTags.Hazard, false)]
    public void ABotFlipsForAGapAcrossFromAGratingAndRunsThroughWhatIsTaggedHazard(string ceiling, string? ahead, bool flips)
    {
        const float floorY = -40;
        var play = PartyRounds.Start(Course).UntilPlay();
        var bot = Runners(play)[Seat.Blue];
        var x = bot.Entity.Position.X;
        // With nothing ahead, the floor stops at x + 4 and resumes at x + 9, which leaves a gap of
        // five units. Otherwise the first slab runs on to x + 30 and the obstacle is the only
        // reason to flip. Floor and ceiling centres are four apart and each slab is one thick, so
        // three units are free between them.
        play.Scene.Add(
            Slab(RunTags.Ground, x - 2, ahead is null ? x + 4 : x + 30, floorY),
            Slab(RunTags.Ground, x + 9, x + 30, floorY),
            Slab(ceiling, x - 2, x + 30, floorY + 4));
        if (ahead is not null)
        {
            play.Scene.Add(new Entity().Tagged(ahead).OnLayer(RunLayers.Signs).At(x + 3.5f, floorY + 1).With(new Box2D(0.3f, 0.3f)));
        }

        bot.rb.Teleport(new Vector2(x, floorY + 1));
        var flipped = false;
        for (var frame = 0; frame < Clock.FramesIn(2); frame++)
        {
            // The right side of |= is evaluated even when flipped is already true, so each pass
            // advances one frame. A flip is remembered although the bot may have turned back by
            // the end.
            flipped |= play.Frames(1).Game is not null && bot.IsFlipped;
        }

        Assert.Equal(flips, flipped);
    }

    /// <summary>
    /// The box is centred between its ends and one unit thick, so its upper face lies 0.5 above y.
    /// From 9 to 30, for example, gives a centre of 19.5 and a width of 21.
    /// </summary>
    private static Entity Slab(string tag, float from, float to, float y) =>
        new Entity(tag).Tagged(tag).At((from + to) / 2, y).With(new Box2D(to - from, 1));

    private static int SeatOf(char initial) => "RBGY".IndexOf(char.ToUpperInvariant(initial));

    private static List<PlayerScript> Runners(Driver play) => [.. play.Round().ActivePlayers.Cast<PlayerScript>()];

    /// <summary>
    /// As a trigger it reports a runner without pushing it, and its tiny radius keeps it from
    /// reaching a neighbour.
    /// </summary>
    private static Entity Area(string tag, Vector2 place) =>
        new Entity(tag).Tagged(tag).At(place).With(new Circle2D(0.02f) { IsTrigger = true });
}
