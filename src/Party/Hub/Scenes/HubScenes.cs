namespace Gambolia.Party;

/// <summary>The party's scenes in which no round is played.</summary>
internal static class HubScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        PartyEntry.Scene(PartySceneNames.Intro, IntroScene.Build) with { Prepare = PhysicsProfile.ApplyParty },
        PartyEntry.Scene(PartySceneNames.Menu, MenuScene.Build) with { Prepare = PrepareMenu },
        PartyEntry.Scene(PartySceneNames.Standings, StandingsScene.BuildForColours) with
        {
            Prepare = app => PrepareCup(app, PartySceneNames.Chicken, 3, 1, 2, 0),
        },
        PartyEntry.Scene(PartySceneNames.TeamStandings, StandingsScene.BuildForTeams) with
        {
            Prepare = app => PrepareCup(app, PartySceneNames.Soccer, 3, 0),
        },
    ];

    /// <summary>The locks go by a switch that an earlier scene's bridge would have fetched.</summary>
    private static void PrepareMenu(App app)
    {
        PartyEntry.Prepare(app);
        app.Scene.Add(Camera.Flat().With(new Service_party()));
        app.Host.DeliverAnswers(app);
    }

    /// <summary>Unless a cup is stored, makes one up of which a round has been played.</summary>
    private static void PrepareCup(App app, string game, params int[] points)
    {
        PartyEntry.Prepare(app);
        if (app.Match.IsCups)
        {
            return;
        }

        app.Match.BeginCup([.. Enumerable.Repeat(game, MatchKeys.BigCupRounds)]);
        foreach (var (seat, earned) in points.Index())
        {
            app.Match.SetNewCount(seat, earned);
        }
    }
}
