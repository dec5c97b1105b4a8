/*
 * Checks how arena heads steal, bank, chase and steer, by playing rounds through a driver. A test
 * opens a scene, sets up heads, pieces or input, lets frames or time pass, and then compares
 * chains, scores, base size, speed or position. All but the stick test becalm the round first, and
 * the bot test then switches a single bot's control on.
 */
using Gambolia.Arena;

namespace Gambolia.Tests.Arena;

public sealed class ArenaHeadTests
{
    /// <summary>
    /// These are indices into the round's OurPlayers. In the team scene seats 0, 1 and 2 are on one
    /// side and 5 and 6 on the other; in the solo scene any two seats are rivals.
    /// </summary>
    private const int Player = 0;
    private const int Friend = 1;
    private const int OtherFriend = 2;
    private const int Boss = 5;
    private const int Foe = 6;

    [Theory]
    [InlineData(ArenaScenes.Solo, Player, 1, true)]
    [InlineData(ArenaScenes.Solo, 1, Player, true)]
    [InlineData(ArenaScenes.Solo, 1, 2, true)]
    [InlineData(ArenaScenes.Team, Player, Foe, true)]
    [InlineData(ArenaScenes.Team, Boss, Player, true)]
    [InlineData(ArenaScenes.Team, Foe, Friend, true)]
    [InlineData(ArenaScenes.Team, Player, Friend, false)]
    [InlineData(ArenaScenes.Team, Friend, Player, false)]
    [InlineData(ArenaScenes.Team, Friend, OtherFriend, false)]
    [InlineData(ArenaScenes.Team, Foe, Boss, false)]
    public void OnlyRivalsStealAndTheChainClosesTheGap(string scene, int thiefSeat, int victimSeat, bool steals)
    {
        var driver = ArenaPlay.Open(scene).Becalmed();
        var (thief, victim) = (driver.Round.OurPlayers[thiefSeat], driver.Round.OurPlayers[victimSeat]);
        driver.Place(thief, new Vector3(12, 0, -8)).Hand(victim, 3);
        // A copy is needed, because a theft changes the chain and the checks below compare it with
        // its first order.
        var pieces = victim.Chain.BodyParts.ToArray();

        // The chain is held still, so that the thief touches the middle piece alone.
        victim.Chain.Enabled = false;
        pieces[1].Position = thief.Entity.Position;
        driver.Frames(2);

        // Only the middle piece changes hands: the victim keeps the first and third as neighbours,
        // where a cut through the chain would have lost the third as well.
        Assert.Equal(steals ? [pieces[0], pieces[2]] : pieces, victim.Chain.BodyParts);
        Assert.Equal(steals ? [pieces[1]] : [], thief.Chain.BodyParts);
        // A stolen piece takes on the thief's tail picture; between team mates it keeps the
        // victim's.
        Assert.Same((steals ? thief : victim).Face.Skin.Tail, pieces[1].Sprite.Art);
    }

    [Fact]
    public void BankingAtTheOwnBaseAloneScoresGrowsItAndResetsTheSpeed()
    {
        var driver = ArenaPlay.Open(ArenaScenes.Solo).Becalmed();
        var (player, rival) = (driver.Round.Player, driver.Round.OurPlayers[1]);
        var (controller, home) = ((PlayerController)player.Chain, player.Chain.TeamBase.Entity);
        var size = home.Scale.X;
        // The player stops at the rival's base first, with the rival moved away. Still holding
        // four pieces there shows that a foreign base does not bank them.
        driver.Place(rival, new Vector3(20, 0, 10)).Hand(player, 4).Place(player, rival.Chain.TeamBase.Entity.Position);
        Assert.Equal(4, player.Chain.BodyParts.Count);
        // Four pieces raise the speed from 8 to 8.6; banking brings it back to exactly 8.
        Assert.Equal(8.6f, controller.SpeedOfBigCube, 1e-4f);

        driver.Place(player, home.Position);
        Assert.Contains("+4", driver.Texts);
        Assert.Equal(8, controller.SpeedOfBigCube);

        // Neither can the pieces be stolen in their flight, nor can the head take more.
        driver.Place(rival, home.Position).Hand(player, 1, home.Position + new Vector3(6, 0, 0)).Wait(1);
        Assert.Empty(rival.Chain.BodyParts);
        Assert.Empty(player.Chain.BodyParts);
        Assert.Contains("当前分数 : 4", driver.Texts);
        // The base grows by 0.02 for each banked piece, so four give 0.08. Had the piece offered
        // later counted too, the growth would be 0.1 and the score 5.
        Assert.Equal(size + 0.08f, home.Scale.X, 1e-4f);
    }

    [Fact]
    public void TeamMatesWhoBankTogetherBothGrowTheBase()
    {
        var driver = ArenaPlay.Open(ArenaScenes.Team).Becalmed();
        var (player, friend) = (driver.Round.Player, driver.Round.OurPlayers[Friend]);
        var home = player.Chain.TeamBase.Entity;
        var size = home.Scale.X;
        driver.Hand(player, 2).Hand(friend, 3, new Vector3(-9, 0, 0)).Place(player, home.Position).Place(friend, home.Position).Wait(1);
        // The side scores 2 + 3 = 5, while CurrentScore holds only the player's own 2. The base
        // grows for both: 5 × 0.02 = 0.1.
        Assert.Equal((5, 0, 2), (driver.Round.Alliance, driver.Round.Enemy, driver.Round.CurrentScore));
        Assert.Equal(size + 0.1f, home.Scale.X, 1e-4f);
    }

    [Fact]
    public void ABotChasesTheOldestPieceAndBanksAfterItsThirdChaseEvenIfThatEndsInsideItsBase()
    {
        var driver = ArenaPlay.Open(ArenaScenes.Solo).Becalmed();
        var bot = driver.Round.OurPlayers[3];
        var (control, home) = ((QuibAiControl)bot.Chain, bot.Chain.TeamBase.Entity.Position);
        // Leaves this bot's control as the only one enabled, so that no other bot goes after the
        // pieces.
        driver.Scene.All<QuibAiControl>().ForEach(other => other.Enabled = other == control);
        driver.Place(bot, home);
        control.ReachBase();
        control.agent.Enabled = true;
        // The first piece lies 4 from the base and the second only 3, so targeting the first
        // proves that age counts and not distance.
        Vector3[] offsets = [new(4, 0, 0), new(-3, 0, 0), new(0, 0, 4)];
        var pieces = Array.ConvertAll(offsets, offset => driver.Scene.Spawn(Props.Piece(driver.Game.EffectRandom), home + offset));

        driver.Frames(1);
        Assert.Same(pieces[0], control.Target);
        driver.Until(() => bot.Face.MyTailSaved == 3, 4);
        // The flag must be cleared even though the bot was already inside its base when it turned
        // to banking; otherwise it would stay on its way home.
        Assert.False(control.BackToBase);
    }

    [Theory]
    [InlineData(Key.D, 8, 0)]
    [InlineData(Key.Up, 0, 8)]
    public void OneKeyMovesTheHeadAlongItsAxisUntilItIsReleased(Key key, float x, float z)
    {
        var driver = ArenaPlay.Open(ArenaScenes.Solo).Becalmed();
        var head = driver.Round.Player.Entity;
        var start = head.Position;
        driver.Press(key, 1).Wait(1);
        // At speed 8, a key held for one second moves the head 8 along one axis. The further
        // second after the release would carry a head that failed to stop well past the 0.2
        // tolerance, and sideways drift counts as well.
        Assert.InRange(Vector3.Distance(start + new Vector3(x, 0, z), head.Position), 0, 0.2f);
    }

    [Fact]
    public void TheStickFloatsUnderTheVeryFirstTouchAndTheEdgeHoldsTheHead()
    {
        var driver = new Driver(ArenaScenes.Solo).Frames(1);
        var (stick, touch) = (driver.Scene.Find<QuibFloatingJoystick>()!, new Vector2(700, 900));
        var rest = stick.Background.Position2D;
        driver.Feed.FingerDown(InputFeed.Mouse, touch);
        driver.Feed.FingerMove(InputFeed.Mouse, touch + new Vector2(0, stick.Radius / 2));
        driver.Frames(2);
        // The stick's centre jumps to the touch and stays there while the finger moves; half a
        // radius upwards reads as 0.5.
        Assert.Equal((touch, new Vector2(0, 0.5f)), (stick.Background.Position2D, stick.Value));

        // The new position is measured from the first touch, so the upward part is gone. The pull
        // goes beyond the radius, and the value stops at length one.
        driver.Feed.FingerMove(InputFeed.Mouse, touch - new Vector2(600, 0));
        driver.Wait(3);
        Assert.Equal(-Vector2.UnitX, stick.Value);
        // The point of the area nearest to x = -999 is on its left edge, so the test need not
        // repeat the area's size.
        Assert.Equal(driver.Round.Area.Nearest(new Vector3(-999, 0, 0)).X, driver.Round.Player.Entity.Position.X, 0.01f);

        driver.Feed.FingerUp(InputFeed.Mouse);
        driver.Frames(1);
        Assert.Equal((rest, Vector2.Zero), (stick.Background.Position2D, stick.Value));
    }
}
