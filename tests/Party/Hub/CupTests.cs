/*
 * Starts cups from the menu and checks which rounds they play, then checks how the standings add
 * up points and lead on. StartedCup is the shared last step for the menu tests: it waits for the
 * menu to give way, then reads the first round from the scene and the later ones from the
 * preferences. The standings tests skip the menu and the rounds; they call BeginCup in the Before
 * hook and write the points by hand. Waits of 3.9 seconds work with StartedCup's limit of 0.3 to
 * fix a cup's start at about four seconds.
 */
using Gambolia.Party;

namespace Gambolia.Tests;

public sealed class CupTests
{
    [Fact]
    public void The_random_cup_plays_its_three_slots_in_order_on_every_visit()
    {
        // The rating prompt would cover the menu on the third visit, so the loop needs a menu
        // where it has been refused.
        var play = Unprompted();
        for (var visit = 0; visit < 3; visit++)
        {
            play.TapAll("Tournament", "Player1", "RandomCup").Wait(3.9f);
            Assert.Equal(PartySceneNames.Menu, play.Scene.Name);

            Assert.Equal(CasePages.RandomCupRounds, StartedCup(play, 3));
            // The menu is loaded straight from the first round, with the cup unfinished, so the
            // next visit also shows that nothing of the old cup remains.
            play.Game.Load(PartySceneNames.Menu);
        }
    }

    [Fact]
    public void The_tank_cup_starts_after_four_seconds_with_three_different_battle_maps_drawn_anew_each_time()
    {
        var play = Unprompted();
        HashSet<string> firstRounds = [];
        for (var visit = 0; visit < 12; visit++)
        {
            play.TapAll("Tournament", "Player1", "TankCup").Wait(3.9f);
            Assert.Equal(PartySceneNames.Menu, play.Scene.Name);

            var rounds = StartedCup(play, 3);
            Assert.Equal(3, rounds.Distinct().Count());
            Assert.All(rounds, round => Assert.Contains(round, PartySceneNames.TankMaps));
            firstRounds.Add(rounds[0]);
            play.Game.Load(PartySceneNames.Menu);
        }

        // More than three different openers are needed, because three fixed maps in a shuffled
        // order could give three at most.
        Assert.True(firstRounds.Count > 3);
    }

    [Fact]
    public void The_big_cup_plays_the_five_games_chosen_since_the_last_reset()
    {
        // Two games are chosen and then reset, so that leftovers from them would show up in the
        // cup started below.
        var play = new Driver(PartySceneNames.Menu).TapAll("Tournament", "Player3", "BotsYes", "BigCup", "Mora", "Colors", "Reset");
        Assert.Empty(play.Frames(1).Scene.All<Widget>().FindAll(widget => widget.Name == "Disc"));

        // The fifth choice fills the cup. Colors and Reset are tapped at once, without TapAll's
        // pause, to show that a full cup takes no sixth game and can no longer be emptied.
        play.TapAll("BankGame", "RacingCar", "BankGame", "PushBady", "Mora").Tap("Colors").Tap("Reset");

        var rounds = StartedCup(play, 5);
        // The race map is drawn by the game, so its place is compared with itself here and checked
        // against the race maps on the next line. PushBady leads to Sumo and Mora to Ghost.
        Assert.Equal(["BankGame", rounds[1], "BankGame", "Sumo", "Ghost"], rounds);
        Assert.Contains(rounds[1], PartySceneNames.RaceMaps);
        Assert.Equal((3, true, true), (play.Game.Match.PlayerNumers, play.Game.Match.NeedBot, play.Game.Match.IsBigTournament));
    }

    [Fact]
    public void The_bot_question_offers_its_two_answers_and_nothing_else()
    {
        var play = new Driver(PartySceneNames.Menu).TapAll("Tournament", "Player3").Wait(0.4f);
        Assert.Equal(["BotsNo", "BotsYes"], play.Buttons.Select(button => button.Name).Order());
    }

    [Fact]
    public void The_team_cup_is_for_four_people()
    {
        // With two people the team cup shows its locked button, and tapping that must not bring up
        // the real one.
        var play = new Driver(PartySceneNames.Menu).TapAll("Tournament", "Player2", "BotsNo", "VSCupLocked");
        Assert.DoesNotContain(play.Buttons, button => button.Name == "VSCup");

        play.TapAll("Back", "Tournament", "Player4", "VSCup", "TankFlag2", "FootBall", "TankFlag3");

        Assert.Equal(["TankFlag2", "Soccer", "TankFlag3"], StartedCup(play, 3));
        Assert.False(play.Game.Match.IsBigTournament);
    }

    /// <summary>Every round gives Red 1, Blue 3, Green 0 and Yellow 3.</summary>
    [Theory]
    [InlineData(PartySceneNames.Standings, 1, false, 3, 8.7f, "3 9 0 9", "Blue Yellow")]
    [InlineData(PartySceneNames.Standings, 2, false, 3, 4.7f, "3 9 0 0", "Blue")]
    [InlineData(PartySceneNames.Standings, 3, false, 3, 6.7f, "3 9 0 0", "Blue")]
    [InlineData(PartySceneNames.Standings, 2, true, 5, 8.7f, "5 15 0 15", "Blue Yellow")]
    [InlineData(PartySceneNames.TeamStandings, 4, false, 3, 4.7f, "3 9 9 3", "Blue Green")]
    public void The_standings_add_up_each_round_lead_to_the_next_and_crown_the_best(
        string standings, int people, bool bots, int rounds, float seconds, string totals, string winners)
    {
        string[] colours = ["Red", "Blue", "Green", "Yellow"];
        int[] points = [1, 3, 0, 3];

        // All five are stored, as they are after an earlier big cup.
        string[] scenes = [PartySceneNames.Chicken, PartySceneNames.Bank, PartySceneNames.Chicken, PartySceneNames.Sumo, PartySceneNames.Bank];
        var play = new Driver(standings, new DriverSetup
        {
            Before = app =>
            {
                (app.Match.PlayerNumers, app.Match.NeedBot, app.Match.IsBigTournament) = (people, bots, rounds == 5);
                app.Match.BeginCup(scenes);
            },
        });
        for (var round = 1; round <= rounds; round++)
        {
            // No round is played here, so the points a round would have left are written to the
            // preferences each time the standings open.
            foreach (var (colour, earned) in colours.Zip(points))
            {
                play.Game.Preferences.SetInt($"{colour}NewCount", earned);
            }

            // The standings must hold until 0.1 seconds before the given time and show no button.
            // The next scene then has 0.25 seconds to appear.
            Assert.Equal(standings, play.Wait(seconds - 0.1f).Scene.Name);
            Assert.Empty(play.Buttons);
            if (round < rounds)
            {
                // Since round counts from 1, scenes[round] is the one after it: after round 1
                // comes scenes[1]. The scene is left at once for the standings, as if it had been
                // played.
                play.UntilScene(scenes[round], 0.25f).Game.Load(standings);
                play.UntilScene(standings);
            }
        }

        var podiums = play.UntilButton("Menu", 2.3f).Scene.All<Podium>();
        // Blue earns 3 in each of three rounds and shows 9. Yellow earns as much but shows 0 when
        // two or three people play without bots. In the team standings Green repeats Blue's 9 and
        // Yellow repeats Red's 3.
        Assert.Equal(totals, string.Join(' ', podiums.Select(podium => podium.CountText.Text)));
        Assert.Equal(winners, string.Join(' ', colours.Where((_, seat) => podiums[seat].Anim.Current == "Winner")));

        play.Press(Key.Enter).UntilScene(PartySceneNames.Menu, 0.1f);
        Assert.False(play.Game.Match.IsCups);
    }

    /// <summary>A store damaged by hand: a count below the first round, or a next round that names no scene.</summary>
    [Theory]
    [InlineData(-1, PartySceneNames.Bank)]
    [InlineData(int.MaxValue, PartySceneNames.Bank)]
    [InlineData(0, "")]
    [InlineData(0, "NoSuchGame")]
    public void A_cup_that_cannot_go_on_crowns_the_winners_so_far(int played, string next)
    {
        var play = new Driver(PartySceneNames.Standings, new DriverSetup
        {
            Before = app =>
            {
                app.Match.BeginCup([PartySceneNames.Chicken, next, PartySceneNames.Bank]);
                // The count is set after BeginCup, so that starting the cup cannot overwrite it.
                // Adding one to int.MaxValue wraps round to a negative number in unchecked
                // arithmetic, which makes it a useful extreme.
                app.Match.TournamentLevelCount = played;
            },
        });

        play.UntilButton("Menu", 15);
        // The scene must still be the standings: the cup ends there with its Menu button, and no
        // attempt is made to load the bad scene.
        Assert.Equal(PartySceneNames.Standings, play.Scene.Name);
    }

    /// <summary>The menu of someone who has already said no to the rating prompt, which would come over the menu on the third visit.</summary>
    private static Driver Unprompted() =>
        new(PartySceneNames.Menu, new DriverSetup { Before = app => app.Preferences.SetInt("RateCount", 3) });

    /// <summary>
    /// Call this while the menu is still showing and the cup is due to start. For three rounds it
    /// returns the current scene followed by the values of Level2name and Level3name.
    /// </summary>
    private static string[] StartedCup(Driver play, int rounds)
    {
        play.Until(() => play.Scene.Name != PartySceneNames.Menu, 0.3f);
        Assert.Equal(1, play.Game.Preferences.GetInt("IsCups"));
        return [play.Scene.Name, .. Enumerable.Range(2, rounds - 1).Select(round => play.Game.Preferences.GetString($"Level{round}name"))];
    }
}
