/*
 * Checks the ninja fights: control, damage, boxes with rockets, and whole rounds between bots.
 * Short tests fetch a seat's NinjaScript through Fighter, stage a touch or a key press and look at
 * the result after a short wait. The long tests repeat a round over the shared Seeds, since a
 * single seed could hide a bad outcome or favour one side.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public class NinjaTests
{
    private const string Ninja = PartySceneNames.Ninja;

    private static readonly int[] Seeds = [.. Enumerable.Range(1, 10)];

    [Fact]
    public void APersonHangsStillUntilOneKeyIsPressedAfterTheStart()
    {
        var driver = PartyRounds.Start(Ninja, people: 2);
        var (red, blue) = (Fighter(driver, Seat.Red), Fighter(driver, Seat.Blue));
        var (redStart, blueStart) = (red.Head.Position, blue.Head.Position);

        // This press ends before play begins and must have no effect, even a second into the
        // round. The same press afterwards has to move Red left, and Blue must stay where it was.
        driver.Press(Key.A, 0.5f).UntilPlay().Wait(1);
        Assert.InRange(Vector3.Distance(redStart, red.Head.Position), 0, 0.01f);

        driver.Press(Key.A, 0.5f);
        Assert.InRange(redStart.X - red.Head.Position.X, 0.5f, 3);
        Assert.InRange(Vector3.Distance(blueStart, blue.Head.Position), 0, 0.01f);
    }

    /// <summary>
    /// The struck fighter is Red. A rival's sword costs the part's damage once and a hazard three
    /// times, while Red's own sword and a rival's mere body cost nothing.
    /// </summary>
    [Theory]
    [InlineData("BlueTeamWeapon", 1)]
    [InlineData(PartyTags.Hazard, 3)]
    [InlineData("RedTeamWeapon", 0)]
    [InlineData("BlueTeam", 0)]
    public void OnlyRivalSwordsAndHazardsHurt(string tag, int timesTheDamage)
    {
        var driver = PartyRounds.Start(Ninja, people: 2).Frames(2);
        var red = Fighter(driver, Seat.Red);
        var part = red.Head.Need<PartScript>();
        // Starting one unit above the head at a speed of 4, the striker arrives within the quarter
        // second waited below.
        var striker = new Body3D { Velocity = new Vector3(0, -4, 0), Mass = 0.2f };
        driver.Scene.Spawn(new Entity().Tagged(tag).With(striker, new Sphere3D(0.1f)), red.Head.Position + Vector3.UnitY);

        driver.Wait(0.25f);
        Assert.Equal(NinjaScript.FullHealth - (part.Damage * timesTheDamage), red.Health);
        Assert.Equal(red.Health / NinjaScript.FullHealth, red.HealthBar.Scale.X);
        Assert.Equal(timesTheDamage > 0, part.WhiteLayer.Active);
        // A striker that hurts is thrown back upwards, so its downward speed must have turned into
        // more than 1 upwards.
        Assert.Equal(timesTheDamage > 0, striker.Velocity.Y > 1);
    }

    [Fact]
    public void BoxesComeEveryThreeAndAHalfSecondsUpToThreeAndOneThatIsTouchedLaunchesOneRocket()
    {
        var driver = PartyRounds.Start(Ninja, people: 2).UntilPlay();
        var round = driver.Round<NinjaGameController>();
        // Hazards are switched off so that nothing but the boxes can launch a rocket or cost
        // health here.
        round.Hazards.Active = false;
        // Each call moves the game on before counting, so the calls depend on their order. A wait
        // of 0 only counts.
        int BoxesAfter(float seconds) => driver.Wait(seconds).Scene.AllTagged(PartyTags.Box).Count;

        // The waits add up to 3.4, 3.6, 7.1, 10.6 and 14.3 seconds. Boxes are due at 3.5, 7 and
        // 10.5, and the one due at 14 must not come because three are already there.
        Assert.Equal([0, 1, 2, 3, 3], new[] { 3.4f, 0.2f, 3.5f, 3.5f, 3.7f }.Select(BoxesAfter));

        // Between head and torso, so that both touch it in one step.
        var red = Fighter(driver, Seat.Red);
        driver.Scene.FindTagged(PartyTags.Box)!.Position = red.TorsoObject.Position;
        driver.Frames(3);
        Assert.Single(driver.Scene.All<HomingRocket>());
        // Points must hold the box places that are still free, which is the full number less the
        // three in use.
        Assert.Equal((3, 3, NinjaArena.BoxPlaces.Count - 3), (BoxesAfter(0), round.RocketBoxCount, round.Points.Count));
        Assert.Equal(NinjaScript.FullHealth, red.Health);
    }

    [Fact]
    public void BotsComeToBlowsAndEndTheRoundWithEveryoneInOnePieceInsideTheCage()
    {
        foreach (var seed in Seeds)
        {
            var driver = PartyRounds.Start(Ninja, seed: seed);
            var (round, fighters) = (driver.Round(), driver.Scene.All<NinjaScript>());
            var (clashes, farthest, longestNeck) = (0, Vector2.Zero, 0f);
            driver.Game.Audio.Played += sound => clashes += NinjaSounds.Clashes.Contains(sound) ? 1 : 0;
            // Sampling at each advance catches a body that leaves the cage or a neck that
            // stretches only for a moment. Fighters that no longer exist are skipped.
            driver.Advanced += () =>
            {
                foreach (var fighter in fighters.Where(fighter => fighter.Exists()))
                {
                    // The maximum is taken for X and Y separately, so the two figures may come
                    // from different bodies and different moments.
                    farthest = fighter.rbArray.Aggregate(farthest, (most, body) => Vector2.Max(most, Vector2.Abs(body.Position.XY)));
                    longestNeck = Math.Max(longestNeck, Vector3.Distance(fighter.Head.Position, fighter.TorsoObject.Position));
                }
            };

            driver.Until(() => round.IsGameOver, 180);
            Assert.True(clashes >= 10, $"Seed {seed} had only {clashes} clashes.");
            Assert.True(farthest is { X: < 8, Y: < 4.5f } && longestNeck < 1, $"Seed {seed}: out to {farthest}, neck {longestNeck}.");
        }
    }

    /// <summary>
    /// Red must win at least one and at most nine of the ten seeds, so neither side may win them
    /// all.
    /// </summary>
    [Fact]
    public void TheAutopilotWinsSomeRoundsAndTheBotsSome() =>
        Assert.InRange(Seeds.Count(seed => PartyRounds.Start(Ninja, seed: seed).PlayOut().Winners.Contains(Seat.Red)), 1, Seeds.Length - 1);

    [Fact]
    public void EverySeatingReachesTheStandings() => PartyRounds.PlayEverySeating(Ninja);

    private static NinjaScript Fighter(Driver driver, int seat) => (NinjaScript)driver.Round().ActivePlayers[seat];
}
