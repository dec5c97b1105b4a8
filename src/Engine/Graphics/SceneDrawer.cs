/*
 * Draws one frame in a fixed order, on which the layering depends. DrawWorld first walks the
 * entity tree, and Collect and Sort fill three lists: opaque meshes, shadow casters and blended
 * visuals. It then draws the backdrop canvases, the meshes with their shadows, the sky and the
 * blended items, and empties the lists for the next frame. The other canvases and the debug labels
 * follow on top. The painter and the renderer's view are shared state, so each stage sets the
 * camera, view and opacity that it needs.
 */
namespace Gambolia.Engine;

/// <summary>Turns an app's scene into renderer calls: backdrop canvases, the viewer's world, the other canvases, debug labels.</summary>
public sealed class SceneDrawer(IRenderer renderer)
{
    private const int SkyBands = 12;
    /// <summary>
    /// Keeps shadows just above the ground, so that the two do not compete at the same depth.
    /// </summary>
    private const float ShadowLift = 0.03f;

    private readonly Painter painter = new(renderer);
    private readonly List<Item> opaque = [];
    private readonly List<Item> casters = [];
    private readonly List<Item> blended = [];
    private bool anyMesh;

    public void Draw(App app)
    {
        // Without a viewer the backdrop canvases are not drawn either, since DrawWorld draws them.
        if (app.Screen.Viewer is { } camera)
        {
            DrawWorld(app, camera);
        }

        DrawCanvases(app.Screen, behind: false);
        foreach (var (text, area) in app.Screen.DebugLabels)
        {
            painter.Opacity = 1;
            var run = new TextRun(text, 30, area.Size, Color.White, Color.Black, Align.Left, Wraps: true, Caret: false);
            painter.Text(run, Matrix4x4.CreateTranslation(area.Center.XY0));
        }
    }

    /// <summary>
    /// Maps screen units to -1 to 1 about the centre: on a screen 1920 wide, x = 0 gives (0 - 960)
    /// / 960 = -1. Depth is scaled to 0.
    /// </summary>
    private static View ScreenView(Screen screen) => new(
        screen.Center.XY0, Matrix4x4.Identity, Matrix4x4.CreateScale(1 / screen.Center.X, 1 / screen.Center.Y, 0), null, TestsDepth: false);

    /// <summary>Flattens along the sun's rays onto the ground.</summary>
    private static Matrix4x4 ShadowMatrix(Atmosphere air)
    {
        // Dividing by Y makes slope.Y 1, so each point lands at height level, shifted by -slope
        // times its height above that. With slope.X 0.5, a point 2 above level moves 1 along -X.
        // TowardsSun.Y must not be 0.
        var (slope, level) = (air.TowardsSun / air.TowardsSun.Y, air.GroundLevel + ShadowLift);
        return Matrix4x4.Identity with { M21 = -slope.X, M22 = 0, M23 = -slope.Z, Translation = slope * level };
    }

    private void DrawWorld(App app, Camera camera)
    {
        var air = app.Scene.Atmosphere;
        var view = new View(camera.Position + camera.Jolt, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Rotation)), camera.Projection(), air, false);
        var lens = new Lens(camera, view);
        anyMesh = false;
        for (var i = 0; i < app.Scene.Roots.Count; i++)
        {
            Collect(app.Scene.Roots[i], 1, lens);
        }

        // Known only after the whole tree has been collected, which is why nothing is drawn before
        // this.
        view = view with { TestsDepth = anyMesh };
        renderer.BeginWorld(camera.ShowsSky ? air.Horizon : camera.Background, anyMesh);
        DrawCanvases(app.Screen, behind: true);
        // DrawCanvases has just set the screen's view and a null camera, so both are set again
        // here.
        painter.Camera = camera;
        renderer.SetView(view);
        DrawMeshes(air);
        if (camera.ShowsSky)
        {
            DrawSky(app.Screen, camera, air);
            renderer.SetView(view);
        }

        // Lowest order first, then farthest first: a and b swap places for Depth alone. The index
        // settles ties, which List.Sort would otherwise leave in any order.
        blended.Sort(static (a, b) => (a.Visual.Order, b.Depth, a.Index).CompareTo((b.Visual.Order, a.Depth, b.Index)));
        foreach (var item in blended)
        {
            painter.Opacity = item.Opacity;
            item.Visual.Draw(painter);
        }

        renderer.EndWorld();
        opaque.Clear();
        casters.Clear();
        blended.Clear();
    }

    private void DrawMeshes(Atmosphere air)
    {
        // Nearest first, so that hidden pixels are never shaded.
        opaque.Sort(static (a, b) => (a.Depth, a.Index).CompareTo((b.Depth, b.Index)));
        foreach (var item in opaque)
        {
            renderer.DrawMesh((Model)item.Visual, item.Visual.WorldMatrix, item.Visual.Color, MeshPass.Opaque);
        }

        var flatten = ShadowMatrix(air);
        foreach (var item in casters)
        {
            // The model's own matrix applies first, then the flattening, which works on world
            // positions.
            renderer.DrawMesh((Model)item.Visual, item.Visual.WorldMatrix * flatten, air.Shadow, MeshPass.Shadow);
        }
    }

    /// <summary>Bands across the screen at the far plane, each coloured by how steeply it looks up.</summary>
    private void DrawSky(Screen screen, Camera camera, Atmosphere air)
    {
        var flat = ScreenView(screen);
        // The projection's depth scale is 0, so M43 alone puts the bands at 0.999999, behind the
        // meshes already drawn.
        renderer.SetView(flat with { Projection = flat.Projection with { M43 = 0.999999f }, TestsDepth = anyMesh });
        for (var band = 0; band < SkyBands; band++)
        {
            var (low, high) = (screen.Height * band / SkyBands, screen.Height * (band + 1) / SkyBands);
            var (first, opposite) = (Corner(0, low), Corner(screen.Width, high));
            // BeginWorld was given the horizon colour, so a band that is still that colour at its
            // upper edge adds nothing.
            if (opposite.Color != air.Horizon.Pack())
            {
                renderer.DrawTriangles(null, 1, [first, Corner(0, high), opposite, first, opposite, Corner(screen.Width, low)]);
            }
        }

        FlatVertex Corner(float x, float y)
        {
            // Measured on the middle column, so a band has one colour from side to side. The blend
            // reaches its end at a rise of 1 / 2.6, about 23 degrees up.
            var rise = (camera.FromScreen(new Vector2(screen.Center.X, y)) - camera.Position).Unit.Y;
            return new FlatVertex(new Vector3(x, y, 0), default, Color.Blend(air.Horizon, air.SkyTop, Ease.OutQuad.At(rise * 2.6f)).Pack());
        }
    }

    private void Collect(Entity entity, float opacity, in Lens lens)
    {
        opacity *= entity.Opacity;
        // Leaves out the whole subtree. An invisible visual or one on an unseen layer, by
        // contrast, still has its children visited.
        if (!entity.IsLive || opacity <= 0 || entity is Canvas)
        {
            return;
        }

        if (entity is Visual { Visible: true } visual && lens.Layers.Contains(visual.Layer))
        {
            Sort(visual, opacity, lens);
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            Collect(entity.Children[i], opacity, lens);
        }
    }

    private void Sort(Visual visual, float opacity, in Lens lens)
    {
        var seen = lens.Sees(visual, 1, out var depth);
        // Range ends the shadow along with the visual.
        if (depth > visual.Range)
        {
            return;
        }

        // Each seen visual adds to exactly one of the two lists, so their summed counts number the
        // visuals in tree order.
        var item = new Item(visual, opacity, depth, opaque.Count + blended.Count);
        if (visual is not Model { Blended: false } model)
        {
            if (seen)
            {
                blended.Add(item);
            }

            return;
        }

        anyMesh = true;
        // A model at opacity 0.5 must blend with what is behind it, even if Blended is off.
        if (seen)
        {
            (opacity * model.Color.A < 1 ? blended : opaque).Add(item);
        }

        // A model just out of view may still throw a shadow into it, so its box is tested again at
        // 1.6 times the size.
        if (model.CastsShadow && (seen || lens.Sees(visual, 1.6f, out _)))
        {
            casters.Add(item);
        }
    }

    private void DrawCanvases(Screen screen, bool behind)
    {
        painter.Camera = null;
        renderer.SetView(ScreenView(screen));
        foreach (var canvas in screen.Canvases)
        {
            // Reads as (Order < 0) == behind: canvases of negative order are the backdrop.
            if (canvas.Order < 0 == behind)
            {
                DrawOnScreen(canvas, 1, null);
            }
        }
    }

    private void DrawOnScreen(Entity entity, float opacity, Rect? clip)
    {
        opacity *= entity.Opacity;
        if (!entity.IsLive || opacity <= 0)
        {
            return;
        }

        // The 40 units of slack keep a widget that draws a little beyond its area. Visuals that
        // are not widgets are drawn whatever the clip.
        if (entity is Visual { Visible: true } visual && (clip is not { } area || entity is not Widget shown || shown.Area.Grown(40).Intersect(area).Size is { X: > 0, Y: > 0 }))
        {
            painter.Opacity = opacity;
            visual.Draw(painter);
        }

        // Set after the widget has drawn itself, so it limits only the children. Nested clips
        // narrow each other: 0 to 100 and 50 to 150 leave 50 to 100.
        var inner = entity is Widget { ClipsChildren: true } widget ? widget.Area.Intersect(clip ?? widget.Area) : clip;
        if (inner != clip)
        {
            renderer.Clip(inner);
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            DrawOnScreen(entity.Children[i], opacity, inner);
        }

        // Gives the following siblings their parent's clip back.
        if (inner != clip)
        {
            renderer.Clip(clip);
        }
    }

    private readonly record struct Item(Visual Visual, float Opacity, float Depth, int Index);

    /// <summary>Tells what a camera can see, allowing for the bend of the world.</summary>
    private readonly struct Lens(Camera camera, View view)
    {
        private readonly Vector2 half = camera.HalfSize;
        /// <summary>
        /// Times the distance squared, this is the sideways shift: a Bend of 10 at BendDistance 100
        /// shifts by 2.5 at 50.
        /// </summary>
        private readonly Vector2 bend = Vector2.Abs(view.Atmosphere!.Bend) / (view.Atmosphere.BendDistance * view.Atmosphere.BendDistance);

        public Layers Layers => camera.Sees;

        public bool Sees(Visual visual, float margin, out float depth)
        {
            ref readonly var world = ref visual.WorldMatrix;
            // Into the camera's axes, where Z is the distance ahead. Without an extent the
            // entity's own position stands for its middle, and only the range can then rule it
            // out.
            var centre = Vector3.TransformNormal(Vector3.Transform(visual.Extent?.Center ?? default, world) - view.Eye, view.Rotation);
            depth = centre.Z;
            if (visual.Extent is not { } extent)
            {
                return true;
            }

            var size = extent.Size * (margin / 2);
            // Adds up how far the three half-axes reach, giving an upright box around the turned
            // one: a square of half-size 1 turned by 45 degrees reaches 1.41.
            var reach = Reach(world.X, size.X) + Reach(world.Y, size.Y) + Reach(world.Z, size.Z);
            var farthest = centre.Z + reach.Z;
            // In perspective the view widens with distance, so the box's far side sets the limit.
            // That errs towards drawing too much.
            var limit = (camera.ViewAngle > 0 ? half * farthest : half) + reach.XY + (bend * (farthest * farthest));
            return farthest > camera.Near && centre.Z - reach.Z < camera.Far && Math.Abs(centre.X) < limit.X && Math.Abs(centre.Y) < limit.Y;
        }

        private Vector3 Reach(Vector4 axis, float length) => Vector3.Abs(Vector3.TransformNormal(axis.AsVector3() * length, view.Rotation));
    }
}
