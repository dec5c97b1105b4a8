/*
 * Tests the party race from the lap counter alone up to whole races on each track. Staged races do
 * not drive: DriveLaps has Visit drop a car into the checkpoints and the finish in turn, which
 * makes the order of laps exact. Full races use PlayOut and check that cars keep moving, that
 * either side can win and that a knockout leaves one car. Setting GameMode to 1 before the start
 * selects the knockout.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class PartyRaceTests
{
    private const string Track = "RaceMap1";
    private const string Lap = "Track1 Track2 Track3 Finish";

    public static TheoryData<string> Tracks => [.. PartySceneNames.RaceMaps];

    /// <summary>
    /// Track1 has to come first, while Track2 and Track3 may follow in either order. The second
    /// Finish of a pair adds nothing. A Finish that comes too early discards the checkpoints passed
    /// so far, so in the last case Track3 and another Finish make no lap.
    /// </summary>
    [Theory]
    [InlineData(Lap, 1)]
    [InlineData("Track1 Track3 Track2 Finish Finish", 1)]
    [InlineData("Track2 Track3 Finish", 0)]
    [InlineData("Track3 Track2 Track1 Finish", 0)]
    [InlineData("Track1 Track2 Finish Track3 Finish", 0)]
    public void ALapNeedsEveryCheckpointWithTheFirstOneFirst(string areas, int laps)
    {
        var counter = new LapCounter();
        // Enter returns true when an area completes a lap, so Count feeds in the areas in order
        // and totals the laps on the way.
        Assert.Equal(laps, areas.Split(' ').Count(counter.Enter));
        Assert.Equal(laps, counter.Laps);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void EveryCarLapsEveryTrackWithoutSticking(string track)
    {
        var play = PartyRounds.Start(track, cup: true);
        var cars = Cars(play);
        var (crawling, longest) = (new int[cars.Count], 0);
        // For each car this counts the advances in a row at a speed below 1 while it is allowed to
        // move. Any faster moment sets its count back to 0, and longest keeps the highest count of
        // any car. The limit below is one second's worth of frames.
        play.Advanced += () => cars.ForEach(car =>
            longest = Math.Max(longest, crawling[car.Seat.Index] = car is { IsSMove: true, MoveSpeed: < 1 } ? crawling[car.Seat.Index] + 1 : 0));

        Assert.Equal([0, 1, 2, 3], play.PlayOut(90).Points.Order());
        Assert.All(cars, car => Assert.Equal(3, car.Laps));
        Assert.InRange(longest, 0, Clock.FramesPerSecond);
    }

    [Fact]
    public void TheFirstCarHomeStopsARaceOutsideACup()
    {
        var play = PartyRounds.Start(Track, people: 2).UntilPlay();
        Assert.Contains("0/3", play.Texts);
        // Blue completes its third lap and Red has one, so the race must end although Red is not
        // home. Red's lap is what puts 1/3 on the screen.
        DriveLaps(play, "BRBB");

        Assert.Equal([Seat.Blue], play.PlayOut(1).Winners);
        Assert.DoesNotContain(Cars(play), car => car.IsSMove);
        Assert.Contains("1/3", play.Texts);
        play.Wait(0.5f).Tap("MainMenuButton").UntilButton("RaceMap6", 2);
    }

    [Fact]
    public void APersonsCarShowsItsDrivingClipWhileItsStickIsHeldAndABotsRunsOnAfterTheRace()
    {
        var play = PartyRounds.Start(Track).UntilPlay();
        var (person, bot) = (Cars(play)[Seat.Red], Cars(play)[Seat.Blue]);
        // The key is held through the feed, because Press would have let it go before the clip is
        // checked.
        play.Feed.KeyDown(Key.D);
        play.Frames(2);
        Assert.Equal((RaceVehicle.DrivingClip, RaceVehicle.DrivingClip), (person.Parts.Anim.Current, bot.Parts.Anim.Current));

        play.Feed.KeyUp(Key.D);
        play.Frames(2);
        Assert.Null(person.Parts.Anim.Current);

        DriveLaps(play, "BBB").Frames(2);
        Assert.True(play.Round().IsGameOver);
        Assert.Equal(RaceVehicle.DrivingClip, play.Wait(1).Scene.Find<AIcarScript>()!.Parts.Anim.Current);
    }

    /// <summary>
    /// Without knockout, places are given by the third lap. With it, the car left behind goes out
    /// once the others still racing are a lap ahead. In "RBYYBB" the first three laps put green out
    /// for 0, the next two put red out for 1, and blue's third puts yellow out for 2 and leaves
    /// blue with 3.
    /// </summary>
    [Theory]
    [InlineData(2, false, "BBBRRR", new[] { 0, 3, 0, 0 })]
    [InlineData(3, false, "GGGRRRBBB", new[] { 2, 0, 3, 0 })]
    [InlineData(2, true, "B", new[] { 0, 3, 0, 0 })]
    [InlineData(3, true, "GRR", new[] { 3, 0, 2, 0 })]
    [InlineData(4, true, "RBYYBB", new[] { 1, 3, 0, 2 })]
    [InlineData(4, true, "RRBYBB", new[] { 2, 3, 0, 1 })]
    public void ACupRaceEndsWithItsLastLapAndScoresByPlace(int people, bool knockout, string laps, int[] points)
    {
        var play = PartyRounds.Start(Track, people, cup: true, before: app => app.Match.GameMode = knockout ? 1 : 0).UntilPlay();
        // One lap short of the end the race must still be running, so the last letter alone
        // decides it.
        Assert.False(DriveLaps(play, laps[..^1]).Round().IsGameOver);
        Assert.Equal(points, DriveLaps(play, laps[^1..]).PlayOut(1).Points);
    }

    [Fact]
    public void CrossingTheLineToAndFroKnocksNobodyOut()
    {
        var play = DriveLaps(PartyRounds.Start(Track, people: 3, before: app => app.Match.GameMode = 1).UntilPlay(), "R");
        // No checkpoint lies between these crossings, so they must not count as laps, and three
        // cars must remain.
        Visit(play, Cars(play)[Seat.Red], "Finish Finish Finish");
        Assert.DoesNotContain(Cars(play), car => car.IsDestroyed);
    }

    /// <summary>
    /// The distinct outcomes over four seeds must be both false and true, so Red wins at least one
    /// race and loses at least one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void PeopleAndBotsBothWinOnEveryTrack(string track) => Assert.Equal([false, true], Enumerable.Range(1, 4)
        .Select(seed => PartyRounds.Start(track, seed: seed).PlayOut(90).Winners.Contains(Seat.Red)).Distinct().Order());

    [Fact]
    public void AKnockoutAgainstBotsLeavesOneCar()
    {
        var play = PartyRounds.Start(Track, before: app => app.Match.GameMode = 1);
        var winner = Assert.Single(play.PlayOut(90).Winners);
        var left = Assert.Single(Cars(play), car => !car.IsDestroyed);
        Assert.Equal((winner, 3), (left.Seat.Index, left.Laps));
    }

    [Fact]
    public void ABotStuckOnItsWayToTheFirstWaypointIsSetBackRoundTheLoop()
    {
        var play = PartyRounds.Start(Track, people: 3, bots: true);
        var bot = (AIcarScript)Cars(play)[Seat.Yellow];
        // The block stands between the bot and its first waypoint before play begins, so the bot
        // never gets there by itself.
        bot.Parts.Body.Teleport(bot.nodes[0] - (Vector2.UnitX * 1.3f));
        play.Scene.Add(new Entity("Block").At(bot.nodes[0] - (Vector2.UnitX * 0.8f)).With(new Box2D(0.2f, 2)));

        play.UntilPlay().Wait(2.4f);
        Assert.Equal(0, bot.curnode);
        play.Until(() => bot.curnode != 0, 0.5f);
        // Going back two waypoints from index 0 wraps round to the end of the list: with ten nodes
        // the bot would be set on index 8.
        Assert.Equal((bot.nodes.Count - 2, bot.nodes[^2]), (bot.curnode, bot.Entity.Position2D));
    }

    [Fact]
    public void ABoostPadThrowsACarPastItsTopSpeedAndItsFlashEnds()
    {
        var play = PartyRounds.Start(Track, people: 2).UntilPlay();
        var car = Cars(play)[Seat.Red];
        car.Parts.Body.Teleport(play.Scene.FindTagged(RaceTags.SpeedUp)!.Position2D - (Vector2.UnitX * 2));
        play.Feed.KeyDown(Key.D);

        // The key stays down throughout, so the later drop in speed comes from the end of the
        // boost and not from letting go.
        play.Until(() => car.IsBonus, 2).Wait(0.2f);
        Assert.InRange(car.MoveSpeed, 4.5f, 8);
        play.Wait(0.5f);
        Assert.InRange(car.MoveSpeed, 0, 3.3f);
        Assert.All(car.Entity.Below<Sprite>(), sprite => Assert.Equal(0, sprite.Glow));
    }

    private static List<RaceVehicle> Cars(Driver play) => [.. play.Round().ActivePlayers.Cast<RaceVehicle>()];

    /// <summary>Takes a car round once for each initial of a colour.</summary>
    private static Driver DriveLaps(Driver play, string initials)
    {
        foreach (var initial in initials)
        {
            // Only capitals are found. A small letter would give -1 and make the list access
            // throw.
            Visit(play, Cars(play)["RBGY".IndexOf(initial)], Lap);
        }

        return play;
    }

    /// <summary>Drops a car into each area in turn, and parks it again after each.</summary>
    private static void Visit(Driver play, RaceVehicle car, string areas)
    {
        var parked = car.Entity.Position2D;
        // The parking place is put after each area, so naming the same area twice makes the car
        // leave and enter it again. A full lap is eight moves of two frames each.
        foreach (var place in areas.Split(' ').SelectMany(tag => new[] { play.Scene.FindTagged(tag)!.Position2D, parked }))
        {
            car.Parts.Body.Teleport(place);
            play.Frames(2);
        }
    }
}
