/*
 * Sets up the menu's world and hands its figure to the pages. The scenery is one static mesh,
 * while Build makes what moves: the figure with its clips, the preview entity that carries it, and
 * the camera. The same figure goes to MenuScreens, so that the shop there works on the character
 * seen on the plinth.
 */
namespace Gambolia.Runner;

/// <summary>The menu: the character on a plinth in its camp, behind the pages of <see cref="MenuScreens"/>.</summary>
internal static class MenuScene
{
    /// <summary>
    /// Shared by the mesh and the preview, so that the feet stay on the plinth's top when it
    /// changes.
    /// </summary>
    private const float PlinthHeight = 0.3f;

    private static readonly Mesh Clearing = new MeshBuilder()
        .Ground(new Rect(-20, -6, 40, 46), 0, Jungles.Grass, rows: 46)
        .Repeat(8, (mesh, i) => mesh.Disc(new(0.5f - (i % 2 * 0.5f), 0.03f, 2.2f + (i * 1.3f)), new(0.55f, 0.45f), Jungles.Sand, sides: 9))
        .Disc(new(0, 0.03f, 0), new(1.4f), Jungles.Grass.Darker(0.2f), sides: 24)
        .Rod(default, new(0, 0.16f, 0), 1.15f, 1.1f, Paint.Shaded(Jungles.Clay), sides: 24)
        .Rod(default, new(0, PlinthHeight - 0.01f, 0), 0.95f, 0.9f, Jungles.Jade, sides: 24)
        .Disc(new(0, PlinthHeight, 0), new(0.78f), Jungles.Sand.Lighter(0.3f), sides: 24)
        .Hut(new(-3.7f, 0, 13), 0.75f, Palette.Cream)
        .Totem(new(3.7f, 0, 12))
        .Toadstool(new(-1.9f, 0, 3.2f), 1.2f, Palette.Red, Turn.Z(-8)).Toadstool(new(-1.3f, 0, 2.4f), 0.55f, Palette.Orange)
        .Crystals(new(1.6f, 0, 2.2f), 0.45f, Palette.Violet)
        .BothSides((mesh, side) =>
        {
            // The seed comes from the side, so the two sides differ from each other but come out
            // alike on each build. The draws below share this one sequence: a draw added or moved
            // changes the places of the plants after it.
            var dice = new Dice((int)side + 5);
            mesh.Palm(new(side * 5.6f, 0, 15), 0.9f, Jungles.Frond, (int)side + 2)
                .Repeat(5, (_, i) => mesh
                    .Fern(new(side * (1.45f + (i * 0.4f)), 0, -1.6f + (i * 1.7f)), 0.6f, Jungles.Frond, i)
                    .Bush(new(side * (2.2f + (i * 1.3f)), 0, 14 + dice.Spread(2)), 1.3f, i % 2 == 0 ? Scenery.Leaf : Palette.Pink, i)
                    .Tree(new(side * (4.5f + (i * 2)), 0, 19 + dice.Spread(3)), 0.9f, Scenery.Leaf, i))
                .Repeat(16, (_, i) => mesh
                    .Flower(new(side * dice.Float(1, 2.6f), 0, dice.Float(-3, 8)), 0.5f,
                        dice.Pick([Palette.White, Palette.Pink, Palette.Yellow]))
                    .Tuft(new(side * dice.Float(0.9f, 2.6f), 0, dice.Float(-3, 8)), 0.5f, Jungles.Grass.Darker(0.2f)));
        }).Build();

    public static void Build(Scene scene)
    {
        var figure = Hero.Create(out var clips);
        // The shadow sits beside the figure in the preview, so both stand at plinth height and
        // turn together when CharRotate turns the preview.
        var preview = new Entity("Preview").At(0, PlinthHeight).Turned(0, 172, 0)
            .With(figure, FlatShapes.BlobShadow(0.5f), new AnimationManager { isMenu = true, animationComponent = clips });
        var camera = Setting.Camera(viewAngle: 48, new Service_paoku(), RunnerSounds.Camp, isMenu: true).At(0, 2.2f, -5.6f).Turned(13, 0, 0)
            .With(new CharRotate { Player = preview });

        scene.Atmosphere = Setting.Evening();
        (scene.Atmosphere.Bend, scene.Atmosphere.BendDistance) = (new Vector2(0, -0.5f), 10);
        // The screens come last because they need the finished figure.
        scene.Add(camera, preview, new Model(Clearing, "Clearing"), Setting.Backdrop(), MenuScreens.Build(figure, scene.App.ProtectedPrefs));
    }
}
