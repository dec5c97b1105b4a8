/*
 * Checks what gets drawn and in which order, how the camera maps points, and how meshes and vector
 * pictures are built. The drawing tests fill a sandbox scene and pass it to Drawn, which runs the
 * real SceneDrawer on a Recorder that notes names instead of painting. Models carry their name
 * themselves, while pictures made by Named hide it in their drawing text. The other tests look at
 * the built data directly.
 */
using Gambolia.Kit;

namespace Gambolia.Tests;

public class DrawingTests
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, Color.White).Build();

    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>> Solids => new()
    {
        { "ball", mesh => mesh.Ball(default, new Vector3(1, 2, 3), Color.White, squareness: 0.5f) },
        { "rod", mesh => mesh.Rod(-Vector3.One, Vector3.One, 1, 0.5f, Color.White) },
        { "capsule", mesh => mesh.Capsule(Vector3.UnitY, -Vector3.UnitY, 0.5f, 0.7f, Color.White) },
        { "box", mesh => mesh.Box(default, new Vector3(1, 2, 3), Color.White, Turn.Y(30)) },
        { "blob", mesh => mesh.Blob(default, Vector3.One, Color.White, seed: 3) },
    };

    [Fact]
    public void Sprites_are_drawn_by_order_then_depth_and_widgets_after_them_in_tree_order()
    {
        var app = Sandbox.With(
            new Canvas().With(new Picture(Named("first widget")), new Picture(Named("second widget")), new Picture(Named("hidden")).Hidden()),
            Camera.Flat(),
            new Sprite(Named("top"), order: 1).At(0, 0, 5),
            new Sprite(Named("near")).At(0, 0, -1),
            new Sprite(Named("far")),
            new Sprite(Named("off screen")).At(30, 0));

        // The sprite "top" is the deepest of the three at 5, yet comes last because its order is
        // 1. The widgets follow all sprites although their canvas was added first.
        Assert.Equal(["far", "near", "top", "first widget", "second widget"], Drawn(app));
    }

    [Fact]
    public void Models_out_of_sight_are_culled_unless_the_bend_brings_them_in()
    {
        var app = Sandbox.With(
            Camera.Perspective(),
            new Model(Cube, "far").At(0, 0, 50),
            new Model(Cube, "near").At(0, 0, 5),
            new Model(Cube, "behind").At(0, 0, -5),
            new Model(Cube, "aside").At(-45, 0, 100));
        // Models are drawn from near to far, the reverse of sprites, even though "far" was added
        // first.
        Assert.Equal(["near", "far"], Drawn(app));

        // The bend shifts distant models sideways, so the one at -45 comes into view. Culling must
        // therefore take the bend into account.
        app.Scene.Atmosphere.Bend = new Vector2(30, 0);
        Assert.Equal(["near", "far", "aside"], Drawn(app));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_camera_maps_points_to_the_screen_and_back(float viewAngle)
    {
        var camera = new Camera { ViewAngle = viewAngle }.At(1, 2, -10).Turned(20, 10, 0);
        Sandbox.With(camera);
        var seen = camera.ToScreen(camera.Position + (camera.Forward * 8) + camera.Right);

        // The point lies 8 ahead and 1 to the right, so it falls right of the centre column at 540
        // and on the centre row at 960.
        Assert.True(seen.X > 540);
        Assert.Equal(960, seen.Y, 0.01f);
        // Passing the depth from ToScreen back to FromScreen has to give the same point in the
        // world.
        Assert.True(Vector3.Distance(camera.Position + (camera.Forward * 8) + camera.Right, camera.FromScreen(seen.XY, seen.Z)) < 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_solid_shape_faces_outwards(string shape, Func<MeshBuilder, MeshBuilder> build)
    {
        var mesh = build(new MeshBuilder()).Build();
        Assert.NotEmpty(mesh.Indices);
        Assert.All(mesh.Indices.Chunk(3).Select(corners => corners.Select(i => mesh.Vertices[i]).ToArray()), corners =>
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each solid surrounds the origin, so at a corner outwards means away from zero. Both
            // the winding of the triangle and the stored normal have to agree with that, and a
            // solid built elsewhere would not suit this check.
            Assert.True(Vector3.Dot(facing, corners[0].Position) > 0 && Vector3.Dot(facing, corners[0].Normal) > 0, shape);
        });
    }

    [Fact]
    public void Recoloring_swaps_two_colours_without_chaining_them()
    {
        // The colours are written in lower case, so the match has to ignore case. Replacing them
        // one after the other would turn red and blue into two blues and then two reds.
        var art = Art.Draw(1, 1, $"{Palette.Red} {Palette.Blue}".ToLowerInvariant());

        Assert.Contains($"{Palette.Blue} {Palette.Red}", art.Recolored((Palette.Red, Palette.Blue), (Palette.Blue, Palette.Red)).Svg);
    }

    [Fact]
    public void A_picture_written_late_is_written_once_when_first_needed_and_is_the_picture_of_its_text()
    {
        var writes = 0;
        var late = Art.Centered(40, 20, () =>
        {
            // The increment is atomic because the getter is called from several threads at once
            // below.
            Interlocked.Increment(ref writes);
            return "<circle r=\"5\"/>";
        });
        Assert.Equal(new Vector2(40, 20), late.Size);
        // Asking for the size must not cause the text to be written.
        Assert.Equal(0, writes);

        Parallel.For(0, 8, _ => Assert.Contains("<circle", late.Svg));
        var early = Art.Centered(40, 20, "<circle r=\"5\"/>");

        Assert.Equal(1, writes);
        Assert.Equal(early.Svg, late.Svg);
        Assert.True(late.Equals(early) && early.Equals(late) && late.GetHashCode() == early.GetHashCode());
        // Equality goes by the text, so the same size with another circle is a different picture.
        Assert.NotEqual(late, Art.Centered(40, 20, () => "<circle r=\"6\"/>"));
    }

    /// <summary>
    /// The bars mark the name so that the Recorder can cut it out of the finished SVG.
    /// </summary>
    private static Art Named(string name) => Art.Draw(100, 100, $"|{name}|");

    private static List<string> Drawn(App app)
    {
        var renderer = new Recorder();
        new SceneDrawer(renderer).Draw(app);
        return renderer.Drawn;
    }

    private sealed class Recorder : IRenderer
    {
        public List<string> Drawn { get; } = [];

        public float PixelsPerUnit => 1;

        public void DrawMesh(Model model, in Matrix4x4 world, Color tint, MeshPass pass) => Drawn.Add(model.Name);

        /// <summary>
        /// Splitting "|top|" at the bars leaves the name as the second piece, which is the range
        /// 1..2. Triangles without a picture add nothing.
        /// </summary>
        public void DrawTriangles(Art? art, float density, ReadOnlySpan<FlatVertex> vertices) => Drawn.AddRange(art?.Svg.Split('|')[1..2] ?? []);

        public void DrawText(in TextRun run, in Matrix4x4 world, float density) => Drawn.Add(run.Text);

        public void BeginWorld(Color background, bool solid)
        {
        }

        public void EndWorld()
        {
        }

        public void SetView(in View view)
        {
        }

        public void Clip(Rect? area)
        {
        }
    }
}
