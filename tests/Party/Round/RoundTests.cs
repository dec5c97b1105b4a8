/*
 * Plays real party scenes through a Driver and checks the rules that rounds share: seating, the
 * clock, input by key and finger, and a single end. Most tests open a scene with
 * PartyRounds.Start, feed input and let frames pass before looking, because input takes effect
 * only when the game advances. The last test builds its own small scene with LastOneLeft and
 * drives an App directly, so that it can end the round by hand and count host calls.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class RoundTests
{
    [Theory]
    [InlineData(1, false, "PBBB")]
    [InlineData(2, false, "PP")]
    [InlineData(2, true, "PPBB")]
    [InlineData(3, false, "PPP")]
    [InlineData(3, true, "PPPB")]
    [InlineData(4, true, "PPPP")]
    [InlineData(5, true, "")]
    public void PeopleAreSeatedBeforeBots(int people, bool bots, string expected)
    {
        var driver = PartyRounds.Start(PartySceneNames.Chicken, people, bots);
        // One person is joined by three bots even with the flag off, and a request for five people
        // seats nobody. Bots get a finish-tagged object like people do, but no stick.
        Assert.Equal(expected, string.Concat(driver.Round().ActivePlayers.Select(player => player.IsAIPlayer ? 'B' : 'P')));
        Assert.Equal(expected.Length, driver.Scene.AllTagged(PartyTags.Finish).Count);
        Assert.Equal(expected.Count(kind => kind == 'P'), driver.Scene.All<Stick>().Count);
    }

    [Fact]
    public void TheClockCountsEverySecondDownToADrawAndWarnsOnce()
    {
        var driver = PartyRounds.Start(PartySceneNames.Bank, people: 2, cup: true);
        var (round, warnings) = (driver.Round<BankgameController>(), 0);
        var clock = round.Frame.Clock.Below<Label>().Single();
        // The opening state is recorded by hand, since the handler added next sees only the frames
        // that follow.
        List<(float Time, string Text)> frames = [(round.time, clock.Text)];
        driver.Advanced += () => frames.Add((round.time, clock.Text));
        driver.Game.Audio.Played += sound => warnings += sound == RoundSounds.TimerSound ? 1 : 0;

        // The wait after the end keeps recording, so a clock that ran on or a second warning would
        // be caught.
        driver.Until(() => round.IsGameOver, 87).Wait(2);

        // Whole seconds cut down: "01 : 25" only before play, "00 : 00" for the last second.
        Assert.Equal(Enumerable.Range(0, 86).Reverse().Select(Clock), frames.Select(frame => frame.Text).Distinct());
        Assert.All(frames, frame => Assert.Equal(Clock((int)MathF.Floor(frame.Time)), frame.Text));
        Assert.Equal(1, warnings);
        Assert.Contains("平局", driver.Texts);
        // The cup start put a leftover in all four seats, so the zeros show that the draw
        // overwrote them, including the two seats without a player.
        Assert.Equal([0, 0, 0, 0], Enumerable.Range(0, 4).Select(driver.Game.Match.NewCount));

        static string Clock(int seconds) => $"{TimeSpan.FromSeconds(seconds):mm' : 'ss}";
    }

    [Fact]
    public void TwoPeopleWalkAtOnceButOnlyDuringPlay()
    {
        var driver = PartyRounds.Start(PartySceneNames.Chicken, people: 2);
        var round = driver.Round<ChickenGameController>();
        var (red, blue) = (round.ActivePlayers[0].Entity, round.ActivePlayers[1].Entity);
        var start = (Red: red.Position2D, Blue: blue.Position2D);
        // Both keys go down before play and stay down to the end of the test. The first second
        // therefore proves that held input is ignored until play starts.
        driver.Feed.KeyDown(Key.A);
        driver.Feed.KeyDown(Key.Up);

        driver.Wait(1);
        Assert.Equal(start, (red.Position2D, blue.Position2D));

        // In 0.4 s a walker covers about 1 unit, Red to the left and Blue upwards. The tolerance
        // of 0.15 allows for the frame on which play begins.
        driver.UntilPlay().Wait(0.4f);
        Assert.True(Vector2.Distance(start.Red - Vector2.UnitX, red.Position2D) < 0.15f);
        Assert.True(Vector2.Distance(start.Blue + Vector2.UnitY, blue.Position2D) < 0.15f);

        // Setting the time to zero ends the round through its own clock. Two frames let that take
        // effect before the resting place is read, and the key still held must not move Red
        // afterwards.
        round.time = 0;
        driver.Frames(2);
        var end = red.Position2D;
        driver.Wait(0.5f);
        Assert.Equal(end, red.Position2D);
    }

    [Fact]
    public void AFingerOnASeatsStickOrButtonPlaysThatSeat()
    {
        var driver = PartyRounds.Start(PartySceneNames.Chicken, people: 2).UntilPlay();
        var round = driver.Round();
        var (red, blue) = (round.ActivePlayers[Seat.Red].Entity, round.ActivePlayers[Seat.Blue].Entity);
        var start = (Red: red.Position2D, Blue: blue.Position2D);
        var stick = round.Frame.StickOf(round.Frame.Seats[Seat.Blue])!;
        var centre = stick.Position.XY;
        // The finger has to land on the stick before it moves. A pull of one full radius to the
        // left then counts as Blue's input alone, so Red must not stir.
        driver.Feed.FingerDown(InputFeed.Mouse + 1, centre);
        driver.Feed.FingerMove(InputFeed.Mouse + 1, centre - new Vector2(stick.Radius, 0));
        driver.Wait(0.5f);
        driver.Feed.FingerUp(InputFeed.Mouse + 1);

        Assert.InRange(start.Blue.X - blue.Position2D.X, 0.3f, 1);
        Assert.InRange(MathF.Abs(start.Blue.Y - blue.Position2D.Y), 0, 0.05f);
        Assert.Equal(start.Red, red.Position2D);

        var sumo = PartyRounds.Start(PartySceneNames.Sumo, people: 2).UntilPlay();
        var button = sumo.Round().Frame.ButtonOf(sumo.Round().Frame.Seats[Seat.Blue])!;
        var wrestler = (SumoPlayer)sumo.Round().ActivePlayers[Seat.Blue];
        sumo.Feed.FingerDown(InputFeed.Mouse + 1, button.Position.XY);
        // Charging lasts as long as the finger is down, so frames have to pass after the press and
        // again after the release before the state is read.
        sumo.Frames(3);
        Assert.True(wrestler.IsCharging);
        Assert.False(((SumoPlayer)sumo.Round().ActivePlayers[Seat.Red]).IsCharging);
        sumo.Feed.FingerUp(InputFeed.Mouse + 1);
        sumo.Frames(2);
        Assert.False(wrestler.IsCharging);
    }

    [Fact]
    public void APlayerGoesOutOnceAndTheRoundEndsOnce()
    {
        var host = new ScriptedHost();
        var scene = PartyEntry.Scene("Ring", scene =>
        {
            var frame = new RoundFrame(scene, new RoundSetup(Kit.Tunes.Hub, "") { Controls = SeatControls.Buttons });
            frame.Camera.Add(new LastOneLeft { Frame = frame });
            // No stick and a speed of 0 keep the figures in their corners, so they leave the round
            // only when the test removes them.
            frame.SeatPlayers(seat => Figure.Walker(seat).At(seat.Corner).With(new StickWalker { Seat = seat, Stick = null, MoveSpeed = 0 }));
        });
        var app = new App(new AppSetup { Scenes = new SceneCatalog([scene]), Host = host, StopOnFault = true });
        app.Match.IsCups = true;
        app.Start(scene.Name);
        var round = app.Scene.Find<LastOneLeft>()!;
        Run(1.5f);

        Assert.True(round.AddName("PlayerGreen"));
        Assert.False(round.AddName("PlayerGreen"));
        // Green, Red and Yellow fall for 0, 1 and 2 points. That leaves Blue alone with 3 and ends
        // the round, so destroying Blue afterwards changes nothing. Green was already named above
        // and must still rank just once, or Red would score more.
        foreach (var seat in (int[])[Seat.Green, Seat.Red, Seat.Yellow, Seat.Blue])
        {
            round.ActivePlayers[seat].Entity.Destroy();
            Run(0.1f);
        }

        // A draw would write zeros to the seats, so the unchanged counts and the single ad call
        // show that a second end is ignored.
        round.EndAgain();
        Assert.Equal([1, 3, 0, 2], Enumerable.Range(0, 4).Select(app.Match.NewCount));
        Assert.Single(host.Methods, "show_Inter_Ad");

        void Run(float seconds)
        {
            // Seconds are turned into a whole number of frames, and the app advances one frame at
            // a time.
            for (var i = 0; i < Clock.FramesIn(seconds); i++)
            {
                app.Advance();
            }
        }
    }

    /// <summary>
    /// Gives the test a direct way to call EndRound again; the rest of the behaviour is that of
    /// EliminationRound.
    /// </summary>
    private sealed class LastOneLeft : EliminationRound
    {
        public void EndAgain() => EndRound(RoundResult.Draw);
    }
}
