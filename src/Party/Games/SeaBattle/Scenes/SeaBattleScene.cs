namespace Gambolia.Party;

/// <summary>A strait between four islands, with a sling on each. Ships sail down its left side and up its right.</summary>
internal static class SeaBattleScene
{
    // The left lane; the right one is the same, turned half round. It only grazes the firing range of the first sling that it passes:
    // a tenth of a unit nearer and a bot there sinks every ship, a tenth further and it never fires.
    private static readonly Vector2 LaneStart = new(-1, 6.6f);
    private static readonly Vector2[] Lane = [new(-1.5f, -2), new(-1.5f, -14)];
    private static readonly Vector2 LaneEnd = new(-1.5f, -8.4f);
    private static readonly (float Min, float Max) Waits = (0.96f, 1.14f);

    private static readonly Vector2[] SharkLoop = [new(6.5f, 4), new(-6.5f, 4), new(-6.5f, -4), new(6.5f, -4)];

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.SeaBattle, Build);

    private static void Build(Scene scene)
    {
        var setup = new RoundSetup(SeaSounds.Theme, "按住瞄准，松手开炮，别打自己的船", SeaArt.Ball(Palette.Red), SeaArt.Ship(Palette.Blue));
        var frame = new RoundFrame(scene, setup);
        var round = frame.Camera.Add(new SeaBattleController { Frame = frame });
        scene.App.Physics2D.IgnoreLayers(PartyLayers.IgnoreRaycast, PartyLayers.IgnoreRaycast);
        scene.Add(new Sprite(SeaArt.Strait), SeaCraft.Glitter());
        AddSide(scene, 1);
        AddSide(scene, -1);
        frame.SeatPlayers(seat => SeaSling.Build(seat, round));
    }

    private static void AddSide(Scene scene, int side)
    {
        var lane = TransformPathScript.Through(Lane.Select(point => point * side));
        var loop = TransformPathScript.Through(SharkLoop.Select(point => point * side));
        var spawner = new ShipSpawner { Path = lane, Ships = SeaCraft.Ships, startWait = 0, MinValue = Waits.Min, MaxValue = Waits.Max };
        scene.Add(
            lane.Entity,
            loop.Entity,
            new Entity("Harbour").At(LaneStart * side).Turned(((Lane[0] - LaneStart) * side).Angle).With(spawner),
            new Entity("Open sea").Tagged(PartyTags.Finish).At(LaneEnd * side).With(new Box2D(2, 1) { IsTrigger = true }),
            SeaCraft.Shark(loop).At(4 * side, 0).Turned(90 * side));
    }
}
