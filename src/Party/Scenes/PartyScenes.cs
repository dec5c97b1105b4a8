/*
 * Gathers the scene definitions of the party collection into one list, which is built again on
 * each read because the property stores nothing.
 */
namespace Gambolia.Party;

/// <summary>The scenes of the party collection.</summary>
public static class PartyScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        .. HubScenes.All,
        .. TankScenes.All,
        ChickenScene.Definition,
        BankScene.Definition,
        .. RaceScene.Definitions,
        .. RunScene.Definitions,
        ColorScene.Definition,
        GhostScene.Definition,
        SeaBattleScene.Definition,
        NinjaScene.Definition,
        SumoScene.Definition,
        BombScene.Definition,
        BoxGameScene.Definition,
        BumperScene.Definition,
        SoccerScene.Definition,
    ];
}
