/*
 * Plays the bomb game through a test driver and checks its waves, blasts, bots and ending.
 * PartyRounds.Start gives the driver; a test then moves time on with Until, Wait or Frames and
 * reads the round controller between steps. HazartCount counts the waves so far, and Names lists
 * the players put out, in order. Two tests that follow the waves switch off the players'
 * collisions, so that a blast cannot end the round early.
 */
using Gambolia.Desktop;
using Gambolia.Party;

namespace Gambolia.Tests;

public class BombTests
{
    private const string Bomb = PartySceneNames.Bomb;

    [Fact]
    public void EverySeatingReachesTheStandings() => PartyRounds.PlayEverySeating(Bomb);

    [Fact]
    public void BotsRunToSafetyInsideTheYardUntilTheFuseIsTooShort()
    {
        var driver = PartyRounds.Start(Bomb);
        var round = driver.Round<BombGameController>();
        var yard = Rect.Around(Vector2.Zero, new Vector2(12.5f, 7.5f));
        // The check runs at each advance of the driver, not just at the end; a player who no
        // longer exists is passed over.
        driver.Advanced += () =>
            Assert.All(round.ActivePlayers, player => Assert.True(!player.Exists() || yard.Contains(player.Entity.Position2D)));

        driver.Until(() => round.HazartCount == 5, 30);
        Assert.Equal(["PlayerRed"], round.Names);

        driver.Until(() => round.IsGameOver, 150);
        var waves = round.HazartCount;
        driver.Wait(5);
        Assert.Equal(waves, round.HazartCount);
    }

    [Fact]
    public void EitherSideCanWin()
    {
        // The query is lazy: seeds are played one by one until both a Red win and a win without
        // Red in front have turned up. Draws count for neither.
        var outcomes = Enumerable.Range(1, 10).Select(seed => PartyRounds.Start(Bomb, seed: seed).PlayOut())
            .Where(result => !result.IsDraw).Select(result => result.Winners[0] == Seat.Red);
        Assert.Equal(2, outcomes.Distinct().Take(2).Count());
    }

    [Fact]
    public void TheShuffledWavesRepeatOnFusesThatShrinkToAFloor()
    {
        var driver = PartyRounds.Start(Bomb, people: 2);
        var round = driver.Round<BombGameController>();
        round.ActivePlayers.ToList().ForEach(player => player.Entity.Need<Body2D>().Collides = false);
        var (count, waves) = (round.Hazards.Count, new List<(string Pattern, float Fuse)>());
        // Collects 2 × count + 1 waves: the fixed opening one, then two passes through the
        // shuffled patterns. With 8 patterns that is 17 waves, the passes being 1 to 8 and 9 to
        // 16.
        while (waves.Count <= 2 * count)
        {
            driver.Until(() => round.HazartCount > waves.Count, 5);
            waves.Add((round.Wave!.Entity.Name, round.Wave.MyLifeTime));
            Assert.Contains(round.Wave.Entity.Below<Entity>(), part => part.Layer == SensorMark.Layer);
        }

        var patterns = waves.ConvertAll(wave => wave.Pattern);
        Assert.True(count >= 8);
        Assert.Equal(round.hazard0().Entity.Name, patterns[0]);
        Assert.Equal(round.Hazards.Select(group => group().Entity.Name).Order(), patterns[1..(count + 1)].Order());
        Assert.Equal(patterns[1..(count + 1)], patterns[(count + 1)..]);
        Assert.Equal(2.85f, waves[0].Fuse, 0.001f);
        // Nine waves after 2.85 s the fuse is 1.35 s shorter, which is 0.15 s a wave; the last
        // wave must sit exactly on the floor.
        Assert.Equal(1.5f, waves[9].Fuse, 0.001f);
        Assert.Equal(BombGameController.ShortestFuse, waves[^1].Fuse);
    }

    [Fact]
    public void AWaveOfBombsBlastsOverTheMusic()
    {
        var driver = PartyRounds.Start(Bomb, people: 2);
        var recorder = new Recorder(driver);
        var round = driver.Round<BombGameController>();
        round.ActivePlayers.ToList().ForEach(player => player.Entity.Need<Body2D>().Collides = false);
        driver.Until(() => round.HazartCount == 1, 5);
        var armed = recorder.Samples.Count;
        // The extra 0.3 s leaves room for the 0.2 s of blast measured below. The music is taken
        // from the first second after arming, well before the 2.85 s fuse runs out.
        driver.Wait(round.Wave!.MyLifeTime + 0.3f);

        var music = Loudness(recorder.Samples.Skip(armed).Take(Mixer.SampleRate));
        var blast = Loudness(recorder.Samples.Skip(armed + (int)(round.Wave.MyLifeTime * Mixer.SampleRate)).Take(Mixer.SampleRate / 5));
        // A ratio of √2 between RMS levels is about 3 dB.
        Assert.True(blast > music * Math.Sqrt(2), $"The blast is {20 * Math.Log10(blast / music):F1} dB over the music.");
    }

    // In the first wave the square about (−2.5, −2.5) is safe, and the whole middle row is not.
    [Theory]
    [InlineData(-2.5f, -1.45f, true)]
    [InlineData(-2.5f, -1.15f, false)]
    [InlineData(-1.25f, 0, false)]
    [InlineData(-5.84f, -3.34f, false)]
    public void ABlastTakesItsWholeSquareAndNoMore(float x, float y, bool survives)
    {
        var driver = PartyRounds.Start(Bomb, people: 3);
        var round = driver.Round<BombGameController>();
        round.ActivePlayers[Seat.Red].Entity.Position2D = new Vector2(x, y);

        // The first fuse lasts 2.85 s, so at 2.8 s nobody may be out yet; 0.8 s later the blast
        // has come.
        driver.Until(() => round.HazartCount == 1, 3).Wait(2.8f);
        Assert.Empty(round.Names);

        driver.Wait(0.8f);
        Assert.Equal(survives ? [] : ["PlayerRed"], round.Names);
    }

    [Fact]
    public void OneHitInTheFrameInWhichTheLastOtherIsGoneWinsWithItsPlateUncrossed()
    {
        var driver = PartyRounds.Start(Bomb, people: 2).UntilPlay();
        var round = driver.Round<BombGameController>();
        var (red, blue) = (round.ActivePlayers[Seat.Red].Entity, round.ActivePlayers[Seat.Blue].Entity);

        Blast(red.Position2D);
        driver.Frames(1);
        Assert.Equal(["PlayerRed"], round.Names);
        Assert.False(round.IsGameOver);

        // Red is already out but the round has not ended yet, so Blue is hit in the very frame
        // that settles it. Blue stands in Names and still wins.
        Blast(blue.Position2D);
        driver.Frames(1);
        Assert.Equal(["PlayerRed", "PlayerBlue"], round.Names);
        Assert.Equal([Seat.Blue], round.Result!.Winners);
        Assert.Equal((true, false), (Plate(Seat.Red), Plate(Seat.Blue)));

        void Blast(Vector2 at) => driver.Scene.Add(new Entity("Blast").Tagged(PartyTags.Box).At(at).With(new Circle2D(0.3f) { IsTrigger = true }));
        bool Plate(int seat) => round.Frame.CornerOf(round.Frame.Seats[seat])!.Plate.Active;
    }

    [Fact]
    public void CrossingThePlateSetsTheCartGoing()
    {
        var driver = PartyRounds.Start(Bomb, people: 2).UntilPlay();
        var cart = driver.Scene.Find<HazardTrigger>()!.MS;
        Assert.False(cart.IsMove);

        driver.Round().ActivePlayers[Seat.Red].Entity.Position2D = Vector2.Zero;

        driver.Until(() => cart.IsMove, 0.1f);
    }

    private static double Loudness(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
