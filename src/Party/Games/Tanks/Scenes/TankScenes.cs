/*
 * Builds the scenes of the battle, the deathmatch and the flag game. Each builder makes a
 * RoundFrame from Setup, adds its controller to the frame's camera and calls Open, which lays out
 * the terrain and seats the tanks. What belongs to only one game, such as runways, respawn
 * stations, flags and bases, is added around that call.
 */
namespace Gambolia.Party;

/// <summary>The scenes of the three tank games: one builder for each game, and one scene for each map.</summary>
internal static class TankScenes
{
    /// <summary>
    /// Names and maps are matched by index, so the two lists of a game must keep the same order and
    /// length.
    /// </summary>
    private static readonly (IReadOnlyList<string> Names, IReadOnlyList<TankMap> Maps, Action<Scene, TankMap> Build)[] Games =
    [
        (PartySceneNames.TankMaps, TankMaps.Battles, Battle),
        (PartySceneNames.TankDeathmatches, TankMaps.Deathmatches, Deathmatch),
        (PartySceneNames.TankFlags, TankMaps.Flags, CaptureTheFlag),
    ];

    /// <summary>
    /// Zip stops at the shorter list: a map without a name gets no scene, and no error tells of it.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
        Games.SelectMany(game => game.Names.Zip(game.Maps, (name, map) => PartyEntry.Scene(name, scene => game.Build(scene, map))));

    public static IEnumerable<(string Name, TankMap Map)> Maps => Games.SelectMany(game => game.Names.Zip(game.Maps));

    private static void Battle(Scene scene, TankMap map)
    {
        var frame = new RoundFrame(scene, Setup("按下开炮前进，松开转向，活到最后", Icons.Crown));
        Entity[] runways = [TankAirDrops.Runway(map, heading: 1), TankAirDrops.Runway(map, heading: -1)];
        var round = frame.Camera.Add(new TankGameController { Frame = frame, PlanePrefab = TankAirDrops.Plane, PlaneStartPos = runways });
        scene.Add(runways);
        Open(scene, map, round);
    }

    private static void Deathmatch(Scene scene, TankMap map)
    {
        var frame = new RoundFrame(scene, Setup("按下开炮前进，松开转向，击毁最多", Icons.Clock));
        var respawns = frame.Camera.Add(new TankRespawns());
        Open(scene, map, frame.Camera.Add(new TankDeathmatchController { Frame = frame, Respawns = respawns }));
        // Pads come after Open because each one is placed at the position of a tank that is
        // already seated. The controller holds the same TankRespawns, whose list is filled only
        // here.
        respawns.Spawns.AddRange(frame.Players.Select(tank => scene.Add(TankStations.Pad(tank)).Need<TankSpawn>()));
    }

    private static void CaptureTheFlag(Scene scene, TankMap map)
    {
        var setup = Setup("按下开炮前进，松开转向，把敌旗带回家", TankArt.Flag(Palette.Blue));
        // The seats have to be in the setup before RoundFrame is made from it, since SeatPlayers
        // later works through that frame.
        var frame = new RoundFrame(scene, setup with { Seats = FlagGameController.SeatsOf(scene.App.Match) });
        // Red's base lies at negative x and Blue's at positive x. Flag and base share a square and
        // are told apart by their tags.
        Entity[] flags = [TankStations.Flag(Seat.Red).At(map.BaseOf(Seat.Red)), TankStations.Flag(Seat.Blue).At(map.BaseOf(Seat.Blue))];
        scene.Add(flags);
        scene.Add(TankStations.Base(Seat.Red).At(map.BaseOf(Seat.Red)), TankStations.Base(Seat.Blue).At(map.BaseOf(Seat.Blue)));
        Open(scene, map, frame.Camera.Add(new FlagGameController { Frame = frame, Flag = flags }));
        var respawns = frame.Camera.Add(new TankRespawns());
        respawns.Spawns.AddRange(frame.Players.Select(tank => scene.Add(TankStations.Hatch(tank)).Need<TankSpawn>()));
    }

    /// <summary>
    /// The outermost squares end 5.5 units from the middle, so a half height of 6.5 leaves one unit
    /// free above and below.
    /// </summary>
    private static RoundSetup Setup(string hint, Art goal) => new(TankSounds.Theme, hint, HubArt.Tank, goal)
    {
        Controls = SeatControls.Buttons,
        ButtonIcon = TankArt.Sight,
        HalfHeight = TankMap.HalfHeight,
    };

    /// <summary>Lays out the map and seats the tanks.</summary>
    private static void Open<TRound>(Scene scene, TankMap map, TRound round)
        where TRound : RoundController, ITankGame
    {
        // These two pairs let shells pass over flags, bases and water, while tanks are still
        // stopped by water.
        scene.App.Physics2D.IgnoreLayers(TankLayers.Shells, TankLayers.Effector);
        scene.App.Physics2D.IgnoreLayers(TankLayers.Shells, TankLayers.Water);
        scene.Add(TankTerrain.Of(map));
        scene.Add(map.All(TankCell.Turret).Select(square => TankTerrain.Turret(round).At(square)));
        // The negated start points at the middle of the map: a tank at (-7, 4) faces along (7,
        // -4).
        round.Frame.SeatPlayers(seat => TankTemplate.Build(seat, round).At(map.StartOf(seat)).Turned((-map.StartOf(seat)).Angle));
    }
}
