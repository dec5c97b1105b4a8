/*
 * Sets up one round: the controller on the camera, the arena, and a ragdoll with a health bar for
 * each seat. The box markers and the hazards are made first, because the controller and the scene
 * must hold the same objects for the hazards on show to be the ones faded at the end.
 */
namespace Gambolia.Party;

/// <summary>Four ragdolls with swords in a bamboo cage, each with a health bar by its corner.</summary>
internal static class NinjaScene
{
    private const float BarWidth = 320;

    private static readonly Vector2 BarInset = new(590, 52);

    public static SceneDefinition Definition { get; } = PartyEntry.Scene(PartySceneNames.Ninja, Build);

    private static void Build(Scene scene)
    {
        var setup = new RoundSetup(NinjaSounds.Theme, "甩动双刀，击倒对手", NinjaArt.Swords, NinjaArt.Head.InColor(Palette.Blue));
        var frame = new RoundFrame(scene, setup);
        var (points, hazards) = (FreePoints.Markers(NinjaArena.BoxPlaces), NinjaArena.Hazards());
        frame.Camera.Add(new NinjaGameController
        {
            Frame = frame,
            Points = new FreePoints(points),
            RocketBox = NinjaProps.RocketBox,
            Hazards = hazards,
        });
        // Heads and torsos have layers of their own, so they still meet the water.
        scene.App.Physics3D.IgnoreLayers(NinjaTags.LimbLayer, NinjaTags.WaterLayer);
        NinjaArena.KeepPebblesApart(scene.App.Physics3D);
        scene.Add([NinjaArena.Scenery(), hazards, .. points]);
        frame.SeatPlayers(seat => NinjaRagdoll.Build(seat, frame.StickOf(seat), HealthLine(frame, seat)).At(NinjaArena.StartOf(seat)));
    }

    /// <summary>Shows the fighter's face on its plate and a bar beside it. Returns the part that shrinks, towards the plate.</summary>
    private static Entity HealthLine(RoundFrame frame, Seat seat)
    {
        var plate = frame.CornerOf(seat)!.Plate;
        plate.Active = true;
        plate.Add(new Picture(NinjaArt.Head.InColor(seat.Color), 108).At(0, 5)).MoveToIndex(1);

        var bar = Ui.Bar(BarWidth, 46, seat.Color, out var fill).Named($"Health{seat.Index + 1}");
        // Scaling works about the pivot, so the pivot goes to the fill's outer end and the fill is
        // shifted back by as much. With a corner x of 1 and a fill 320 wide, these are 160 and
        // -160; at half health the fill covers 0 to 160 instead of -160 to 160.
        var outerEnd = seat.Corner.X * fill.Size.X / 2;
        var healthBar = bar.Add(new Widget("HealthBar").At(outerEnd, 0));
        fill.At(-outerEnd, 0).MoveUnder(healthBar, keepWorldPose: false);
        frame.Hud.Add(bar.Anchored((seat.Corner + Vector2.One) / 2).At(-seat.Corner * BarInset));
        return healthBar;
    }
}
